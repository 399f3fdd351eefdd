using Game;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo;

public sealed class GuideMngerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo();

    private static GuideMnger Guide => GuideMnger.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GUIDE_STEP.DONE, GUIDE_STEP.ZOOV2_MERGE, GUIDE_STEP.DONE, false)]
    [InlineData(GUIDE_STEP.ZOOV2_TOUCH_MAM, GUIDE_STEP.ZOOV2_TOUCH_MAM, GUIDE_STEP.ZOOV2_MERGE, true)]
    [InlineData(GUIDE_STEP.ZOOV2_RESULT_EGG, GUIDE_STEP.ZOOV2_RESULT_EGG, GUIDE_STEP.ZOOV2_RESULT_COLLECT, false)]
    [InlineData(GUIDE_STEP.ZOOV2_TOUCH_HUNT2, GUIDE_STEP.ZOOV2_TOUCH_HUNT2, GUIDE_STEP.ZOOV2_DONE, false)]
    public void OnlyTheCurrentStepCanBeFinishedAndOnlySomeAreAnnounced(GUIDE_STEP at, GUIDE_STEP finished, GUIDE_STEP next, bool announced)
    {
        List<object?> heard = [];
        EventManager.Instance.AddEventListener(GuideEvents.Prepare, context => heard.Add(context.Data));
        Guide.Step = at;

        Guide.finishGuide(finished);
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
    public void TipsTakeTurnsAndStartOver()
    {
        Guide.initForFight3();
        Guide.showSequenceTipMode(["one", "two"]);

        List<string> shown = [];
        for (int turn = 0; turn < 3; turn++)
        {
            game.Wait(2);
            shown.Add(Guide.GuideUI!.m_guideTips.m_title1.Text);
            game.Wait(2.7f);
        }

        Assert.Equal(["one", "two", "one"], shown);
    }
}
