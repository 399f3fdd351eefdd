/*
 * Measures the distance to the target on each Act and strikes, chases or, beyond search range,
 * only counts the time. ReasonToTrans turns the two clocks that Act advances into ways out of the
 * hunt, and entering the state sets both back to zero.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>The strike rule's hunt: closes in on the target and strikes it, once.</summary>
public sealed class NewAttack(AIFighter fighter) : HuntingState(fighter)
{
    private const float TurnShare = 0.3f;
    private const float PatienceSeconds = 5, ChanceToTire = 0.5f;

    private float mLockTime, mOutSeachTime;

    public override void DoBeforEnter()
    {
        base.DoBeforEnter();
        mLockTime = mOutSeachTime = 0;
    }

    public override void Act()
    {
        mLockTime += Time.Delta;
        if (fsm.mTarget is not { } target)
            return;

        float distance = mFighter.DistanceTo(target);
        if (distance <= ConfigManager.NEW_ATTACK_RANGE)
            Strike(target);
        else if (distance <= ConfigManager.NEW_SEACH_RANGE)
            Chase(target.Owner.Position);
        else
            mOutSeachTime += Time.Delta;
    }

    public override void ReasonToTrans()
    {
        if (mLockTime >= PatienceSeconds)
        {
            // Restarting the clock makes this one draw per five seconds; left running, it would
            // draw on every call and soon end the hunt.
            mLockTime = 0;
            if (QuarUtils.Random() <= ChanceToTire)
                fsm.ChangeBehavior(NewTransition.OutOfLockTime);
        }

        // Time out of range adds up over the whole hunt: 3 seconds away, a return, then 2 more are
        // enough.
        if (mOutSeachTime >= PatienceSeconds)
            fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
    }

    private void Strike(Fighter target)
    {
        if (mFighter.mIsAttacking)
            return;

        mFighter.checkFindATargetAndAttack(target);
        if (mFighter.mIsAttacking)
            mFighter.agent.Enabled = false;
    }

    private void Chase(Vector3 point)
    {
        mFighter.LeanToward(point, TurnShare);
        if (mFighter.agent.HasArrived)
            mFighter.WalkTo(point);
    }
}
