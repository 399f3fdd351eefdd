using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>
/// The lunge rule's hunt: runs straight on the way that the target was, locks on to whoever comes within reach, turns after
/// them and lunges. It gives up at anything that it bumps into, which is how a run into a wall ends; a run that ends short
/// of one waits there, watching for whoever comes within reach.
/// </summary>
public sealed class LungeAttack(AIFighter fighter) : HuntingState(fighter)
{
    private const float TurnSeconds = 0.5f;
    private const float RunLength = 200;
    private const float LeapRestSeconds = 2;

    /// <summary>Seconds that it follows a target: once locked on, and after finding it out of reach.</summary>
    private const float rangeInFllowTime = 2, rangeOutFllowTime = 1;

    /// <summary>Seconds of following left; none until it has locked on.</summary>
    private float? fllowTime;

    /// <summary>A target that slips out of reach still earns it the full time again.</summary>
    private bool setRangeOutTime;

    private Tween? entryTurn, response;

    /// <summary>Seconds from noticing a target to locking on.</summary>
    private float lookTime => mFighter.config.lockResponseTime;

    /// <summary>Seconds from locking on to the lunge.</summary>
    private float responseTime => mFighter.config.enemyResponseTime;

    public override void DoBeforEnter()
    {
        base.DoBeforEnter();
        response?.Kill();
        (fllowTime, setRangeOutTime, mFighter.mIsAttacking) = (null, false, false);
        SetTargetPoint();
    }

    public override void DoAfterEnd()
    {
        base.DoAfterEnd();
        entryTurn?.Kill();
        response?.Kill();
    }

    public override void Act()
    {
        if (HeartsRules.IsColliderBoard(mFighter.Owner.Position) || (mFighter.mIsAttacking && fllowTime <= 0))
            mFighter.GiveUp();
        else if (!mFighter.mIsAttacking && mFighter.CheckTargetIsAttackRange() is { } noticed)
            LockOn(noticed);
        else if (mFighter.mIsAttacking && fllowTime > 0)
            Follow();
    }

    /// <summary>A plainer hunt that no fighter uses: it walks up to the target, and leaps as soon as that is ahead.</summary>
    public void NewAct()
    {
        if (fsm.mTarget is not { } target)
            return;

        if (mFighter.SectorArea(target) && mFighter.config.hit_ratio > 0 && !mFighter.mIsAttacking)
            Leap(target);
        else if (mFighter.DistanceTo(target) <= ConfigManager.NEW_SEACH_RANGE && mFighter.agent.HasArrived)
            mFighter.agent.WalkTo(target.Owner.Position);
    }

    private void SetTargetPoint()
    {
        SceneObject body = mFighter.Owner;
        entryTurn = mFighter.TurnToward((fsm.mTarget ?? mFighter).Owner.Position, TurnSeconds)
            .Then(() => mFighter.WalkTo(HeartsRules.checkPosOfmapBounds(body.Position + body.Forward * RunLength)));
    }

    private void LockOn(BaseFighter target)
    {
        (fsm.mTarget, mFighter.mIsAttacking) = (target, true);
        After(lookTime, () =>
        {
            (fllowTime, setRangeOutTime) = (rangeInFllowTime, true);
            response = After(responseTime, Respond);
        });
    }

    private void Follow()
    {
        fllowTime -= Time.Delta;
        if (fsm.mTarget is not { } target)
            return;

        // Every step is the first of a turn of half a second, so it never quite catches up with a target that keeps moving.
        mFighter.LeanToward(target.Owner.Position, Ease.QuadOut.At(Time.Delta / TurnSeconds));
        bool inReach = mFighter.DistanceTo(target) <= mFighter.ChangeAttackRange;
        mFighter.agent.Halted |= inReach;
        if (target.IsInvalidStatus())
            mFighter.GiveUp();
        else if (!inReach && setRangeOutTime)
            (fllowTime, setRangeOutTime) = (rangeInFllowTime, false);
    }

    private void Respond()
    {
        if (fsm.mTarget is not { } target)
            return;

        if (mFighter.SectorArea(target))
            Dare(target);
        else if (mFighter.DistanceTo(target) > mFighter.ChangeAttackRange)
            fllowTime = rangeOutFllowTime;
    }

    private void Dare(Fighter target)
    {
        if (target.Owner == FightManager.inst.mRealPlayerTsfm)
            EventManager.Instance.DispatchEvent(HeartsEvents.WarnKill);

        if (Chance.Range(0, 100) >= mFighter.config.attackPro)
        {
            mFighter.GiveUp();
        }
        else if (!mFighter.IsInvalidStatus())
        {
            (mFighter.recordAIAttack, mFighter.currAIMoveTime) = (true, 0);
            mFighter.LungeAt(target).Then(() => mFighter.recordAIAttack = false).Then(mFighter.GiveUp);
        }
    }

    private void Leap(Fighter target)
    {
        mFighter.checkFindATargetAndAttack(target);
        if (!mFighter.mIsAttacking)
            return;

        (mFighter.agent.Enabled, mFighter.recordAIAttack) = (false, true);
        Vector3 landing = mFighter.Owner.Position + mFighter.Owner.Forward * mFighter.config.attackRange;
        mFighter.DashTo(landing, BaseFighter.LungeSeconds).Then(() => mFighter.recordAIAttack = false);
        After(responseTime + LeapRestSeconds, () => mFighter.mIsAttacking = false);
    }
}
