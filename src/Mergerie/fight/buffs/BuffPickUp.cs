namespace Mergerie.Fight;

/// <summary>A pick-up that gives a timed buff.</summary>
public abstract class BuffPickUp : PickUp
{
    private const float AppearSeconds = 0.4f;

    public NEW_BUFF_TYPE mType { get; set; }

    /// <summary>Grows out of its slot. It cannot be taken until it has.</summary>
    public void showAppearAction()
    {
        mClder.Enabled = false;
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Zero, Vector3.Zero);
        Owner.TweenScale(1, AppearSeconds).Eased(Ease.SineOut).Then(() => mClder.Enabled = true);
    }

    protected override void Serve(Fighter fighter) => fighter.TouchABuff(mType);
}
