using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>What a <see cref="BuffScript"/> gives.</summary>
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

    protected override string RecycleEvent => LevelUpEvents.RecyclePickUp;

    /// <summary>Grows as it flies to its place. It cannot be taken until it has landed.</summary>
    public void showAppearAction(Vector3 src, Vector3 dst)
    {
        (mClder.Enabled, Owner.Position, Owner.LocalScale) = (false, src, Vector3.Zero);
        Owner.TweenScale(1, AppearSeconds).Eased(Ease.SineOut);
        Owner.TweenPosition(dst, AppearSeconds).Eased(Ease.SineOut).Then(() => mClder.Enabled = true);
    }

    protected override Tween FlyInto(Fighter fighter) =>
        Owner.TweenPosition(fighter.Owner.Position, CollectSeconds).Eased(Ease.SineOut);

    protected override void Serve(Fighter fighter) => ((FighterScript)fighter).TouchABuff(this);
}
