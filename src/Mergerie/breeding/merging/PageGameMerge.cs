/*
 * Sets the merge page up, connects its buttons and events to the merge, and cleans up when it
 * closes. StartNow prepares the widgets before startMergeV2 fills them in; the fusion then leaves
 * its timer and model in tw and mergeAni, which FinishNow disposes of. The exits go through
 * ReturnMainView, which hands toZoo to the zoo page, so a handler that changes toZoo must do so
 * before calling it.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>One merge, from its decision to the new creature. This file is its life cycle and its buttons.</summary>
public sealed partial class PageGameMerge : QuarnScript<UI_page_merge>
{
    private const string Yes = "yes";
    private const string No = "no";
    private const int FightText = 5;
    private const int BackText = 89;
    private const int FusionRateText = 98;
    private const int UnstableText = 99;
    private const int ContinueText = 161;

    /// <summary>Leaving leads on to the map, as it does when there is a new creature to house.</summary>
    private bool toZoo = true;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private static PageGameMainNew? ZooPage => PageGameMainNew.ins;

    public void ReturnMainView()
    {
        ZooPage?.CloseDna(toZoo);
        Close();
    }

    protected override void StartNow()
    {
        AddListener();
        RememberBarPlaces();
        Appear();
        _ui.m_jyrhl_sccd.Text = _ui.m_jyrhl_fld.Text = UIDefine.getTxtByStringIdx(FusionRateText);
        // Describe blanks this text for a creature without a monster, so it has to be set before
        // the merge starts.
        _ui.m_failDes.Text = UIDefine.getTxtByStringIdx(UnstableText);

        bool hasFences = ConfigManager.ZooVersion == 2;
        _ui.m_btnFight.Title = UIDefine.getTxtByStringIdx(hasFences ? ContinueText : FightText);
        _ui.m_backBtn.Title = UIDefine.getTxtByStringIdx(hasFences ? ContinueText : BackText);
        _ui.m_hasName.Page = ConfigManager.New_func_zoon_enable ? No : Yes;
    }

    protected override void FinishNow()
    {
        // Fuse does not tie this tween to an owner with For, as the entrance tween is tied, so it
        // is stopped by hand. Both fields are null if the page closes before a merge.
        tw?.Kill();
        mergeAni?.Destroy();
    }

    /// <summary>Takes the screen with a flash. The meadow behind it is not drawn until the page is left.</summary>
    private void Appear()
    {
        _ui.m_t3.Play();
        ZooPage?.yewaiCamera.Active = false;
    }

    private void AddListener()
    {
        Listen(_ui.m_btnFight.Clicked, onTouchFight);
        Listen(_ui.m_backBtn.Clicked, ReturnMainView);
        Listen(_ui.m_sell.Clicked, SellMon);
        Listen(_ui.m_tanchuang.m_shoudong.Clicked, OpenDNA);
        Listen(_ui.m_tanchuang.m_auto.Clicked, AutoDNAShowAd);
        Listen(_ui.m_touchBg.TouchBegan, onStartTouch);
        Listen(_ui.m_touchBg.TouchMoved, onStartMove);
        Listen(GuideEvents.Prepare, onGuidePrepare);
        // PlayAni calls KeepCreature too, so a repair that raises both this event and the next one
        // reaches Store twice.
        Listen(MergeEvents.DnaMended, KeepCreature);
        Listen(MergeEvents.DnaRepaired, PlayAni);
        Listen(MergeEvents.RepairGivenUp, GiveCongNeng);
    }

    private void onTouchFight()
    {
        ReturnMainView();
        // Still readable after closing, since ReturnMainView leaves the flag alone. It is false
        // after a star-up, and then the zoo page's merge is not called.
        if (toZoo)
            ZooPage?.merge();
    }

    private void SellMon()
    {
        // Greying the button is only a display matter; this check is what refuses a sale before
        // the entrance is over, or of a creature that is not in the warehouse.
        if (!CanSell)
            return;

        MediaManager.PlaySound(RES_SOUND_TYPE.SELL_ANI);
        EventManager.Instance.DispatchEvent(MergeEvents.ResultSold, offspring!.InWarehouse);
        Player.Money += offspring.sellprice;
        toZoo = false;
        ReturnMainView();
    }

    private void onGuidePrepare(EventContext context)
    {
        // Version 1 has one step for this button and the other versions have two. MERGE_FIGHT
        // under version 2 therefore shows nothing.
        bool pointsAtButton = ConfigManager.ZooVersion == 1
            ? context.Data is GUIDE_STEP.MERGE_FIGHT
            : context.Data is GUIDE_STEP.ZOOV2_MERGE_OK or GUIDE_STEP.ZOOV2_BREED2_OK;
        if (pointsAtButton)
            GuideMnger.Instance.showGuide(_ui.m_btnFight);
    }
}
