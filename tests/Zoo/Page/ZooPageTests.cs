/*
 * Drives the whole zoo page through GameDriver and checks what the player sees after taps, drags,
 * events and restarts. The callback given to StartZoo prepares the player's data before the page
 * opens; after that a test either acts on the screen or dispatches an event through EventManager,
 * and waits for the page to react. Results are read from the page's mode and widgets, from the
 * player's data and from static state such as FightManager.PlayerMonster and
 * ConfigManager.New_Fight.
 */
using Game;
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo.Page;

public sealed class ZooPageTests
{
    /// <summary>
    /// A stored step mostly falls back to the start of its stretch, as 2 does to 0 and 7 to 6, but
    /// 12 moves forward to 15, and -1 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 0, ZooMode.Breed)]
    [InlineData(4, 3, ZooMode.Map)]
    [InlineData(7, 6, ZooMode.Map)]
    [InlineData(12, 15, ZooMode.Breed)]
    [InlineData(-1, -1, ZooMode.Map)]
    public void TheTutorialResumesAtTheStartOfItsStretch(int stored, int resumed, string mode)
    {
        using GameDriver game = GameDriver.StartZoo(player => player.Guide = stored);

        Assert.Equal((resumed, mode), (game.Player.Guide, game.Zoo.Mode));
        // Of the resumed steps tried here, 6 is the one at which the guide in the bottom bar
        // shows.
        Assert.Equal(resumed == 6, game.Zoo._ui.m_mainBtm.m_Guide.IsShown);
    }

    [Fact]
    public void TheCountersCountDownAndOnlyTheEggsSayWhenTheyAreFull()
    {
        using GameDriver game = GameDriver.StartZoo(player => (player.Energy, player.ShuaZiNum) = (7, 9));
        UI_page_main ui = game.Zoo._ui;
        game.Tap(ui.m_mainBtm.m_btnZoo);
        // The first two counters start one short of their limits, so their countdowns run; the
        // third is at 10 of 10 and hides its own.
        Assert.Equal(("7/8", "9/10", "10/10"), (ui.m_energyNum.Text, ui.m_s_NUM.Text, ui.m_m_NUM.Text));
        Assert.Equal((true, true, false), (ui.m_countDown.IsShown, ui.m_s_time.IsShown, ui.m_m_time.IsShown));

        game.Minimise(TimeSpan.FromHours(2));
        // Two hours are enough to refill both. The energy countdown stays in view and changes its
        // text to "full", whereas the other one disappears.
        Assert.Equal(("8/8", "已满", false), (ui.m_energyNum.Text, ui.m_countDown.Text, ui.m_s_time.IsShown));
    }

    /// <summary>
    /// At a width of 1080 these heights give ratios of about 2.17 and 1.85; the first adds 5 to the
    /// field of view and the second adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2340, 5)]
    [InlineData(2000, 0)]
    public void ATallScreenWidensTheView(int height, float wider)
    {
        float usual;
        // The first game is disposed before the second starts, so that the two never run together
        // and only the measured number is kept.
        using (GameDriver plain = GameDriver.StartZoo())
            usual = plain.Zoo.mCamera.FieldOfView;

        using GameDriver game = GameDriver.StartZoo(options: new DriverOptions { Width = 1080, Height = height });
        Assert.Equal(usual + wider, game.Zoo.mCamera.FieldOfView);
    }

