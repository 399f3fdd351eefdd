/*
 * Empties the venue's list from its newest animal backwards, gathers the chosen fence's animals
 * with the same parts into groups, and refills the same list in a new order. Animals of other
 * fences pass through ungrouped.
 */
using Mergerie.Breeding;

namespace Mergerie.Zoo;

/// <summary>Sorts a fence's defective animals into groups that look alike.</summary>
public static class DefectiveGroups
{
    /// <summary>The groups, the newest first. In the venue's list each group's animals end up side by side.</summary>
    public static List<CCompositeFailAniNum> CreateMonFailList(int roomID, int roomCellIndex)
    {
        List<CCompositeFailAniNum> groups = [];
        if (!PlayerDataModel.Instance.compositeFailAniDic.TryGetValue(roomID, out List<CCompositeFailAni>? animals))
            return groups;

        List<CCompositeFailAni> sorted = [];
        // With A1, B1, A2 from old to new, A2 is taken first and brings A1 along, then B1 follows.
        // The groups are A, B and the list ends as B1, A2, A1.
        while (animals is [.., CCompositeFailAni newest])
        {
            animals.RemoveAt(animals.Count - 1);
            if (newest.roomCellIndex == roomCellIndex)
            {
                groups.Add(TakeGroupOf(newest, animals));
                sorted.AddRange(groups[^1].sameList);
            }
            else
            {
                sorted.Add(newest);
            }
        }

        animals.AddRange(Enumerable.Reverse(sorted));
        return groups;
    }

    private static CCompositeFailAniNum TakeGroupOf(CCompositeFailAni newest, List<CCompositeFailAni> older)
    {
        string look = LookOf(newest.data!);
        var group = new CCompositeFailAniNum { ani = newest };
        // AddRange runs the query at once, which has to happen before RemoveAll takes the matches
        // out of the older animals.
        group.sameList.AddRange(Enumerable.Reverse(older).Where(IsAlike).Append(newest));
        group.num = group.sameList.Count;
        older.RemoveAll(IsAlike);
        return group;

        bool IsAlike(CCompositeFailAni other) => other.roomCellIndex == newest.roomCellIndex && LookOf(other.data!) == look;
    }

    private static string LookOf(RandomAnimalData parts) => string.Concat(
        parts.AnimalBody, parts.AnimalHead, parts.AnimalFinL, parts.AnimalFinR, parts.AnimalLegFL, parts.AnimalLegFR,
        parts.AnimalLegRL, parts.AnimalLegRR, parts.AnimalWingL, parts.AnimalWingR);
}
