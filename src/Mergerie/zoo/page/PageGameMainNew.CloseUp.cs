using Game;

namespace Mergerie.Zoo;

// The close-up of a fence that the player owns.
public sealed partial class PageGameMainNew
{
    private const int SecondsPerMinute = CreatureRecords.SecondsPerMinute;
    private const float BarReturnDelay = 0.3f;

    private float mUIInitUpgradeY;

    /// <summary>The record that the close-up is about, and its place in the venue's list.</summary>
    private CZooV2MonsterDetail? mChooseMonsterV2;

    private int mChooseMonsterV2Idx, mChooseMonsterV2DefaultIdx;

    /// <summary>The creature that poses.</summary>
    private ZooMonster? mNowChooseZooMonster;

    /// <summary>Back to the map. The tutorial allows it only once its creature has been placed.</summary>
    public void onTouchBackMain()
    {
        if (InTutorial && Player.Guide != TutorialStep.GoToTheWild)
            return;

        GuideMnger.Instance.finishGuide(GUIDE_STEP.ZOOV2_MONSTER_INFO_CLOSE);
        onCancelTouch();
        platformAdHelper.showIntersitialAd(null, "mainPopReturn");
    }

    /// <summary>Back to the map, from wherever the page is in the zoo.</summary>
    public void onCancelTouch()
    {
        Focus(null);
        if (!ShowsMap)
            UI_slideShow(Bar, mUIInitMainBtm, withFade: false, BarReturnDelay);
        Mode = ZooMode.Map;
        mapCamera.FlyBackTo(cameraPosz);
        mChooseRoomCell?.PauseOrResumeAnimalMotion(false);
        mChooseRoomCell = null;
        EventManager.Instance.DispatchEvent(ZooEvents.ShowCreatures);
    }

    /// <summary>Opens the close-up of the creature that is selected on the map.</summary>
    public void onTouchHuntMonsterInfo()
    {
        if (!mNowSelectZooMonster.Exists())
            return;

        mChooseMonsterV2DefaultIdx = PlaceInVenue(mNowSelectZooMonster);
        onTouchRoomCell(mNowSelectZooMonster.GetRoomCell());
        Focus(mNowSelectZooMonster);
        if (GuideMnger.Instance.isInGuide())
            GuideMnger.Instance.finishGuide(GUIDE_STEP.ZOOV2_TOUCH_MONSTER_INFO);
    }

    private void AddCloseUpListeners()
    {
        Listen(_ui.m_pnl_level.m_btnClose.Clicked, LevelClose);
        Listen(_ui.m_empty.Clicked, onTouchMainUI);
        Listen(ZooEvents.RemoveCreature, onZooV2SellMonster);
    }

    private void OpenCloseUp(ZooRoomCell fence)
    {
        mChooseRoomCell = fence;
        Mode = ZooMode.CloseUp;
        UI_panel_upgradeBottom2_1 panel = _ui.m_pnl_level;
        UI_slideShow(panel, mUIInitUpgradeY, withFade: true, delay: 0);
        onZooV2TabMonster(fence);
        SetSaleBtnView(isMerge: false);

        panel.m_Title.SetVariable("ani", UIDefine.rooms[cameraPosz]);
        panel.m_Guide.Visible &= InTutorial;
        panel.m_btnClose.Greyed = InTutorial;
        MonItem? resident = fence.Creature?.Owner.Get<MonItem>();
        panel.m_swapMon.Title = resident is null ? "放入合成动物" : "更换合成动物";
        panel.m_addsum.Text = "+" + PlainNumber((resident?.sellPrice ?? 0) * SecondsPerMinute);
    }

    /// <summary>The close-up of a venue without creatures stays open: that is where the first one is placed.</summary>
    private void onZooV2TabMonster(ZooRoomCell fence)
    {
        _ui.m_pnl_level.m_tab.Page = "monster";
        mChooseMonsterV2Idx = mChooseMonsterV2DefaultIdx;
        Player.SetMonsterForZooV2(fence.roomIdx);
        if (Player.GetZooV2MonsterList(fence.roomIdx).Count > 0)
            _changeToRefreshZooV2Monster();
        mapCamera.FlyInto(fence);
    }

    private void _changeToRefreshZooV2Monster()
    {
        if (mChooseRoomCell is not { } fence)
            return;

        List<int> mChooseV2RoomMonsterList = Player.GetZooV2MonsterList(fence.roomIdx);
        if (mChooseV2RoomMonsterList.Count == 0)
        {
            onTouchBackMain();
            mNowChooseZooMonster = mNowSelectZooMonster = null;
            return;
        }

        mChooseMonsterV2Idx = Math.Clamp(mChooseMonsterV2Idx, 0, mChooseV2RoomMonsterList.Count - 1);
        mChooseMonsterV2 = Player.GetZooV2MonsterDetailById(mChooseV2RoomMonsterList[mChooseMonsterV2Idx]);
        Focus(fence.GetZooMonsterByIdx(mChooseMonsterV2Idx));
        if (mChooseMonsterV2?.type == CZooV2MonsterDetail.MonsterType)
            _ui.m_pnl_level.m_monsterType.Page = "good";
    }

    private void Focus(ZooMonster? creature)
    {
        mNowChooseZooMonster?.releaseFocus();
        mNowChooseZooMonster = creature;
        creature?.focusMe();
    }

    private void TurnShownCreature(float degrees)
    {
        if (degrees != 0 && mChooseRoomCell?.mCenter.Children is [var model, ..])
            model.Turn(-Vector3.UnitY, degrees);
    }

    private void LevelClose()
    {
        if (!InTutorial)
            onTouchBackMain();
    }

    /// <summary>A tap beside the panel. The tutorial could never get back into a close-up that was left this way.</summary>
    private void onTouchMainUI()
    {
        if (!InTutorial)
            onCancelTouch();
    }

    private void onZooV2SellMonster(EventContext context)
    {
        if (context.Data == mChooseMonsterV2)
            _refreshAfterSell();
    }

    /// <summary>By the end of the step the creature's fence has let it go.</summary>
    private void _refreshAfterSell() => After(Wait.EndOfFrame, _changeToRefreshZooV2Monster);
}
