using Game;
using Mergerie.Zoo;

namespace Mergerie.Fight;

/// <summary>What the pages of the hearts and knock-out arenas share: one head-up display, and the tutorial's overlay.</summary>
public abstract class RankedFightPage : FightPage<UI_Page_newFight>
{
    private const float SettleSeconds = 0.2f;
    private const int TipLift = 150;

    protected static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>Everyone in the fight, the player included.</summary>
    protected abstract int FighterCount { get; }

    /// <summary>What stands between the fighters left and all of them.</summary>
    protected virtual string CountSeparator => "/";

    /// <summary>A step of the tutorial is being shown on this page.</summary>
    protected bool isOpenGuide { get; private set; }

    protected StepOverlay Overlay => field ??= new StepOverlay(_ui) { InArena = true, TypesInRealTime = true };

    protected override void Init()
    {
        base.Init();
        _ui.m_rank.SceneObject.Add<PagePanelRank>();
        Owner.Add(new BuffCells(_ui.m_buff_atk, _ui.m_buff_dfc, _ui.m_buff_spd));
    }

    protected override void StartNow()
    {
        base.StartNow();
        Listen(_ui.m_ReturnButton.Clicked, onGamePause);
        Listen(FightEvents.RefreshKillCount, context => RefreshPlayShowNum(context.Data as int?));
        Listen(GuideEvents.Open, GuideUI);
        Listen(GuideEvents.Close, CloseGuide);
        RefreshPlayShowNum(kills: 0);
    }

    protected override IEnumerator<Wait> __gameEndLogic()
    {
        GuideMnger.Instance.hideGuideUI();
        yield return Wait.Seconds(SettleSeconds);

        _ui.m_guide.Visible = false;
        ShowOutcome();
    }

    /// <summary>The field has settled after the end of the fight.</summary>
    protected virtual void ShowOutcome() => OnGameEnd();

    /// <summary>Fades the steering hint in, and then lets the tips show over the player's fighter.</summary>
    protected void ShowMoveHint()
    {
        GuideMnger guide = GuideMnger.Instance;
        guide.hideTips();
        (_ui.m_guide.Visible, _ui.m_guide.Alpha) = (true, 0);
        _ui.m_guide.TweenAlpha(1, 1).Then(() =>
        {
            guide.unHideTips();
            guide.setTipModeOffsetY((int)QuarUtils.getScreenPosFrom3dTo2d(Arena.Player!.Owner).Y - TipLift);
        });
    }

    protected void BeginGuideStep()
    {
        isOpenGuide = true;
        Analytics.Track("guide", ("guidestep", Player.CurrGuideIDX));
    }

    /// <summary>Ends the step that is being shown, if one is.</summary>
    protected virtual void CloseGuide()
    {
        if (!isOpenGuide)
            return;

        Analytics.Track("guide", ("guidestep_finish", Player.CurrGuideIDX));
        (isOpenGuide, Player.PauseGame, _ui.m_guideTips.Visible) = (false, false, false);
        Overlay.CloseGuide();
    }

    private static bool PointsAtCollect(CGuideConfig row) =>
        (ConfigManager.New_Fight, row.idx) is (FightMode.Strike, 8) or (FightMode.Lunge, 7) or (FightMode.KnockOut, 4);

    private void GuideUI()
    {
        if (!Player.GetCondition())
            return;

        BeginGuideStep();
        Overlay.GuideUI(row => PointsAtCollect(row) ? CollectButtonPosition : Vector2.Zero);
    }

    private void RefreshPlayShowNum(int? kills)
    {
        _ui.m_killNum.Text = $"{FighterCount - Player.totalKillNum}{CountSeparator}{FighterCount}";
        if (kills is not null)
            _ui.m_killNumTitle1.Text = $"x {kills}";
    }
}
