using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Stocks the hearts arena's slots: a third each speed, a shield, and nothing ever again.</summary>
public sealed class NewBuffFactory() : BuffSlots(HeartsEvents.RecycleBuff)
{
    /// <summary>Under the strike rule a slot of this name always draws a shield: no first kill is survived without.</summary>
    public const string ShieldSlot = "ShieldSlot";

    protected override BuffPickUp NewPickUp(NEW_BUFF_TYPE type) => new NewBuff { mType = type };

    protected override NEW_BUFF_TYPE? Draw(SceneObject slot)
    {
        if (slot.Name == ShieldSlot && !HeartsRules.Lunging)
            return NEW_BUFF_TYPE.DEFENCE;

        NEW_BUFF_TYPE? drawn = base.Draw(slot);
        return drawn == NEW_BUFF_TYPE.ATTACK ? null : drawn;
    }
}
