namespace Mergerie.Fight;

/// <summary>The state machine behind a computer fighter. The value 0 of either enumeration means "none".</summary>
public class FSMSystem<TBehavior, TTransition> where TBehavior : struct, Enum where TTransition : struct, Enum
{
    private readonly Dictionary<TBehavior, FSMState<TBehavior, TTransition>> state = [];

    public FSMState<TBehavior, TTransition>? currentState { get; private set; }

    public TBehavior currentBehavior => currentState?.behaviorID ?? default;

    /// <summary>The first state added is current from the start, without having been entered.</summary>
    public void AddState(FSMState<TBehavior, TTransition> added)
    {
        if (state.TryAdd(added.behaviorID, added))
            currentState ??= added;
    }

    /// <summary>A state that is current goes on running, but can never be entered again.</summary>
    public void DeleteState(TBehavior behavior) => state.Remove(behavior);

    public void Update()
    {
        // Acting may switch, and then it is the new state that looks for a reason to leave.
        currentState?.Act();
        currentState?.ReasonToTrans();
    }

    /// <summary>Takes a transition. One that leads nowhere from the current state is ignored.</summary>
    public void ChangeBehavior(TTransition trans)
    {
        if (currentState is null || !state.TryGetValue(currentState.TransitionBehavor(trans), out var next))
            return;

        currentState.DoAfterEnd();
        currentState = next;
        next.DoBeforEnter();
    }
}
