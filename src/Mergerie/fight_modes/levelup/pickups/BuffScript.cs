using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

public enum BUFF_TYPE
{
    BLOOD = 1,
    EXP,
}

/// <summary>A heart or a star of experience that lies in the arena.</summary>
public sealed class BuffScript : PickUp
{
    private const float AppearSeconds = 0.4f;
    private const float CollectSeconds = 0.25f;

    public BUFF_TYPE mType { get; set; }

    /// <summary>Grows as it flies to its place. It cannot be taken until it has landed.</summary>
    public void showAppearAction(Vector3 src, Vector3 dst)
    {
        (mClder.Enabled, Owner.Position, Owner.LocalScale) = (false, src, Vector3.Zero);
        Owner.TweenScale(1, AppearSeconds).Eased(Ease.SineOut);
        Owner.TweenPosition(dst, AppearSeconds).Eased(Ease.SineOut).Then(() => mClder.Enabled = true);
    }

    /// <summary>A fallen fighter lies, unseen, in the midst of its own drops, and must not swallow them.</summary>
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<Fighter>()?.IsInvalidStatus() == false)
            base.OnTriggerBegin(other);
    }

    protected override Tween FlyInto(Fighter fighter) =>
        Owner.TweenPosition(fighter.Owner.Position, CollectSeconds).Eased(Ease.SineOut);

    protected override void Serve(Fighter fighter) => ((FighterScript)fighter).TouchABuff(this);

    protected override void Recycle() => EventManager.Instance.DispatchEvent(LevelUpEvents.RecyclePickUp, this);
}
