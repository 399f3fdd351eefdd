namespace Mergerie.Fight;

/// <summary>One behaviour of a computer fighter, and the transitions that lead out of it.</summary>
public abstract class FSMState<TBehavior, TTransition>(TBehavior id)
    where TBehavior : struct, Enum
    where TTransition : struct, Enum
{
    private readonly Dictionary<TTransition, TBehavior> transBehavior = [];

    public TBehavior behaviorID => id;

    /// <summary>The first mapping of a transition stays.</summary>
    public void AddTransition(TTransition trans, TBehavior behavior)
    {
        if (!trans.Equals(default(TTransition)) && !behavior.Equals(default(TBehavior)))
            transBehavior.TryAdd(trans, behavior);
    }

    public void DeleteTransition(TTransition trans) => transBehavior.Remove(trans);

    public TBehavior TransitionBehavor(TTransition trans) => transBehavior.GetValueOrDefault(trans);

    public virtual void DoBeforEnter()
    {
    }

    public virtual void DoAfterEnd()
    {
    }

    /// <summary>The state's work of one step.</summary>
    public abstract void Act();

    /// <summary>Runs after <see cref="Act"/>: takes a transition if one is due.</summary>
    public virtual void ReasonToTrans()
    {
    }
}
