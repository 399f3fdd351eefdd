using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>A pick-up in one of the hearts arena's slots.</summary>
public sealed class NewBuff : BuffPickUp
{
    protected override string RecycleEvent => HeartsEvents.RecycleBuff;
}
