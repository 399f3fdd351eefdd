namespace Mergerie.Core;

/// <summary>What a fight with the creature of one fence pays. Saved as JSON, member by member in this order.</summary>
public sealed class CCompositeSucAni
{
    public int roomID { get; set; }
    public int roomCellIndex { get; set; }
    public int price { get; set; }

    /// <summary>The first fight pays nothing.</summary>
    public bool isFirstFight { get; set; }
}
