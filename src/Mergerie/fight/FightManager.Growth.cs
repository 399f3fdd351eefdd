using Mergerie.FightModes.Growth;

namespace Mergerie.Fight;

// What the growth arena leaves here.
public sealed partial class FightManager
{
    /// <summary>The map of the running growth fight, or of the last one.</summary>
    public Fight4Map? mapFight4ST { get; set; }

    /// <summary>Nobody can eat the growth arena's player. The game itself never sets it.</summary>
    public bool goldLike { get; set; }
}
