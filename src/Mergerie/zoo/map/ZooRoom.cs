namespace Mergerie.Zoo;

/// <summary>A venue: it earns coins from the creatures in its fences, and opens the next venue once they are bought.</summary>
public sealed partial class ZooRoom : ListeningComponent
{
    /// <summary>Completing this venue puts the last one on sale.</summary>
    private const int LastCompletable = 5;

    /// <summary>The first venue asks for one fence fewer than the others.</summary>
    private const int FencesForFirstVenue = 3;

    private ISpeedUp? mAccelerateSt;

    public int roomIdx { get; private set; }

    /// <summary>The species that lives here: a creature fits when one of its parents is of it.</summary>
    public int aniIdx => roomIdx + 1;

    /// <summary>The parent of the coins that lie on the venue's roads.</summary>
    public SceneObject mViewCoins { get; private set; } = null!;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private ZOO_STATUS Status => Player.getRoomCellStatus(roomIdx, 0, isroom: true);

    public static int FencesToComplete(int venue) => venue == 1 ? FencesForFirstVenue : PlayerDataModel.FencesPerVenue;

    public void setRoom(int room, ISpeedUp? st) => (roomIdx, mAccelerateSt) = (room, st);

    protected override void OnCreate()
    {
        mViewDoorHost = Owner.Child("DoorHost");
        mViewCoins = Owner.Child("coins");
        mViewRoads = Owner.Child("roads");
    }

    protected override void OnFirstRun()
    {
        ListenHere(GameEvents.FenceStatusChanged, CompleteIfBought);
        ListenHere(GameEvents.VenueStatusChanged, () => PlayDoorEffect(awaited: false));
        ListenHere(ZooEvents.OpenDoor, () => PlayDoorEffect(awaited: true));
        Listen(ZooEvents.AddCreature, OnCreatureAdded);
        Listen(GameEvents.Deactive, () => mIsOffline = true);
        Listen(GameEvents.Active, OnResumed);
        Listen(ZooEvents.SendBus, AddBusEarnings);
        refreshEarn(isInit: true);
    }

    protected override void OnUpdate()
    {
        RunCoinTimers();
        WatchDoor();
    }

    /// <summary>Listens to an event whose data is a venue, for the times when it is this one.</summary>
    private void ListenHere(string eventName, Action react) => Listen(eventName, context =>
    {
        if (context.Data is int venue && venue == roomIdx)
            react();
    });

    private void OnCreatureAdded(EventContext context)
    {
        if (ConfigManager.ZooVersion == 2 && context.Data is CZooV2MonsterDetail creature && creature.roomIdx == roomIdx)
            refreshEarn(isInit: false);
    }

    private bool IsBought(int fence) => Player.getRoomCellStatus(roomIdx, fence, isroom: false) >= ZOO_STATUS.UNLOCK;

    private void CompleteIfBought()
    {
        if (Status != ZOO_STATUS.Buy || Player.ZooV2FieldUnlock >= LastCompletable)
            return;

        if (Enumerable.Range(1, PlayerDataModel.FencesPerVenue).Count(IsBought) < FencesToComplete(roomIdx))
            return;

        Player.ZooV2FieldUnlock = roomIdx;
        Player._unlockV2Room(roomIdx);
        Owner.GetAbove<ZooMap>()?.Screen?.ShowVenueUnlocked(roomIdx);
        if (roomIdx == 1)
            EventManager.Instance.DispatchEvent(ZooEvents.FirstVenueComplete);
        Analytics.Track("unlock_land", ("Land_ID", roomIdx + 1));
    }
}
