/*
 * Decides what a tap on a fence leads to, and carries out the purchase of one. Taps and the Please
 * events for selling and upgrading go through OpenFence to onTouchRoomCell, which branches on the
 * fence's status. OfferFence stores the fence in mChooseRoomCell and shows the popup; BuyLanWei
 * reads it back when the player agrees. During the tutorial the popup can be left only by buying.
 */
using Game;

namespace Mergerie.Zoo;

// A tapped fence is refused, offered for sale, or shown from near by.
public sealed partial class PageGameMainNew
{
    private const float LockedReminderSeconds = 2.4f;

    /// <summary>The fence that is being bought or looked at.</summary>
    public ZooRoomCell? mChooseRoomCell { get; private set; }

    /// <summary>The venue of the fence that was last tapped, from 1.</summary>
    public int roomIDX { get; private set; }

    /// <summary>The number of the fence that was last tapped, from 1.</summary>
    public int roomCellIDX { get; private set; }

    /// <summary>
    /// Walks the whole tree at each call, so keep it out of code that runs every step.
    /// </summary>
    private List<ZooRoomCell> AllFences => mZooMap.Owner.AllInTree<ZooRoomCell>();

    private void AddFenceListeners()
    {
        Listen(_ui.m_LanWeiUnlock.m_close.Clicked, CloseBuyLanWei);
        Listen(_ui.m_LanWeiUnlock.m_giveup.Clicked, CloseBuyLanWei);
        Listen(_ui.m_LanWeiUnlock.m_unlock.Clicked, BuyLanWei);
        Listen(ZooEvents.PleaseSell, pleaseSellMonster);
        Listen(ZooEvents.PleaseUpgrade, pleaseUpgradeFence);
        Listen(ZooEvents.PleaseUnlock, pleaseUnlockFence);
    }

    private void OpenFence(ZooRoomCell fence)
    {
        // The close-up starts with the venue's first creature. The reset belongs here and not in
        // onTouchRoomCell, because onTouchHuntMonsterInfo calls that directly after choosing a
        // place of its own.
        mChooseMonsterV2DefaultIdx = 0;
        onTouchRoomCell(fence);
    }

    private void onTouchRoomCell(ZooRoomCell roomCell)
    {
        // Returning here leaves roomIDX and roomCellIDX at the previous fence.
        if (Player.isOpenDoor)
            return;

        (roomIDX, roomCellIDX) = (roomCell.roomIdx, roomCell.roomCellIdx);
        if (roomCell.mStatus == ZOO_STATUS.Buy)
            OfferFence(roomCell);
        else if (roomCell.mStatus is ZOO_STATUS.UNLOCK or ZOO_STATUS.MERGED or ZOO_STATUS.OPEN)
            OpenCloseUp(roomCell);
        else
            SayHowToUnlock(ZooRoom.FencesToComplete(roomIDX - 1));
    }

    /// <summary>
    /// Tells the player how many fences of the preceding venue must be bought first. For a fence in
    /// venue 3, FencesToComplete is asked with 2.
    /// </summary>
    private void SayHowToUnlock(int fences) => Remind($"当前主题场馆未解锁，\n购买前置场馆{fences}个小栏位后解锁", LockedReminderSeconds);

    private void OfferFence(ZooRoomCell fence)
    {
        // Closing the popup does not clear this, which lets BuyLanWei hide the popup first and
        // still find the fence.
        mChooseRoomCell = fence;
        UI_panel_main_tanchuang popup = _ui.m_LanWeiUnlock;
        popup.m_num.Text = QuarUtils.MoneyNum(fence.Price);
        popup.m_changemoney.Visible = fence.Price != 0;
        popup.m_Guide.Visible = popup.m_close.Greyed = popup.m_giveup.Greyed = InTutorial;
        ShowMapPopup(popup);
    }

    private void BuyLanWei()
    {
        if (InTutorial)
            EventManager.Instance.DispatchEvent(GuideEvents.ShowHand);
        CloseBuyLanWeiGuide();
        if (mChooseRoomCell is not { } fence)
            return;

        // Exactly the price is enough and leaves 0. With 320 coins and a price of 500, the event
        // carries the missing 180 and nothing is unlocked; the popup is closed by then.
        if (Player.Money < fence.Price)
        {
            EventManager.Instance.DispatchEvent(ZooEvents.GoldSupply, (int)(fence.Price - Player.Money));
            return;
        }

        Player.unlockRoomGrids(fence.roomIdx, fence.roomCellIdx);
        Player.Money -= fence.Price;
        MediaManager.PlaySound(RES_SOUND_TYPE.UNLOCK_ROOMCELL);
    }

    /// <summary>The tutorial does not let the player walk away from the first fence.</summary>
    private void CloseBuyLanWei()
    {
        // BuyLanWei bypasses this check by calling CloseBuyLanWeiGuide itself, so a purchase
        // closes the popup in the tutorial too.
        if (!InTutorial)
            CloseBuyLanWeiGuide();
    }

    private void CloseBuyLanWeiGuide() => HideMapPopup(_ui.m_LanWeiUnlock);

    private void pleaseSellMonster() => OpenFence(mZooMap.Fence(1, 1));

    private void pleaseUpgradeFence()
    {
        // Takes the first match in tree order, and does nothing if there is none. The test looks
        // at the venue, not the single fence: it needs an open fence and a level below
        // maxLevelUpgrade.
        if (AllFences.Find(CanBeUpgraded) is { } found)
            OpenFence(found);

        static bool CanBeUpgraded(ZooRoomCell fence) =>
            Player.IsThisRoomOpenAnyGrid(fence.roomIdx) && Player.GetZooV2Level(fence.roomIdx) < ConfigManager.maxLevelUpgrade;
    }

    private void pleaseUnlockFence() => refreshCameraPosToNextUnlockRoom();
}
