using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Ranks the fighters of the hearts arena.</summary>
public sealed class NewFighterSTComparer : KillOrder<BaseFighter>;
