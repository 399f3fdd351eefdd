namespace Mergerie.FightModes.LevelUp;

/// <summary>The states of a <see cref="FightAI"/>.</summary>
public enum AIBehavior
{
    NullBehavior,
    Wander,
    Chase,
    Daze,
    Attack,
    Dead,
    Escape,
}

/// <summary>What leads from one <see cref="AIBehavior"/> to another.</summary>
public enum Transition
{
    NullTrans,
    FindTarget,
    AttackByMEnemy,
    OutOfChaseRandeOrDie,
    OutOfAttackRande,
    ChaseTimeOut,
    DazeEnough,
    InAttackRange,
    HealthTooFew,
    StopEscape,
    TargetDie,
}

/// <summary>Whom a <see cref="FightAI"/> looks for.</summary>
public enum AIAttackState
{
    ActionAttackAll,
    ActionAttackPlayer,

    /// <summary>Nobody, until it is hurt.</summary>
    PassiveAttack,
}

/// <summary>How a <see cref="FightAI"/> wanders.</summary>
public enum MoveType
{
    FrequentMove,

    /// <summary>With a pause after each leg.</summary>
    OccMove,
}
