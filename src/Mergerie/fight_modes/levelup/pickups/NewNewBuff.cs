using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>A pick-up in one of the level-up arena's slots. It has its own way back, apart from the hearts and stars.</summary>
public sealed class NewNewBuff : BuffPickUp
{
    protected override string RecycleEvent => LevelUpEvents.RecycleTimedBuff;
}
