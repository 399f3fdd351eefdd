using Game;
using Mergerie.Core;

namespace Mergerie.Zoo;

/// <summary>The zoo screen: the one full-screen page of the main scene.</summary>
public sealed partial class PageGameMainNew : QuarnUIPanelScript<UI_page_main>
{
    /// <summary>The page, while it lives.</summary>
    public static PageGameMainNew? ins { get; private set; }

    /// <summary>The page has finished its set-up, which takes a few steps.</summary>
    public bool IsReady { get; private set; }

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>Disposes <paramref name="g"/> after some seconds of game time, unless the page has gone by then.</summary>
    public void DisposeCom(UiObject g, float time) => After(time, g.Dispose);

    /// <summary>Shows a reminder popup for a moment.</summary>
    public void Remind(string text, float seconds = QuarUtils.ReminderSeconds) =>
        DisposeCom(QuarUtils.TiXingTanchuang(_ui, text), seconds);

    /// <summary>Gives a creature that has just arrived in the warehouse its card.</summary>
    public void refshAnimalList(CZooV2MonsterDetail d)
    {
    }

    protected override void Init()
    {
        Analytics.Track("ostra_start");
        ins = this;
        Owner.SurvivesLoads = true;
        Player.mainSceneGameUIPanel = Owner;
    }

    protected override void StartNow()
    {
        PtplatformAdHelper1.instance?.LoadExpressRewardAdV();
        StartRoutine(initPage());
        Player.IsVoiceOPen = true;
        AskForConsent();
    }

    protected override void FinishNow() => ins = null;

    private IEnumerator<Wait> initPage()
    {
        yield return Wait.EndOfFrame;
        SceneObject.Named("Map")!.Require<ZooMap>()
            .BuildVenues(SceneObject.Named("CameraPos")!, SceneObject.Named("CameraMonsterPos")!, null);
        ZooMap.MoveCover(SceneObject.Named("BlackCover")!);
        yield return Wait.Frame;
        MediaManager.stopSound(RES_SOUND_TYPE.BGM_2);
        MediaManager.stopSound(RES_SOUND_TYPE.BGM_1);
        MediaManager.PlaySound(RES_SOUND_TYPE.BGM_1, loop: true);
        Analytics.Track("game_enter");
        IsReady = true;
    }

    private void AskForConsent()
    {
        if (Player.StartMain != 0)
            return;

        Analytics.Track("register");
        _ui.Open<PageStartMain>(UI_Page_Start.CreateInstance());
    }
}
