using Game;
using Mergerie.Zoo;

namespace Mergerie.Fight;

/// <summary>The end of a fight: the outcome, then the eggs that it earned, then the way back to the zoo.</summary>
public sealed partial class PageGameResult : QuarnScript<UI_page_result>
{
    /// <summary>The tutorial holds the page, so collecting asks for no ad.</summary>
    private bool isGuide;

    private Routine? tutorialOffer;

    private static FightManager Fight => FightManager.inst;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private static int Mode => ConfigManager.New_Fight;

    /// <summary>The first zoo pays a fight in coins; the second, in eggs.</summary>
    private static bool PaysCoins => ConfigManager.ZooVersion == 1;

    private static bool PaysEggs => ConfigManager.ZooVersion == 2;

    /// <summary>True when the arena tutorial stands at the step that belongs to this page.</summary>
    private static bool IsTutorialsTurn => Mode switch
    {
        FightMode.Strike or FightMode.KnockOut => Player.CurrGuideIDX == 4,
        FightMode.Lunge => Player.CurrGuideIDX == 7,
        _ => false,
    };

    private UI_panel_result Panel => _ui.m_pnl;

    private UiButton WayOut => Fight.IsWin && Panel.m_reward.Page == "yes" ? Panel.m_btn_collect_1 : Panel.m_btn_exit;

    protected override void StartNow()
    {
        Listen(Panel.m_btn_exit.Clicked, onTouchClose);
        Listen(Panel.m_btnClose.Clicked, onTouchClose);
        Listen(Panel.m_btn_collect.Clicked, onTouchCollect);
        Listen(Panel.m_btn_collect_1.Clicked, onTouchCollect);
        Listen(_ui.m_touch.Clicked, onTouchEmpty);
        Listen(GuideEvents.Prepare, onGuidePrepare);

        // Without the zoo it is the arena's page that says which creature to show.
        if (!ConfigManager.New_func_zoon_enable)
            return;

        Panel.m_zooV2.Page = PaysEggs ? "yes" : "no";
        Panel.m_touchCTN.Text = UIDefine.getTxtByStringIdx(FightTexts.TapToContinue);
        initResult(null);
    }

    private void OfferTutorial()
    {
        if (!IsTutorialsTurn)
            return;

        isGuide = true;
        tutorialOffer = After(1, () => EventManager.Instance.DispatchEvent(GuideEvents.Open));
    }

    private void EndTutorial()
    {
        // A player who goes on within the second before the step is shown still ends it, or the zoo's next step would wait
        // for another fight: the step is shown now, to be closed at once.
        if (tutorialOffer is { IsRunning: true })
        {
            tutorialOffer.Stop();
            EventManager.Instance.DispatchEvent(GuideEvents.Open);
        }

        if (IsTutorialsTurn)
            EventManager.Instance.DispatchEvent(GuideEvents.Close);
    }

    private void onTouchCollect()
    {
        GuideMnger.Instance.finishGuide(GUIDE_STEP.RESULT_RETURN);
        if (!isGuide && ConfigManager.HAS_REWEARD_AD)
        {
            platformAdHelper.showRewardVideo(PayAndClose, errorHost: null, "doubleResult");
            return;
        }

        // Asking for the price also spends the fence's first fight.
        Player.GetSucAniPrice();
        PayAndClose();
    }

    private void PayAndClose()
    {
        if (PaysCoins)
            Player.Money += buyPrice > 0 ? buyPrice : Fight.IsWin ? Fight.ResultReward : 0;
        onTouchClose();
    }

    private void onTouchClose()
    {
        GuideMnger.Instance.finishGuide(GUIDE_STEP.RESULT_RETURN);
        EndTutorial();
        Close();
        EventManager.Instance.DispatchEvent(FightEvents.ResultClosed, Fight.IsWin);
    }

    private void onGuidePrepare(EventContext context)
    {
        if (context.Data is GUIDE_STEP.ZOOV2_RESULT_EGG)
            GuideMnger.Instance.showGuide(_ui.m_pnlEgg.m_egg);
        else if (context.Data is GUIDE_STEP.RESULT_RETURN)
            GuideMnger.Instance.showGuide(WayOut);
    }
}
