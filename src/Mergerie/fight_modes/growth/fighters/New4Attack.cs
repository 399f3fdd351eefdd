using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>Chases the target for a few seconds. The eating is left to the fighter's touch or its sector.</summary>
public sealed class New4Attack(AIFighter4 fighter) : NewFSMState<AIFighter4>(fighter, NewFSMBehavior.Attack)
{
    private const float ChaseSeconds = 5;
    private const float RepathSeconds = 0.5f;

    private readonly StuckWatch watch = new(fighter.Owner);
    private float mOutSeachTime, currTimeDis;

    public override void DoBeforEnter()
    {
        mOutSeachTime = 0;
        watch.Restart();
    }

    public override void DoAfterEnd() => fsm.mTarget = null;

    public override void Act()
    {
        if (mFighter.mIsAttacking || !fsm.mTarget.Exists())
            return;

        mOutSeachTime += Time.Delta;
        currTimeDis += Time.Delta;
        if (currTimeDis > RepathSeconds || mFighter.AgentDone())
        {
            currTimeDis = 0;
            mFighter.StartMove(fsm.mTarget.Owner.Position);
        }
    }

    public override void ReasonToTrans()
    {
        if (mFighter.mIsAttacking)
            return;

        if (!fsm.mTarget.Exists())
        {
            fsm.ChangeBehavior(NewTransition.TargetDie);
        }
        else if (mOutSeachTime >= ChaseSeconds)
        {
            fsm.ChangeBehavior(NewTransition.OutOfSeachRange);
        }
        else if (watch.IsStuck())
        {
            fsm.ChangeBehavior(NewTransition.OutOfLockTime);
            Log.Info($"{mFighter.Owner.Name} attack meet daze,please help check");
        }
    }
}
