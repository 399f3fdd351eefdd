using Mergerie.FightModes.Knockout;

namespace Mergerie.Fight;

// What the knock-out arena leaves here.
public sealed partial class FightManager
{
    /// <summary>The island, while a knock-out fight runs.</summary>
    public MapScale? mapScaleST { get; set; }
}
