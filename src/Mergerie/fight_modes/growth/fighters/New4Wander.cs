using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>Walks from one random point to the next, and looks round for prey whenever the fighter may bite.</summary>
public sealed class New4Wander(AIFighter4 fighter) : NewFSMState<AIFighter4>(fighter, NewFSMBehavior.Wander)
{
    private const float SearchSeconds = 0.8f;

    private readonly List<BaseFighter4> candidates = [];
    private readonly StuckWatch watch = new(fighter.Owner);
    private float SeachTime;

    public override void DoBeforEnter()
    {
        SeachTime = 0;
        watch.Restart();
    }

    public override void Act()
    {
        SeachTime += Time.Delta;
        if (SeachTime > SearchSeconds)
        {
            SeachTime = 0;
            if (mFighter.CanBite && checkTarget())
                return;
        }

        if (mFighter.AgentDone())
            mFighter.StartMove(mFighter.Map.getARandomPos());
    }

    public override void ReasonToTrans()
    {
        if (fsm.mTarget is not null)
        {
            fsm.ChangeBehavior(NewTransition.FindTarget);
        }
        else if (watch.IsStuck())
        {
            mFighter.StopMove();
            Log.Info($"{mFighter.Owner.Name} meet daze,please help check");
        }
    }

    /// <summary>Makes the nearest prey within sight the target. Chance decides between equally near ones.</summary>
    private bool checkTarget()
    {
        mFighter.CollectFighters(candidates);
        Fighter.ListRandom(candidates);
        float nearest = ConfigManager.NEW_SEACH_RANGE;
        foreach (BaseFighter4 other in candidates)
        {
            if (mFighter.CouldEat(other) && mFighter.DistanceTo(other) < nearest)
                (fsm.mTarget, nearest) = (other, mFighter.DistanceTo(other));
        }

        return fsm.mTarget is not null;
    }
}
