/*
 * Finds the map's objects in the scene, has the venues built and keeps track of the shown one.
 * InitMap has to run before AddMapListeners and initMap, which use what it finds. ChooseVenue
 * changes the shown venue after a tap in the list or a swipe, and its caller then sends the camera
 * there. While a door opens, onRoomUnlockStatusChange holds the map and looks at the door;
 * onRoomUnlockActionDone lets go and presents the new creature. Venues count from 0 here, but from
 * 1 in Player.MaxUnlockRoom.
 */
using Game;

namespace Mergerie.Zoo;

// The map's venues: building them, choosing the one that is shown, and announcing a new one.
public sealed partial class PageGameMainNew : IZooScreen
{
    private const int SecondVenue = 1;

    private SceneObject mCameraPos = null!, mCameraMonsterPos = null!, mMapBlockCover = null!;
    private MapCamera mapCamera = null!;
    private Panel_accelerate mAccelerateST = null!;

    /// <summary>The first venue is complete, and the page waits for the player to tap the second in the list.</summary>
    private bool isfristUnlockRoom;

    /// <summary>The camera is watching a door open, and the map takes no touches.</summary>
    private bool mHasAction;

    public ZooMap mZooMap { get; private set; } = null!;

    /// <summary>The map's camera.</summary>
    public Camera mCamera { get; private set; } = null!;

    public VenueList Venues { get; private set; } = null!;

    /// <summary>The venue that is shown, counted from 0.</summary>
    public int cameraPosz { get; private set; }

    public UiComponent StarLayer => _ui.m_Monster_star;

    public bool ShowsMap => Mode == ZooMode.Map;

    public void ShowVenueUnlocked(int completedVenue)
    {
        _ui.m_ZooUnlock.m_zooicon.Index = completedVenue;
        ShowMapPopup(_ui.m_ZooUnlock);
    }

    /// <summary>
    /// These names must match the scene exactly: the ! only silences the compiler and checks
    /// nothing at run time. mAccelerateST is handed on here, so it has to be set earlier.
    /// </summary>
    private void InitMap()
    {
        SceneObject mZoo = SceneObject.Named("ZOO")!;
        mZooMap = mZoo.Child("Map").Require<ZooMap>();
        mZooMap.Screen = this;
        mZoo.Child("TouristFactory").Require<TouristFactory>().setAccelerater(mAccelerateST);
        mMapBlockCover = mZoo.Child("BlackCover");
        mCameraPos = SceneObject.Named("CameraPos")!;
        mCameraMonsterPos = SceneObject.Named("CameraMonsterPos")!;
        mCamera = SceneObject.Named("Main Camera")!.Require<Camera>();
        mapCamera = new MapCamera(mCamera);
        Venues = new VenueList(_ui, OnVenueClicked);
    }

    private void AddMapListeners()
    {
        AddZoolistIcon();
        Listen(_ui.m_ZooUnlock.m_close.Clicked, CloseUnlockZoo);
        Listen(_ui.m_ZooUnlock.m_unlock.Clicked, CloseUnlockZoo);
        Listen(ZooEvents.HoldMapTaps, OpenMergeView);
        Listen(ZooEvents.OpenDoor, onRoomUnlockStatusChange);
        Listen(ZooEvents.DoorOpened, onRoomUnlockActionDone);
        Listen(GameEvents.VenueUnlocked, zooV2unlockNewRoom);
        Listen(ZooEvents.FocusVenueChanged, onLastFocusRoomChange);
        Listen(GameEvents.AddVenueIcon, AddZoolistIcon);
        Listen(ZooEvents.FirstVenueComplete, UnlockfirstRoom);
    }

    /// <summary>
    /// Unlike InitMap, which runs once during set-up, this waits until initPage has passed the end
    /// of a frame, and runs again on each VenueUnlocked.
    /// </summary>
    private void initMap() => mZooMap.BuildVenues(mCameraPos, mCameraMonsterPos, mAccelerateST);

    private void refreshBlackCover() => ZooMap.MoveCover(mMapBlockCover);

    private void zooV2unlockNewRoom()
    {
        MissionMnger.Instance.MissionCount(MISSION_TYPE.UNLOCK_FENCE, 1);
        initMap();
        refreshBlackCover();
    }

    private void AddZoolistIcon() => Venues.Show(cameraPosz);

    private void OnVenueClicked(int venue)
    {
        if (InTutorial)
        {
            MediaManager.PlaySound(RES_SOUND_TYPE.CLICK_NO);
            return;
        }

        // Other venues are refused without a sound and the flag stays set, so the wait goes on
        // until index 1 is tapped.
        if (isfristUnlockRoom && venue != SecondVenue)
            return;

        CloseUnlockfirstRoom();
        ChooseVenue(venue);
        mapCamera.mCameraMove(venue);
    }

    private void ChooseVenue(int venue)
    {
        // A swipe asks for the next venue either way without checking the ends: from venue 0, a
        // step of -1 gives -1, which is clamped back to 0.
        cameraPosz = Math.Clamp(venue, 0, VenueList.Last);
        Venues.Show(cameraPosz);
    }

    private void ShowMapPopup(UI_panel_main_tanchuang popup)
    {
        popup.Visible = _ui.m_LanWeiBackGround.Visible = true;
        QuarUtils.DO_pagePopShow(popup);
    }

    private void HideMapPopup(UI_panel_main_tanchuang popup) => popup.Visible = _ui.m_LanWeiBackGround.Visible = false;

    /// <summary>
    /// Only notes the fact. The hand appears when CloseUnlockZoo next runs, so the event has to
    /// come before the popup is closed.
    /// </summary>
    private void UnlockfirstRoom() => isfristUnlockRoom = true;

    private void CloseUnlockZoo()
    {
        HideMapPopup(_ui.m_ZooUnlock);
        Venues.ShowHand(isfristUnlockRoom);
    }

    private void CloseUnlockfirstRoom()
    {
        isfristUnlockRoom = false;
        Venues.ShowHand(false);
    }

    private void refreshCameraPosToNowRoom()
    {
        // Ends the hold on taps and swipes that onRoomUnlockStatusChange began, so a door's
        // opening has to lead here.
        mHasAction = false;
        mapCamera.HeadFor(cameraPosz);
    }

    /// <summary>Looks at the venue that is on sale, without making it the shown one.</summary>
    private void refreshCameraPosToNextUnlockRoom() => mapCamera.HeadFor(Player.ZooV2FieldUnlock);

    private void onLastFocusRoomChange() => refreshCameraPosToNowRoom();

    private void onRoomUnlockStatusChange()
    {
        mHasAction = true;
        refreshBlackCover();
        // MaxUnlockRoom counts from 1 and the camera from 0: the third venue's door is asked for
        // as 2.
        mapCamera.refreshCameraPosToRoomDoor(Player.MaxUnlockRoom - 1);
    }

    private void onRoomUnlockActionDone()
    {
        refreshCameraPosToNowRoom();
        showNewUnlockAnimal();
    }

    private void showNewUnlockAnimal() =>
        _ui.Open<PageGameUnlock>(UI_page_unlock.CreateInstance())
            .showPage(ConfigManager.zoonDict[Player.MaxUnlockRoom][0].animalIdx);
}
