namespace Mergerie.Fight;

/// <summary>Walks about, and every so often makes the nearest prey within sight the target.</summary>
public abstract class RoamingState<TFighter, TPrey>(TFighter fighter) : NewFSMState<TFighter>(fighter, NewFSMBehavior.Wander)
    where TFighter : ArenaFighter where TPrey : Fighter
{
    private const float SearchSeconds = 0.8f;

    private readonly List<TPrey> candidates = [];
    private float SeachTime;

    public override void DoBeforEnter() => SeachTime = 0;

    public override void Act()
    {
        SeachTime += Time.Delta;
        if (SeachTime > SearchSeconds)
        {
            SeachTime = 0;
            if (checkTarget())
                return;
        }

        Stroll();
    }

    public override void ReasonToTrans()
    {
        if (fsm.mTarget is not null)
            fsm.ChangeBehavior(NewTransition.FindTarget);
    }

    protected abstract bool IsPrey(TPrey other);

    /// <summary>Sets off for a new point, if the last has been reached.</summary>
    protected abstract void Stroll();

    /// <summary>Chance decides between equally near ones.</summary>
    private bool checkTarget()
    {
        mFighter.CollectOthers(candidates);
        Fighter.ListRandom(candidates);
        float nearest = ConfigManager.NEW_SEACH_RANGE;
        foreach (TPrey other in candidates)
        {
            if (IsPrey(other) && mFighter.DistanceTo(other) < nearest)
                (fsm.mTarget, nearest) = (other, mFighter.DistanceTo(other));
        }

        return fsm.mTarget is not null;
    }
}
