/*
 * Opens popups by hand, or through the event that should bring them up, and checks what they show,
 * change and send. xUnit creates a new instance of the class for each test case, so the game and
 * the list of heard events start fresh each time. A test calls Hear before it acts, because only
 * events sent after that are recorded, and then compares the list as a whole, which also proves
 * that no other watched event was sent.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo;

/// <summary>What the game has but never opens still works when it is opened.</summary>
public sealed class UnopenedPopupTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo(player => player.GiveMonster(1, venue: 1, fence: 1));
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both conditions must hold: step 8 in Growth and step 7 in Lunge each send nothing.
    /// </summary>
    [Theory]
    [InlineData(FightMode.Growth, 8, false)]
    [InlineData(FightMode.Lunge, 7, false)]
    [InlineData(FightMode.Lunge, 8, true)]
    public void ANewAnimalIsShownAndTouchesTheArenaTutorialOnlyAtItsOwnStep(int mode, int step, bool touches)
    {
        (ConfigManager.New_Fight, game.Player.CurrGuideIDX) = (mode, step);
        Hear(GuideEvents.Open, GuideEvents.Close);

        EventManager.Instance.DispatchEvent(ZooEvents.DoorOpened);
        game.Wait(2);
        UI_panel_unlock panel = game.Shown<UI_panel_unlock>();
        Assert.Equal("浣熊", panel.m_animal.m_nameMark.m_name.Text);
        game.Tap(panel.m_btnExit);

        Assert.True(panel.IsGone);
        Assert.Equal(touches ? [GuideEvents.Open, GuideEvents.Close] : [], heard);
    }

    /// <summary>
    /// The same button, btnUp, sends a different request depending on the type given to showPage.
    /// </summary>
    [Theory]
    [InlineData(PageFenceFull.Upgrade, "btnUp", ZooEvents.PleaseUpgrade)]
    [InlineData(PageFenceFull.Unlock, "btnUp", ZooEvents.PleaseUnlock)]
    [InlineData(PageFenceFull.Unlock, "btnSell", ZooEvents.PleaseSell)]
    public void AFullFenceAsksTheZooForWhatWasChosen(int type, string button, string request)
    {
        // All three requests are watched, though one is expected, so that a wrong or additional
        // one fails the test.
        Hear(ZooEvents.PleaseUpgrade, ZooEvents.PleaseUnlock, ZooEvents.PleaseSell);
        PageFenceFull page = Open<PageFenceFull>(UI_page_fenceFull.CreateInstance());
        page.showPage(type);

        game.Tap(page._ui.m_pnl.Child(button));

        Assert.Equal([request], heard);
        Assert.True(page._ui.IsGone);
    }

    [Fact]
    public void TheOffersWhoseAdNeverComesGrantNothingButTheBusCanBeCalled()
    {
        Hear(ZooEvents.SendBus);
        // Set below the limit of 8, so that a grant of energy would be noticed.
        game.Player.Energy = 2;
        UI_panel_addEnergy energy = Open<PageAddEnergy>(UI_page_addEnergy.CreateInstance())._ui.m_pnl;
        game.Tap(energy.m_btnGet);
        game.Tap(energy.m_btnClose);
        PageTouristBus bus = Open<PageTouristBus>(UI_page_touristBus.CreateInstance());
        game.Tap(bus._ui.m_pl.m_btn_ad);
        game.Wait(1);
        Assert.Equal((2, true, 0), (game.Player.Energy, energy.IsGone, heard.Count));

        // Calls the bus directly, without the ad that the button waits for.
        bus.CallBus();
        game.Wait(1);

        Assert.Equal([ZooEvents.SendBus], heard);
        Assert.True(bus._ui.IsGone);
    }

    [Fact]
    public void TheSpeedUpButtonIsHiddenAndRunsOnAnEnergyThatRefillsWhileTheGameIsClosed()
    {
        game.Wait(1);
        // The three minutes away must bring the energy to its full 100.
        game.RestartZoo(away: TimeSpan.FromMinutes(3));
        UI_btn_accelerate button = game.Zoo._ui.m_mainBtm.m_btnSpeedUp;
        Panel_accelerate panel = button.SceneObject.Require<Panel_accelerate>();
        Assert.Equal((false, 100), (button.Visible, panel.EnergyValue));
        // The button is hidden in the game and has to be made visible before it can be pressed.
        button.Visible = true;

        game.Press(button);
        // Holding the button for 30 seconds uses 50 of the 100 units, and the 9 seconds after its
        // release give back 5, so energy drains about three times as fast as it returns.
        game.Wait(30);
        Assert.Equal(2, game.Tourists.mAccelrateSt!.AcclerateRatio());
        game.Release();

        Assert.Equal(1, panel.AcclerateRatio());
        Assert.Equal(50, game.Player.AccelerateEnergy, 0.1f);
        game.Wait(9);
        Assert.Equal(55, panel.EnergyValue, 0.1f);
    }

    [Fact]
    public void APriceTagFollowsItsTargetAndFadesWhenThatIsHidden()
    {
        SceneObject target = new("target") { Position = game.Map.Fence(1, 2)!.Owner.Position };
        UI_panel_unlock_price tag = game.Zoo._ui.Add(UI_panel_unlock_price.CreateInstance());
        tag.SceneObject.Add<Panel_unlock_price>().SetTarget(target);
        // The tag moves only when a frame runs, so a step is needed after each change to its
        // target.
        game.Step();
        Near.Equal(QuarUtils.getScreenPosFrom3dTo2d(target) - new Vector2(50, 88), tag.Position);

        target.Active = false;
        game.Step();

        // The tag is not removed with its target; it only becomes fully transparent.
        Assert.Equal(0, tag.Alpha);
    }

    private void Hear(params string[] events)
    {
        // All listeners write to one list, so it keeps the order of events across different names
        // as well as repeats.
        foreach (string name in events)
            EventManager.Instance.AddEventListener(name, context => heard.Add(context.Name));
    }

    private T Open<T>(UiComponent ui) where T : Component, new()
    {
        T page = game.Zoo._ui.Open<T>(ui);
        // Gives the page time to open before a test taps anything on it.
        game.Wait(0.6f);
        return page;
    }
}
