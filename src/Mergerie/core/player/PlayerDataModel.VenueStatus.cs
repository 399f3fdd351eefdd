/*
 * Tracks a status for each venue and each of its fences, in two saved lists where venue n sits at
 * index n - 1. Loading adjusts the stored statuses to the number of open venues and then extends
 * short lists. RefreshStatuses later brings venues to their due status and announces the fences
 * that change with them.
 */
namespace Mergerie.Core;

// Keeps the status lists of venues and fences in step with the number of open venues.
public sealed partial class PlayerDataModel
{
    private const string VenueStatusKey = "zooV2Status";
    private const string FenceStatusKey = "zooStatus";

    private readonly List<ZOO_STATUS> _ZoonV2StatusList = SavedJson.Read<List<ZOO_STATUS>>(VenueStatusKey, AreStatuses) ?? [];

    /// <summary>
    /// Rows need exactly StatusesPerVenue entries, because RefreshStatuses writes to each of those
    /// positions.
    /// </summary>
    private readonly List<List<ZOO_STATUS>> _ZoonStatusList = SavedJson.Read<List<List<ZOO_STATUS>>>(
        FenceStatusKey, venues => venues.All(fences => fences is { Count: StatusesPerVenue } && AreStatuses(fences))) ?? [];

    private int CoveredVenues => ZooV2FieldUnlock + 2;

    private static bool AreStatuses(List<ZOO_STATUS> statuses) => statuses.All(Enum.IsDefined);

    private static List<ZOO_STATUS> AllFences(ZOO_STATUS status) => [.. Enumerable.Repeat(status, StatusesPerVenue)];

    private static ZOO_STATUS LoadedFenceStatus(int venue, ZOO_STATUS stored) => stored switch
    {
        ZOO_STATUS.LOCK when venue == 1 => ZOO_STATUS.UNLOCK,
        ZOO_STATUS.MERGED => ZOO_STATUS.OPEN,
        _ => stored,
    };

    /// <summary>
    /// The order of the cases matters. With 3 open venues, a locked venue 4 goes on sale, while
    /// venue 5 is locked whatever was stored.
    /// </summary>
    private ZOO_STATUS LoadedVenueStatus(int venue, ZOO_STATUS stored) => stored switch
    {
        ZOO_STATUS.LOCK when venue == 1 => ZOO_STATUS.OPEN,
        ZOO_STATUS.LOCK when venue == ZooV2FieldUnlock + 1 => ZOO_STATUS.Buy,
        _ when venue == ZooV2FieldUnlock + 2 => ZOO_STATUS.LOCK,
        ZOO_STATUS.UNLOCK or ZOO_STATUS.MERGED => ZOO_STATUS.OPEN,
        _ => stored,
    };

    /// <summary>
    /// With 3 open venues, 1 to 3 are OPEN, 4 is Buy and 5 is LOCK.
    /// </summary>
    private ZOO_STATUS DueStatus(int venue) =>
        venue <= ZooV2FieldUnlock ? ZOO_STATUS.OPEN : venue == ZooV2FieldUnlock + 1 ? ZOO_STATUS.Buy : ZOO_STATUS.LOCK;

    /// <summary>
    /// The open-venue count is repaired first, since the conversions and CoveredVenues depend on
    /// it. Stored statuses OPEN, OPEN, Buy give 2.
    /// </summary>
    private void LoadVenues()
    {
        // Falling back to 0 would put bought fences on sale again; the statuses still tell how far the zoo had come.
        if (mZooV2FieldUnlock.WasDamaged)
            mZooV2FieldUnlock.Value = _ZoonV2StatusList.TakeWhile(status => status == ZOO_STATUS.OPEN).Count();

        for (int venue = 1; venue <= _ZoonStatusList.Count; venue++)
            _ZoonStatusList[venue - 1] = _ZoonStatusList[venue - 1].ConvertAll(stored => LoadedFenceStatus(venue, stored));

        for (int venue = 1; venue <= _ZoonV2StatusList.Count; venue++)
            _ZoonV2StatusList[venue - 1] = LoadedVenueStatus(venue, _ZoonV2StatusList[venue - 1]);

        CoverVenue(CoveredVenues);
    }

    /// <summary>When the lists stop short of <paramref name="venue"/>, extends them with the statuses that are due.</summary>
    private void CoverVenue(int venue)
    {
        // Returning here also skips the save, so statuses converted during loading stay in memory
        // until a later save.
        if (_ZoonV2StatusList.Count >= venue && _ZoonStatusList.Count >= venue)
            return;

        for (int next = 1; next <= CoveredVenues; next++)
            AppendIfMissing(next, DueStatus(next));

        SaveStatuses();
    }

    /// <summary>
    /// Adds at most one entry to each list, so callers must go up from venue 1. The lists are
    /// checked separately because their lengths can differ.
    /// </summary>
    private void AppendIfMissing(int venue, ZOO_STATUS status)
    {
        if (_ZoonV2StatusList.Count < venue)
            _ZoonV2StatusList.Add(status);

        if (_ZoonStatusList.Count < venue)
            _ZoonStatusList.Add(AllFences(status));
    }

    /// <summary>Gives each venue the status that is due. One that changes takes all its fences with it.</summary>
    private void RefreshStatuses()
    {
        for (int venue = 1; venue <= CoveredVenues; venue++)
        {
            // Appended as LOCK rather than as due, so that a new venue due to be open or on sale
            // still counts as changed below and its fences are announced.
            AppendIfMissing(venue, ZOO_STATUS.LOCK);
            ZOO_STATUS due = DueStatus(venue);
            if (_ZoonV2StatusList[venue - 1] == due)
                continue;

            _ZoonV2StatusList[venue - 1] = due;
            for (int fence = 1; fence <= StatusesPerVenue; fence++)
            {
                _ZoonStatusList[venue - 1][fence - 1] = due;
                // Listeners run before the save, and while later fences of this venue still hold
                // their old status.
                EventManager.Instance.DispatchEvent(GameEvents.FenceStatusChanged, venue, fence);
            }
        }

        SaveStatuses();
    }

    private void SaveStatuses()
    {
        SavedJson.Write(VenueStatusKey, _ZoonV2StatusList);
        SavedJson.Write(FenceStatusKey, _ZoonStatusList);
    }
}
