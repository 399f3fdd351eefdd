/*
 * Keeps a FightAI striking at its target. Act times the weapon and lets Engage turn or walk the
 * fighter, while ReasonToTrans decides when to leave: to Chase when the target is too far or the
 * fighter has stood too long, to Wander when there is no target.
 */
namespace Mergerie.FightModes.LevelUp;

/// <summary>Stands and strikes for as long as the target is within reach.</summary>
public sealed class Attack(FightAI fighter) : AIState(
    fighter,
    AIBehavior.Attack,
    (Transition.OutOfAttackRande, AIBehavior.Chase),
    (Transition.OutOfChaseRandeOrDie, AIBehavior.Wander),
    (Transition.HealthTooFew, AIBehavior.Escape),
    (Transition.AttackByMEnemy, AIBehavior.Escape))
{
    /// <summary>After this long on one spot it starts its attack afresh.</summary>
    private const float StuckSeconds = 5;

    private float stuckTime;

    public override void DoBeforEnter()
    {
        stuckTime = 0;
        Fighter.PlayAttack();
        Fighter.setWeaponColliderEnable(false);
    }

    public override void DoAfterEnd() => Fighter.setWeaponColliderEnable(false);

    public override void Act()
    {
        Fighter.TimeWeapon();
        // Only time within reach adds up, and a step of walking sets it back to 0. At 5 seconds
        // the fighter goes to Chase, and on its return DoBeforEnter plays the attack anew.
        if (Fighter._attackTarget is { } target)
            stuckTime = Fighter.Engage(target) ? stuckTime + Time.Delta : 0;
    }

    public override void ReasonToTrans()
    {
        if (Fighter._attackTarget is not { } target)
            Fire(Transition.OutOfChaseRandeOrDie);
        else if (stuckTime >= StuckSeconds || Fighter.DistanceTo(target) > ConfigManager.FightRange)
            Fire(Transition.OutOfAttackRande);
    }
}
