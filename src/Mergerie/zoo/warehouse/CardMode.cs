namespace Mergerie.Zoo;

/// <summary>How a card of the warehouse looks: the pages of its controller "mode".</summary>
public enum CardMode
{
    /// <summary>The creature waits in the warehouse.</summary>
    Waiting,

    /// <summary>It waits, and cannot live in the fence that is being filled.</summary>
    Unfit,

    Vacant,

    /// <summary>It lives in a fence, and still takes its slot.</summary>
    Placed,
}
