using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>Ranks the fighters of the level-up fight.</summary>
public sealed class FighterSTComparer : KillOrder<FighterScript>;
