using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>The level-up arena's slots, each of which offers speed, defence or attack.</summary>
public sealed class NewNewBuffFactory() : BuffSlots(LevelUpEvents.RecycleTimedBuff)
{
    /// <summary>The name of its object in the scene.</summary>
    public const string ObjectName = "BuffSlots";

    protected override BuffPickUp NewPickUp(NEW_BUFF_TYPE type) => new NewNewBuff { mType = type };
}
