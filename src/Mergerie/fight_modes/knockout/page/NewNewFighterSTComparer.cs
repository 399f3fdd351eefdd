using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Ranks the fighters of the knock-out arena.</summary>
public sealed class NewNewFighterSTComparer : KillOrder<BaseNewFighter>;
