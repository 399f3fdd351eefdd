namespace Mergerie.Fight;

/// <summary>The machine of an <see cref="ArenaFighter"/>, which wanders until it has a target and then hunts it.</summary>
public sealed class NewFSMSystem : FSMSystem<NewFSMBehavior, NewTransition>
{
    private static readonly NewTransition[] Provocations = [NewTransition.FindTarget, NewTransition.BeAttackedRevenge];

    private static readonly NewTransition[] ReasonsToGiveUp =
    [
        NewTransition.OutOfAttackRande, NewTransition.OutOfChaseRandeOrDie, NewTransition.OutOfLockTime,
        NewTransition.OutOfSeachRange, NewTransition.TargetDie,
    ];

    public Fighter? mTarget { get; set; }

    /// <summary>Who hit the fighter last.</summary>
    public Fighter? mAttacker { get; set; }

    /// <summary>Adds the two states, wandering first, with the transitions between them. Either may be left out.</summary>
    public void AddHunting(FSMState<NewFSMBehavior, NewTransition>? wander, FSMState<NewFSMBehavior, NewTransition>? attack)
    {
        Add(wander, Provocations, NewFSMBehavior.Attack);
        Add(attack, ReasonsToGiveUp, NewFSMBehavior.Wander);
    }

    /// <summary>Lets go of a fighter that has fallen.</summary>
    public void Forget(Fighter victim)
    {
        if (mTarget == victim)
        {
            mTarget = null;
            ChangeBehavior(NewTransition.TargetDie);
        }

        if (mAttacker == victim)
            mAttacker = null;
    }

    private void Add(FSMState<NewFSMBehavior, NewTransition>? added, NewTransition[] exits, NewFSMBehavior next)
    {
        if (added is null)
            return;

        foreach (NewTransition exit in exits)
            added.AddTransition(exit, next);
        AddState(added);
    }
}
