namespace Mergerie.Core;

// How far the zoo is opened. Venues and fences count from 1; the status lists reach two venues past the last open one.
public sealed partial class PlayerDataModel
{
    public const int FencesPerVenue = 4;

    /// <summary>Each venue keeps one status more than it has fences; once bought, it doubles the venue's earnings.</summary>
    public const int StatusesPerVenue = FencesPerVenue + 1;

    private readonly SavedInt mZooV2FieldUnlock = new("maxUnlockV2", min: 0, max: ConfigManager.FUNC_room);
    private readonly SavedInt _maxUnlockRoom = new("maxUnlock", 1);
    private readonly SavedInt roomDrop = new("roomDrop", 1, min: 1);
    private readonly SavedInt roomCellDrop = new("roomCellDrop", 1, min: 1, max: FencesPerVenue);
    private readonly SavedInt addmoneyShowAd = new("addmoneyShowAd", 5000);
    private readonly Dictionary<int, int> mZooV2LevelDict = SavedJson.ReadMap<int, int>("zooV2Level", (_, _) => true) ?? [];

    /// <summary>The venues of the first zoo layout.</summary>
    public int MaxUnlockRoom => _maxUnlockRoom.Value;

    /// <summary>The venue of the furthest fence opened, which decides what the eggs hold.</summary>
    public int RoomDrop { get => roomDrop.Value; set => roomDrop.Value = value; }

    /// <summary>The furthest fence opened in <see cref="RoomDrop"/>.</summary>
    public int RoomCellDrop { get => roomCellDrop.Value; set => roomCellDrop.Value = value; }

    /// <summary>The base of the coin top-up offer: the price of the dearest fence opened so far.</summary>
    public int AddMoneyShowAd { get => addmoneyShowAd.Value; set => addmoneyShowAd.Value = value; }

    /// <summary>The last venue that is complete. Setting it opens that venue and puts the next one on sale.</summary>
    public int ZooV2FieldUnlock
    {
        get => mZooV2FieldUnlock.Value;
        set
        {
            int old = mZooV2FieldUnlock.Value;
            if (value == old)
                return;

            mZooV2FieldUnlock.Value = value;
            OpenVenue(value);
            RefreshStatuses();
            EventManager.Instance.DispatchEvent(GameEvents.VenueStatusChanged, old);
            EventManager.Instance.DispatchEvent(GameEvents.VenueUnlocked, value);
            if (value > old)
                EventManager.Instance.DispatchEvent(GameEvents.AddVenueIcon);
        }
    }

    /// <summary>Marks a fence as bought.</summary>
    public void unlockRoomGrids(int roomIdx, int roomCellIndex)
    {
        CoverVenue(roomIdx);
        _ZoonStatusList[roomIdx - 1][roomCellIndex - 1] = ZOO_STATUS.UNLOCK;
        EventManager.Instance.DispatchEvent(GameEvents.FenceInfo, roomIdx, roomCellIndex);
        EventManager.Instance.DispatchEvent(GameEvents.FenceStatusChanged, roomIdx, roomCellIndex);
        SaveStatuses();
    }

    /// <summary>Makes sure that the venue has its statuses, and saves them all.</summary>
    public void _unlockV2Room(int roomIdx)
    {
        CoverVenue(roomIdx);
        SaveStatuses();
    }

    /// <summary>The status of a fence, or with <paramref name="isroom"/> of its whole venue.</summary>
    public ZOO_STATUS getRoomCellStatus(int roomIdx, int cellIdx, bool isroom) =>
        isroom ? _ZoonV2StatusList[roomIdx - 1] : _ZoonStatusList[roomIdx - 1][cellIdx - 1];

    public void SetRoomCellStatus(int roomIdx, int cellIdx, ZOO_STATUS z)
    {
        _ZoonStatusList[roomIdx - 1][cellIdx - 1] = z;
        SavedJson.Write(FenceStatusKey, _ZoonStatusList);
    }

    /// <summary>Whether the venue is open or on sale.</summary>
    public bool IsThisRoomOpenAnyGrid(int roomIdx) => ConfigManager.ZooVersion == 2 && roomIdx <= ZooV2FieldUnlock + 1;

    public int GetZooV2Level(int roomIdx) => mZooV2LevelDict.GetValueOrDefault(roomIdx, 1);

    /// <summary>Whether the first zoo layout has opened this animal's venue.</summary>
    public bool checkAnimalUnlocked(int animalIdx) =>
        ConfigManager.zoonDict.Values.Any(fences => fences[0].animalIdx == animalIdx && fences[0].room <= MaxUnlockRoom);

    private void OpenVenue(int venue)
    {
        CoverVenue(venue);
        _ZoonV2StatusList[venue - 1] = ZOO_STATUS.OPEN;
        EventManager.Instance.DispatchEvent(GameEvents.FenceInfo, venue, 0);
        EventManager.Instance.DispatchEvent(GameEvents.FenceStatusChanged, venue, 1);
    }
}
