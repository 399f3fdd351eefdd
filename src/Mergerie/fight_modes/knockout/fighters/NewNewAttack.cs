using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Walks at the target, but does not follow it off the island. The bump is left to the contact.</summary>
public sealed class NewNewAttack(AINewFighter fighter) : ChasingState<AINewFighter>(fighter)
{
    protected override bool HasArrived => mFighter.AgentDone();

    public override void DoAfterEnd()
    {
        base.DoAfterEnd();
        mFighter.mIsAttacking = false;
    }

    protected override void HeadFor(Vector3 target)
    {
        if (FightManager.inst.mapScaleST?.IsOutBound(target) == true)
            fsm.ChangeBehavior(NewTransition.OutOfLockTime);
        else
            mFighter.StartMove(target);
    }
}
