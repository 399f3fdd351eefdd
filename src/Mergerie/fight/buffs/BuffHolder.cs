namespace Mergerie.Fight;

/// <summary>One kind of buff on one fighter. Its timer goes with the fighter, so that it never reaches a later fight.</summary>
/// <param name="mType">The kind.</param>
/// <param name="mNeedDispat">Announces the buff's end.</param>
/// <param name="mFighter">Is told when the buff ends.</param>
public sealed class BuffHolder(NEW_BUFF_TYPE mType, bool mNeedDispat, Fighter mFighter)
{
    public const float BuffSeconds = 10;

    private Tween? mTween;

    public bool IsValid => mTween is not null;

    /// <summary>Runs for the full time from now.</summary>
    public void reUse()
    {
        mTween?.Kill();
        mTween = Tween.After(BuffSeconds, breakBUff).For(mFighter);
    }

    /// <summary>Ends the buff now, if it is running.</summary>
    public void breakBUff()
    {
        if (mTween is null)
            return;

        mTween.Kill();
        mTween = null;
        mFighter.breakABuff(mType);
        if (mNeedDispat)
            EventManager.Instance.DispatchEvent(FightEvents.BuffRemoved, mType);
    }
}
