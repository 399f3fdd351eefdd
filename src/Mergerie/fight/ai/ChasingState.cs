/*
 * Keeps a hunt going between strikes: while the fighter is attacking, neither step does anything,
 * so strikes do not use up the five seconds.
 */
namespace Mergerie.Fight;

/// <summary>Follows the target for a few seconds, aiming at it anew twice a second.</summary>
public abstract class ChasingState<TFighter>(TFighter fighter) : NewFSMState<TFighter>(fighter, NewFSMBehavior.Attack)
    where TFighter : ArenaFighter
{
    private const float ChaseSeconds = 5;
    private const float RepathSeconds = 0.5f;

    private float mOutSeachTime, currTimeDis;

    /// <summary>The last walk has ended.</summary>
    protected abstract bool HasArrived { get; }

    public override void DoBeforEnter() => mOutSeachTime = 0;

    /// <summary>
    /// Roaming takes any target still set as a reason to hunt, so one left here would send the
    /// fighter straight back after it.
    /// </summary>
    public override void DoAfterEnd() => fsm.mTarget = null;

    public override void Act()
    {
        if (mFighter.mIsAttacking || !fsm.mTarget.Exists())
            return;

        mOutSeachTime += Time.Delta;
        currTimeDis += Time.Delta;
        // Arriving early re-aims at once, so the fighter does not stand idle for the rest of the
        // half second.
        if (currTimeDis > RepathSeconds || HasArrived)
        {
            currTimeDis = 0;
            HeadFor(fsm.mTarget.Owner.Position);
        }
    }

    public override void ReasonToTrans()
    {
        if (mFighter.mIsAttacking)
            return;

        if (!fsm.mTarget.Exists())
            fsm.ChangeBehavior(NewTransition.TargetDie);
        else if (mOutSeachTime >= ChaseSeconds)
            fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
    }

    protected abstract void HeadFor(Vector3 target);
}
