namespace Mergerie.Core;

/// <summary>How far a venue or a fence has been opened. The numbers are stored in the save.</summary>
public enum ZOO_STATUS
{
    LOCK = 1,

    /// <summary>On sale.</summary>
    Buy = 2,

    /// <summary>Bought, and still being built.</summary>
    UNLOCK = 3,
    MERGED = 4,
    OPEN = 5,
}
