using Mergerie.Engine.Collisions;
using Mergerie.Engine.Navigation;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>A fighter of the computer's. It goes for the first fighter that it sees, and may lose its nerve when hurt.</summary>
public sealed partial class FightAI : FighterScript
{
    private const float StoppingDistance = 5;
    private const float DegreesPerSecond = 360;
    private const float WorldEdge = 92;

    /// <summary>With more of its health than this it never flees.</summary>
    private const float BraveAbove = 0.8f;

    private bool _canMove = true;
    private bool _canFight = true;

    public FSMSystem<AIBehavior, Transition> fsm { get; } = new();

    public Walker agent { get; private set; } = null!;

    public AIAttackState currentAttackState { get; set; }

    public MoveType currentMoveType { get; init; }

    /// <summary>A monster, as opposed to a plain animal.</summary>
    public bool IsMix
    {
        get => RoleType == ROLE_TYPE.MONSTER;
        set => (RoleType, currentAttackState) =
            value ? (ROLE_TYPE.MONSTER, AIAttackState.ActionAttackAll) : (ROLE_TYPE.ANIMAL, AIAttackState.PassiveAttack);
    }

    public static bool IsPositionOutWorld(Vector3 point) => Math.Abs(point.X) > WorldEdge || Math.Abs(point.Z) > WorldEdge;

    /// <summary>Takes away its wandering, its fighting or both, for the tutorial.</summary>
    public void setGuideMoveFight(bool canMove, bool canFight)
    {
        (_canMove, _canFight) = (canMove, canFight);
        if (!canMove)
            fsm.DeleteState(AIBehavior.Wander);
        if (!canFight)
            Array.ForEach([AIBehavior.Attack, AIBehavior.Chase, AIBehavior.Escape], fsm.DeleteState);
    }

    /// <summary>A plain animal that has been hurt starts to fight.</summary>
    public void GetDamageToChase()
    {
        if (currentAttackState == AIAttackState.PassiveAttack)
            currentAttackState = AIAttackState.ActionAttackAll;
    }

    /// <summary>The chance that a blow puts it to flight: a tenth for each fifth of its health that is gone.</summary>
    public float FleeChance(FighterScript attacker) =>
        HpPercent <= BraveAbove ? MathF.Floor((1 - HpPercent) * 10 * 0.5f) * 0.1f + LevelEdgeOf(attacker) : 0;

    public override void BeAttacked(FighterScript attacker)
    {
        if (QuarUtils.Random() >= FleeChance(attacker))
            return;

        fsm.ChangeBehavior(Transition.HealthTooFew);
        PlayWalk();
    }

    public override void refreshSpeed() => agent?.Speed = Speed;

    public bool AgentDone()
    {
        bool done = _canMove && agent.Enabled && agent.HasArrived;
        if (done)
            PlayWalk();
        return done;
    }

    public void WalkTo(Vector3 destination)
    {
        agent.Enabled = true;
        agent.WalkTo(destination);
    }

    /// <summary>Stands and faces a target that is within reach, and walks up to one that is not.</summary>
    /// <returns>Whether it was within reach.</returns>
    public bool Engage(FighterScript target)
    {
        if (DistanceTo(target) >= ConfigManager.FightRange)
        {
            WalkTo(target.Owner.Position);
            return false;
        }

        agent.Enabled = false;
        TurnToward(target);
        return true;
    }

    /// <summary>Like <see cref="Engage"/>, but keeps pressing a target that is very near.</summary>
    public void MoveToTarget()
    {
        if (_attackTarget is not { } target)
            return;

        if (DistanceTo(target) < ConfigManager.FightKeepRange)
            WalkTo(target.Owner.Position);
        else
            Engage(target);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Already now, so that the next one is not spawned on top of it.
        Owner.Layer = Layers.Enemy;
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        agent = Owner.Add(new Walker
        {
            StoppingDistance = StoppingDistance,
            Speed = BaseSpeed,
            Acceleration = 2 * Speed,
            TurnSpeed = DegreesPerSecond,
        });
        FSMInit();

        if (ConfigManager.ANIMAL_IS_TRIGGER == 1)
            Owner.AllInTree<Collider>().ForEach(part => part.IsTrigger |= part.Owner.Layer != Layers.AlwaysSolid);
    }

    protected override void OnUpdate()
    {
        if (IsInvalidStatus() || NowHp <= 0)
            return;

        fsm.Update();
        if (IsSearchDue() && currentAttackState != AIAttackState.PassiveAttack && FirstInSight() is { } target)
        {
            _attackTarget = target;
            fsm.ChangeBehavior(Transition.FindTarget);
        }
    }

    private void FSMInit()
    {
        if (_canMove)
            fsm.AddState(new Wander(this));
        if (!_canFight)
            return;

        fsm.AddState(new Chase(this));
        fsm.AddState(new Daze(this));
        fsm.AddState(new Attack(this));
        if (IsMix)
            fsm.AddState(new Escape(this));
    }

    /// <summary>Not the nearest: any rival in sight comes before the player, which is what gives the player a chance.</summary>
    private FighterScript? FirstInSight()
    {
        if (currentAttackState == AIAttackState.ActionAttackAll)
        {
            foreach (FightAI rival in ListRivals())
            {
                if (rival != this && Sees(rival))
                    return rival;
            }
        }

        bool isSpared = FightManager.inst.State == FightStateType.Relive;
        return !isSpared && Arena.Player is FighterScript player && Sees(player) ? player : null;
    }

    private bool Sees(FighterScript other) => other.Owner.IsActive && !other.mIsActioning && DistanceTo(other) < AttackRange;
}
