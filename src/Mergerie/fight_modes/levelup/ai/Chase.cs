/*
 * Pursues _attackTarget: Act times the chase and walks to where the target now stands, and
 * ReasonToTrans checks the distance against two limits. Past AttackRange, the outer one, the
 * target is given up; within FightRange, the inner one, Attack takes over.
 */
namespace Mergerie.FightModes.LevelUp;

/// <summary>Runs after the target until it is within reach, out of sight, or not worth the trouble.</summary>
public sealed class Chase(FightAI fighter) : AIState(
    fighter,
    AIBehavior.Chase,
    (Transition.InAttackRange, AIBehavior.Attack),
    (Transition.OutOfChaseRandeOrDie, AIBehavior.Wander),
    (Transition.ChaseTimeOut, AIBehavior.Daze),
    (Transition.HealthTooFew, AIBehavior.Escape),
    (Transition.AttackByMEnemy, AIBehavior.Escape),
    (Transition.TargetDie, AIBehavior.Wander))
{
    private float mChaseTime;

    public override void DoBeforEnter()
    {
        mChaseTime = 0;
        Fighter.PlayWalk();
    }

    public override void Act()
    {
        // The timer covers the whole chase, and gaining ground does not reset it.
        mChaseTime += Time.Delta;
        if (mChaseTime >= ConfigManager.chaseStopTimeOut)
            Fire(Transition.ChaseTimeOut);
        else if (Fighter._attackTarget is { } target)
            Fighter.WalkTo(target.Owner.Position);
    }

    public override void ReasonToTrans()
    {
        // Giving up takes two checks: one clears a target beyond AttackRange, and the next goes to
        // Wander if there is still none.
        if (Fighter._attackTarget is not { } target)
            Fire(Transition.OutOfChaseRandeOrDie);
        else if (Fighter.DistanceTo(target) > Fighter.AttackRange)
            Fighter._attackTarget = null;
        else if (Fighter.DistanceTo(target) <= ConfigManager.FightRange)
            Fire(Transition.InAttackRange);
    }
}
