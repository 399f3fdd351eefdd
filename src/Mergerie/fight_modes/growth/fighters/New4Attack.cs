using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>Chases the target for a few seconds. The eating is left to the fighter's touch or its sector.</summary>
public sealed class New4Attack(AIFighter4 fighter) : ChasingState<AIFighter4>(fighter)
{
    private readonly StuckWatch watch = new(fighter.Owner);

    protected override bool HasArrived => mFighter.AgentDone();

    public override void DoBeforEnter()
    {
        base.DoBeforEnter();
        watch.Restart();
    }

    public override void ReasonToTrans()
    {
        base.ReasonToTrans();
        if (fsm.currentState == this && !mFighter.mIsAttacking && watch.IsStuck())
        {
            fsm.ChangeBehavior(NewTransition.OutOfLockTime);
            Log.Info($"{mFighter.Owner.Name} attack meet daze,please help check");
        }
    }

    protected override void HeadFor(Vector3 target) => mFighter.StartMove(target);
}
