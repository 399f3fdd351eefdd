/*
 * Tests the tutorial guide: how finishing a step leads to the next, which steps are announced,
 * where the overlay leaves its hole and how tips rotate. All of it goes through the GuideMnger
 * singleton, and xUnit makes a new instance of the class, and so a new zoo, for each test. Tests
 * set Step directly to reach a point of the tutorial without playing up to it.
 */
using Game;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo;

public sealed class GuideMngerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo();

    private static GuideMnger Guide => GuideMnger.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row finishes a step that is not the current one, so Step stays at DONE and nothing
    /// is heard. The second moves on and announces ZOOV2_MERGE; the last two move on in silence.
    /// </summary>
    [Theory]
    [InlineData(GUIDE_STEP.DONE, GUIDE_STEP.ZOOV2_MERGE, GUIDE_STEP.DONE, false)]
    [InlineData(GUIDE_STEP.ZOOV2_TOUCH_MAM, GUIDE_STEP.ZOOV2_TOUCH_MAM, GUIDE_STEP.ZOOV2_MERGE, true)]
    [InlineData(GUIDE_STEP.ZOOV2_RESULT_EGG, GUIDE_STEP.ZOOV2_RESULT_EGG, GUIDE_STEP.ZOOV2_RESULT_COLLECT, false)]
    [InlineData(GUIDE_STEP.ZOOV2_TOUCH_HUNT2, GUIDE_STEP.ZOOV2_TOUCH_HUNT2, GUIDE_STEP.ZOOV2_DONE, false)]
    public void OnlyTheCurrentStepCanBeFinishedAndOnlySomeAreAnnounced(
        GUIDE_STEP at, GUIDE_STEP finished, GUIDE_STEP next, bool announced)
    {
        List<object?> heard = [];
        EventManager.Instance.AddEventListener(GuideEvents.Prepare, context => heard.Add(context.Data));
        Guide.Step = at;

        Guide.finishGuide(finished);
        // Leaves time for a late announcement, so that an empty list really means silence.
        game.Wait(1);

        Assert.Equal(next, Guide.Step);
        Assert.Equal(announced ? [next] : [], heard);
    }

    [Fact]
    public void TheOverlayLetsOnlyItsTargetBeTouchedAndKeepsItsTipOnScreen()
    {
        UI_panel_main_btm bar = game.Zoo._ui.m_mainBtm;
        Guide.Step = GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER;

        Guide.showGuide(bar.m_btnLock);
        game.Wait(1.2f);

        Assert.True(game.CanTouch(bar.m_btnLock) && !game.CanTouch(bar.m_btnZoo));
        Assert.InRange(game.ShownText(UIDefine.getTxtByStringIdx(187)).ToRoot(Vector2.Zero).X, 0, 320);
    }

    [Fact]
    public void TheZooPointsAtWhatEachAnnouncedStepIsAbout()
    {
        game.Player.BuildFence(1, 1);
        game.RestartZoo();
        game.Player.GiveMonster(1);
        // The map has been drawn by now, so the event hands it the new creature, which the steps
        // below look for on fence 1.
        EventManager.Instance.DispatchEvent(ZooEvents.AddCreature, game.Player.GiveMonster(1, venue: 1, fence: 1));
        UI_page_main ui = game.Zoo._ui;

        Announce(GUIDE_STEP.ZOOV2_BREED);
        AssertHoleIsOver(ui.m_mainBtm.m_btnBreed);

        Announce(GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER);
        AssertHoleIsOver(ui.m_guideHelper);
        SceneObject creature = game.Map.Fence(1, 1).Creature!.Owner;
        // The target is a scene object, so m_guideHelper stands in the UI at its place on the
        // screen. Checking again after three seconds shows that it follows the creature.
        game.Wait(3);
        Near.Equal(QuarUtils.getScreenPosFrom3dTo2d(creature), ui.m_guideHelper.Center);

        // Aims 10 units above the creature's position. The tap itself must finish the step,
        // without a call to finishGuide.
        game.Tap(game.Zoo.mCamera.WorldToScreen(creature.Position + Vector3.UnitY * 10).XY());
        game.Wait(2);
        Assert.Equal(GUIDE_STEP.ZOOV2_TOUCH_MONSTER_INFO, Guide.Step);
        AssertHoleIsOver(ui.m_mainBtm.m_bbl);

        game.Zoo.onTouchHuntMonsterInfo();
        Announce(GUIDE_STEP.ZOOV2_MONSTER_INFO_CLOSE);
        AssertHoleIsOver(ui.m_pnl_level.m_btnClose);

        game.Tap(ui.m_pnl_level.m_btnClose);
        Assert.Equal((ZooMode.Map, GUIDE_STEP.ZOOV2_TOUCH_HUNT2), (game.Zoo.Mode, Guide.Step));

        void Announce(GUIDE_STEP step)
        {
            Guide.Step = step;
            Guide.prepareGuide(force: false);
            game.Wait(2);
        }

        void AssertHoleIsOver(UiObject target) =>
            Near.Equal(target.ToRoot(Vector2.Zero), game.Shown<UI_page_guide>().m_mask2.m_hole.Position);
    }

    [Fact]
    public void TipsTakeTurnsAndStartOver()
    {
        Guide.initForFight3();
        Guide.showSequenceTipMode(["one", "two"]);

        List<string> shown = [];
        // Each turn takes 2 + 2.7 = 4.7 seconds and the text is read 2 seconds in. The third
        // reading must be back at the first tip.
        for (int turn = 0; turn < 3; turn++)
        {
            game.Wait(2);
            shown.Add(Guide.GuideUI!.m_guideTips.m_title1.Text);
            game.Wait(2.7f);
        }

        Assert.Equal(["one", "two", "one"], shown);
    }
}
