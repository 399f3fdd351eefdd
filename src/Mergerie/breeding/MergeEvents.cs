namespace Mergerie.Breeding;

/// <summary>The names of the bus events on the way from the merge platform to a new creature.</summary>
public static class MergeEvents
{
    /// <summary>Data: the merge price of the left slot's animal, or 0 for none.</summary>
    public const string LeftPrice = "ChangeBreedL";

    /// <summary>Data: the merge price of the right slot's animal, or 0 for none.</summary>
    public const string RightPrice = "ChangeBreedR";

    /// <summary>Data: the first animal's id. Initiator: the second's.</summary>
    public const string Merge = "ZooV2_merge";

    /// <summary>Data: the id of the animal that a star-up has made.</summary>
    public const string StarGained = "AddLevelAni";

    /// <summary>Data: the record of the creature that a merge has just put into the warehouse, and that is now sold.</summary>
    public const string ResultSold = "RemoveWarehouseItem";

    /// <summary>The last piece is back in the helix. Its celebration follows, and then <see cref="DnaRepaired"/>.</summary>
    public const string DnaMended = "DnaMended";

    public const string DnaRepaired = "CloseDna";
    public const string RepairGivenUp = "CloseMarge";
}
