/*
 * Gives a state its fighter and, through it, the machine that holds the target the states share.
 */
namespace Mergerie.Fight;

/// <summary>A state of a <see cref="NewFSMSystem"/>.</summary>
public abstract class NewFSMState<TFighter>(TFighter fighter, NewFSMBehavior id) : FSMState<NewFSMBehavior, NewTransition>(id)
    where TFighter : ArenaFighter
{
    protected TFighter mFighter => fighter;

    protected NewFSMSystem fsm => fighter.mFSMSystem;
}

/// <summary>
/// NullBehavior must stay 0: AddTransition refuses that value, and a transition with no mapping
/// looks up as it.
/// </summary>
public enum NewFSMBehavior
{
    NullBehavior,
    Wander,
    Chase,
    Daze,
    Attack,
    Injured,
    Dead,
    Escape,
}

public enum NewTransition
{
    NullTrans,
    FindTarget,
    BeAttackedRevenge,
    HurtBackEnough,
    OutOfChaseRandeOrDie,
    OutOfLockTime,
    OutOfAttackRande,
    OutOfSeachRange,
    InAttackRange,
    HealthTooFew,
    StopEscape,
    TargetDie,
}
