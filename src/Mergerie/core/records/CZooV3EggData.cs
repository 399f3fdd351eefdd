namespace Mergerie.Core;

/// <summary>The dirt that is still on one egg. Saved as JSON, member by member in this order.</summary>
public sealed class CZooV3EggData
{
    /// <summary>The egg's slot from 0; -1 while the slot has no egg.</summary>
    public int id { get; set; } = -1;

    public int level { get; set; }

    /// <summary>Each stain's x on the stain texture, in pixels.</summary>
    public List<int>? wuZix { get; set; }

    /// <summary>Each stain's y on the stain texture, in pixels.</summary>
    public List<int>? wuZiy { get; set; }

    /// <summary>Each stain's picture.</summary>
    public List<int>? wuZiId { get; set; }

    /// <summary>The indices of the mud pieces.</summary>
    public List<int>? nis { get; set; }

    /// <summary>Each crystal's grid column.</summary>
    public List<int>? jjsx { get; set; }

    /// <summary>Each crystal's grid row.</summary>
    public List<int>? jjsy { get; set; }
}