    [Fact]
    public void ATappedCreatureIsMarkedAndStillFightsAfterARestart()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.BuildFence(1, 1));
        CZooV2MonsterDetail record = game.Player.GiveMonster(7, venue: 1, fence: 1);
        // GiveMonster has only changed the player's data; this event makes the zoo put the
        // creature into its fence, where the test then looks for it.
        EventManager.Instance.DispatchEvent(ZooEvents.AddCreature, record);
        game.Wait(1);
        SceneObject creature = game.Map.Fence(1, 1).Creature!.Owner;

        // The centre of the collider is projected to the screen, so the tap lands on the creature
        // wherever the camera stands.
        game.Tap(game.Zoo.mCamera.WorldToScreen(creature.Require<Collider>().WorldBounds.Center).XY());
        Assert.Equal((ZooMode.Map, 7), (game.Zoo.Mode, FightManager.PlayerMonster.idx));
        Assert.True(creature.Child(ZooMonster.EFFECT_NAME).IsActive);

        game.RestartZoo();
        game.Shown<UI_panel_hunt_bubble>();
        // Two different numbers are compared: the player's data keeps the id of the one record,
        // while the fighter carries the kind, 7.
        Assert.Equal((record.id, 7), (game.Player.NowFightMonster, FightManager.PlayerMonster.idx));
    }

    [Fact]
    public void ASoldCreatureLeavesTheBubbleAndFightsNoMore()
    {
        CZooV2MonsterDetail chosen = null!, spare = null!;
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            (chosen, spare) = (player.GiveMonster(7, venue: 1, fence: 1), player.GiveMonster(9));
            player.NowFightMonster = chosen.id;
        });
        // The spare, of kind 9, becomes the fighter in place of the chosen 7. Selling it must
        // bring 7 back, and selling that one too must leave id 0 and the default first monster.
        PageArenaChooser.ChooseFighter(spare);

        Sell(spare);
        game.Shown<UI_panel_hunt_bubble>();
        Assert.Equal(7, FightManager.PlayerMonster.idx);

        Sell(chosen);
        Assert.Null(game.FindShown<UI_panel_hunt_bubble>());
        Assert.Equal((0, FightManager.FirstMonster), (game.Player.NowFightMonster, FightManager.PlayerMonster.idx));

        // Leaves the warehouse again after the sale, because the bubble is looked for on the page
        // behind it.
        void Sell(CZooV2MonsterDetail creature)
        {
            game.OpenWarehouse();
            game.SellCreature(creature);
            game.LeaveWarehouse();
        }
    }

    [Fact]
    public void TheCloseUpLeavesWhenItsVenuesLastCreatureIsSoldAndOpensAgainEmpty()
    {
        CZooV2MonsterDetail record = null!;
        using GameDriver game = GameDriver.StartZoo(player => record = player.GiveHybrid(2, 3, venue: 1, fence: 1));
        // The request to sell is what brings up the close-up here, as the mode below confirms.
        EventManager.Instance.DispatchEvent(ZooEvents.PleaseSell);
        game.Wait(1);
        Assert.Equal(ZooMode.CloseUp, game.Zoo.Mode);

        // The record goes out of the player's list before the event is sent, so whoever handles
        // the event already finds the venue empty.
        game.Player.GetZooV2MonsterList(1).Remove(record.id);
        EventManager.Instance.DispatchEvent(ZooEvents.RemoveCreature, record);
        game.Wait(1);

        Assert.Equal(ZooMode.Map, game.Zoo.Mode);
        Assert.Equal("+0", game.OpenCloseUp(1).m_addsum.Text);
    }

    [Fact]
    public void TheCameraWatchesADoorOpenUndisturbedAndThenTheNewAnimalIsPresented()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.CompleteVenues(1));
        SceneObject eye = game.Zoo.mCamera.Owner;
        Vector3 home = eye.LocalPosition;

        EventManager.Instance.DispatchEvent(ZooEvents.OpenDoor, 1);
        // This drag falls in the middle of the camera's ride and must have no effect: at 0.7
        // seconds the camera has to be within one unit of its place before the door.
        game.Drag(game.Zoo._ui.m_scrollPnl, new Vector2(0, 300));
        game.Wait(0.7f);
        Assert.InRange(Vector3.Distance(new Vector3(home.X, 30, home.Z - 190.5f), eye.LocalPosition), 0, 1);

        game.WaitUntil(() => game.FindShown<UI_page_unlock>() is not null);
        game.Wait(2);
        // The ride must end where it began, again within one unit.
        Assert.InRange(Vector3.Distance(home, eye.LocalPosition), 0, 1);
        game.ShownText(UIDefine.rooms[0]);

        game.Tap(game.Shown<UI_panel_unlock>().m_btnExit);
        game.Drag(game.Zoo._ui.m_scrollPnl, new Vector2(0, 300));
        // With the panel closed, the same drag is accepted and must bring cameraPosz to 1.
        Assert.Equal(1, game.Zoo.cameraPosz);
    }

    [Fact]
    public void TheArenaTutorialPointsOnlyWhileItsTableHasAStep()
    {
        using GameDriver game = GameDriver.StartZoo(_ => ConfigManager.New_Fight = FightMode.KnockOut);
        // The mode set in the callback does not survive the start: the zoo comes up in Growth,
        // where opening the guide shows nothing.
        Assert.Equal(FightMode.Growth, ConfigManager.New_Fight);
        EventManager.Instance.DispatchEvent(GuideEvents.Open);
        Assert.Null(game.FindShown<UI_page_guide>());

        ConfigManager.New_Fight = FightMode.Strike;
        game.Player.InitConfigGuideData();
        game.Player.CurrGuideIDX = 2;
        EventManager.Instance.DispatchEvent(GuideEvents.Open);
        game.Wait(1);
        // The hole in the guide's mask must lie on the breed button, whose corner is converted to
        // root coordinates for the comparison.
        Near.Equal(game.Zoo._ui.m_pnl_merge.m_btnBreed.ToRoot(Vector2.Zero), game.Shown<UI_page_guide>().m_mask2.m_hole.Position);

        EventManager.Instance.DispatchEvent(GuideEvents.Close);
        EventManager.Instance.DispatchEvent(GuideEvents.Close);
        // Close was sent twice, yet the step has gone only from 2 to 3: a second close, with no
        // guide open, must not skip a step.
        Assert.Equal((3, null), (game.Player.CurrGuideIDX, game.FindShown<UI_page_guide>()));
    }

    [Fact]
    public void GoingToTheWildAsksForTheMemoryThatEnteringItLeftToBeGivenBack()
    {
        using GameDriver game = GameDriver.StartZoo();
        // Cleared first, so that finding it set afterwards can only be the work of the trip.
        Runtime.Current.HidesAStall = false;

        game.GoToTheWild();

        Assert.True(Runtime.Current.HidesAStall);
    }
}
