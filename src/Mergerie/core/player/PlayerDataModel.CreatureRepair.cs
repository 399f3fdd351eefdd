namespace Mergerie.Core;

// Puts stored creatures in order at the start, so that the zoo finds each one in exactly one place that can show it.
public sealed partial class PlayerDataModel
{
    private void LoadCreatures()
    {
        // A counter that has fallen back must not hand out an id that is in use.
        int highestId = mZooV2MonsterIdDetail.Keys.DefaultIfEmpty().Max();
        if (mZooV2MonsterId.Value < highestId)
            mZooV2MonsterId.Value = highestId;

        ForgetIdsWithoutRecord();
        SettleCreatures();
    }

    private void ForgetIdsWithoutRecord()
    {
        HashSet<int> seen = [];
        int lost = mZooV2MonsterDict.Values.Sum(
            list => list.RemoveAll(id => !mZooV2MonsterIdDetail.ContainsKey(id) || !seen.Add(id)));
        SavedJson.KeepSoundEntries(CreatureListsKey, mZooV2MonsterDict, lost);

        if (!seen.Contains(mNowFightMonster.Value))
            NowFightMonster = 0;
    }

    /// <summary>Each creature goes where its record says; when that fence is not there or is taken, to the warehouse.</summary>
    private void SettleCreatures()
    {
        // Those already listed in a venue have the first claim on a fence.
        List<(int ListedIn, CZooV2MonsterDetail Creature)> owned = [.. mZooV2MonsterDict
            .OrderBy(place => place.Key == Warehouse)
            .SelectMany(place => place.Value.Select(id => (place.Key, mZooV2MonsterIdDetail[id])))];

        HashSet<(int Venue, int Fence)> taken = [];
        foreach ((int listedIn, CZooV2MonsterDetail creature) in owned)
        {
            bool hasFence = IsFenceBought(creature.roomIdx, creature.cellIdx) && taken.Add((creature.roomIdx, creature.cellIdx));
            (int venue, int fence) = hasFence ? (creature.roomIdx, creature.cellIdx) : (Warehouse, 0);
            if (venue != listedIn || venue != creature.roomIdx)
                MoveCreature(creature, venue, fence);
        }
    }

    private bool IsFenceBought(int venue, int fence) =>
        venue >= 1 && venue <= ZooV2FieldUnlock + 1 && fence is >= 1 and <= FencesPerVenue
        && getRoomCellStatus(venue, fence, isroom: false) >= ZOO_STATUS.UNLOCK;
}
