namespace Mergerie.Zoo;

/// <summary>The names of the events that the zoo's page, venues, fences and tourists send each other on the bus.</summary>
public static class ZooEvents
{
    /// <summary>Data: the venue whose door is to open while the camera watches.</summary>
    public const string OpenDoor = "Zoo_roomStatusChange";

    public const string DoorOpened = "Zoo_roomUnlockActionDone";
    public const string FirstVenueComplete = "UnlockFristRoom";

    /// <summary>Data: the scene object that a coin flies from. Initiator: its delay, as a float.</summary>
    public const string FlyCoin = "UI_flyCoinAction";

    /// <summary>Data: the coin's scene object. Initiator: its value, as a float.</summary>
    public const string FlyCoin3d = "UI_flyCoin3dAction";

    /// <summary>Data: the creature's record.</summary>
    public const string AddCreature = "ZooV2_addMonster";

    /// <summary>Data: the creature's record.</summary>
    public const string RemoveCreature = "ZooV2_removeMonster";

    public const string ShowCreatures = "ZooV2_showMonsters";
    public const string HideCreatures = "ZooV2_hideMonsters";

    /// <summary>Data: the coins that the player is short of.</summary>
    public const string GoldSupply = "UI_goldSupply";

    /// <summary>Data: whether the map is to ignore taps.</summary>
    public const string HoldMapTaps = "IsOpenMergeView";

    public const string FocusVenueChanged = "ZooV2_lastFocusRoomChange";
    public const string LeaveMap = "zooV2_leaveMain";
    public const string CloseBreed = "ZooV2_closeBreed";
    public const string PleaseSell = "ZooV2_pleaseSellMonster";
    public const string PleaseUpgrade = "ZooV2_pleaseUpgradeFence";
    public const string PleaseUnlock = "ZooV2_pleaseUnlockFence";

    /// <summary>The tourist bus is about to be sent for.</summary>
    public const string LookAtEntrance = "RefreshCameraToDoorEnter";

    /// <summary>The tourist bus is to come.</summary>
    public const string SendBus = "CreateTortiseTeam";

    /// <summary>The tourist bus may be offered again.</summary>
    public const string OfferBus = "ShowTotiseBusBtn";
}
