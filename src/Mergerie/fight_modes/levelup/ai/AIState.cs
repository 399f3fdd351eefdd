using Mergerie.Engine.Navigation;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>A state of a <see cref="FightAI"/>.</summary>
public abstract class AIState : FSMState<AIBehavior, Transition>
{
    protected AIState(FightAI fighter, AIBehavior id, params ReadOnlySpan<(Transition On, AIBehavior To)> exits)
        : base(id)
    {
        Fighter = fighter;
        foreach ((Transition on, AIBehavior to) in exits)
            AddTransition(on, to);
    }

    protected FightAI Fighter { get; }

    protected Walker Agent => Fighter.agent;

    protected void Fire(Transition transition) => Fighter.fsm.ChangeBehavior(transition);

    /// <summary>Sets off for anywhere in a square of this side round the fighter.</summary>
    protected void Roam(float side) =>
        Fighter.WalkTo(Fighter.Owner.Position + new Vector3(Chance.Value - 0.5f, 0, Chance.Value - 0.5f) * side);
}
