using Game;
using Mergerie.Fight;

namespace Mergerie.Zoo;

/// <summary>
/// The zoo screen: the one full-screen page of the main scene. This file is its life cycle; each of its concerns has a file
/// or a class of its own.
/// </summary>
public sealed partial class PageGameMainNew : QuarnUIPanelScript<UI_page_main>
{
    private const float NotchHeight = 40;

    private ZooCounters counters = null!;

    /// <summary>The page, while it lives.</summary>
    public static PageGameMainNew? ins { get; private set; }

    /// <summary>The page has finished its set-up, which takes a few steps.</summary>
    public bool IsReady { get; private set; }

    /// <summary>What the page shows: one of <see cref="ZooMode"/>.</summary>
    public string Mode
    {
        get => _ui.m_mode.Page;
        private set => _ui.m_mode.Page = value;
    }

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>Disposes <paramref name="g"/> after some seconds of game time, unless the page has gone by then.</summary>
    public void DisposeCom(UiObject g, float time) => After(time, g.Dispose);

    /// <summary>Shows a reminder popup for a moment.</summary>
    public void Remind(string text, float seconds = QuarUtils.ReminderSeconds) =>
        DisposeCom(QuarUtils.TiXingTanchuang(_ui, text), seconds);

    /// <summary>The last fight's rule set ends here, before anything in the scene has had its first run.</summary>
    protected override void OnCreate() => ConfigManager.New_Fight = FightMode.Growth;

    protected override void Init()
    {
        Analytics.Track("ostra_start");
        ins = this;
        Owner.SurvivesLoads = true;
        Player.mainSceneGameUIPanel = Owner;
        counters = new ZooCounters(_ui);
        flyingCoins = new FlyingCoins(_ui);
        mUIInitUpgradeY = _ui.m_pnl_level.Y;
        InitBar();
        InitMap();
        InitBreedArea();
        InitMerging();
        InitWarehouse();
        InitSale();
        if (QuarUtils.isNotchScreen())
            _ui.m_coin.Y += NotchHeight;
        new SpecialPlayers(_ui.m_pnl_level).Check(this);
    }

    protected override void StartNow()
    {
        AddListener();
        StartRoutine(initPage());
        Player.IsVoiceOPen = true;
        ResumeTutorial();
        AskForConsent();
    }

    protected override void FinishNow()
    {
        flyingCoins.PayAll();
        FightManager.inst.clearAllRes();
        ins = null;
    }

    protected override void OnUpdate()
    {
        if (Player.StartMain == 0)
            return;

        counters.refreshShowEnergyCD();
        ShowWhichButtonsWork();
        if (!mCamera.Exists() || isDna)
            return;

        if (isYeWai)
            UpdateBreedArea();
        else
            StepMap();
    }

    public static void PlayMusic(RES_SOUND_TYPE tune)
    {
        StopMusic();
        MediaManager.PlaySound(tune, loop: true);
    }

    private static void StopMusic()
    {
        MediaManager.stopSound(RES_SOUND_TYPE.BGM_2);
        MediaManager.stopSound(RES_SOUND_TYPE.BGM_1);
    }

    private void AddListener()
    {
        counters.ListenThrough(this);
        AddBarListeners();
        AddMapListeners();
        AddSwipeListeners();
        AddFenceListeners();
        AddCloseUpListeners();
        AddIncomeListeners();
        AddPointerListeners();
        PtplatformAdHelper1.instance?.LoadExpressRewardAdV();
    }

    private IEnumerator<Wait> initPage()
    {
        yield return Wait.EndOfFrame;
        initMap();
        yield return Wait.Frame;
        FillBreedArea();
        ListInit();
        PlayMusic(RES_SOUND_TYPE.BGM_1);
        refreshBlackCover();
        refreshCameraPosToNowRoom();
        RecallSelectedCreature();
        ZooCounters.Announce();
        waitToShowOfflineReward();
        Bar.Visible = true;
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
