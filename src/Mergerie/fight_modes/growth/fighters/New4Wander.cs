using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>Walks from one random point to the next, and looks round for prey whenever the fighter may bite.</summary>
public sealed class New4Wander(AIFighter4 fighter) : RoamingState<AIFighter4, BaseFighter4>(fighter)
{
    private readonly StuckWatch watch = new(fighter.Owner);

    public override void DoBeforEnter()
    {
        base.DoBeforEnter();
        watch.Restart();
    }

    public override void ReasonToTrans()
    {
        base.ReasonToTrans();
        if (fsm.mTarget is null && watch.IsStuck())
        {
            mFighter.StopMove();
            Log.Info($"{mFighter.Owner.Name} meet daze,please help check");
        }
    }

    protected override bool IsPrey(BaseFighter4 other) => mFighter.CanBite && mFighter.CouldEat(other);

    protected override void Stroll()
    {
        if (mFighter.AgentDone())
            mFighter.StartMove(mFighter.Map.getARandomPos());
    }
}
