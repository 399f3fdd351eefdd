/*
 * Drives a computer fighter through a state machine whose wandering and attack states steer it by
 * StartMove and AgentDone. The first run starts the bite cooldowns, adds an agent and then the
 * states; updates run the machine, except during a stage change. The cooldowns open CanBite and
 * CanBiteArc again, and the wandering state takes prey only while CanBite holds.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>A computer fighter of the growth arena. It wanders and, whenever it may bite, hunts the nearest prey.</summary>
public sealed partial class AIFighter4 : BaseFighter4
{
    private const float DeathSeconds = 1.5f;

    private Tween? biteCooldown, arcCooldown;
    private bool _canMove = true, _canFight = true;
    private SceneObject dangerMark = null!;

    /// <summary>Takes the fighter's wandering or its hunting away, for a tutorial.</summary>
    public void setGuideMoveFight(bool canMove, bool canFight)
    {
        (_canMove, _canFight, CanBite, CanBiteArc) = (canMove, canFight, canFight, canFight);
        // Before the first run it is the stored flags that count, since OnFirstRun then leaves the
        // state out; later the state itself has to go.
        if (!canMove)
            mFSMSystem.DeleteState(NewFSMBehavior.Wander);
        if (!canFight)
            mFSMSystem.DeleteState(NewFSMBehavior.Attack);
    }

    public override void startBiteCD()
    {
        CanBite = false;
        // An older timer would otherwise end the new wait early: with an interval of 2 seconds,
        // one started a second ago would allow a bite after 1.
        biteCooldown?.Kill();
        biteCooldown = Later(ConfigManager.Fight_4_eat_interval[Class.Index], () => CanBite = true);
    }

    /// <summary>Falls apart, and comes back somewhere else after some seconds. The arena replaces the eaten instead.</summary>
    public void waitForRelive(float time)
    {
        PlayDieAction();
        // Both delays count from the call, so a time of 3 brings the fighter back after 4.5
        // seconds.
        Later(DeathSeconds, () => (mIsActioning, mIsReliving) = (false, true));
        Later(DeathSeconds + time, () =>
        {
            (mIsAttacking, mIsReliving, Owner.Active) = (false, false, true);
            (Owner.Position, Owner.LocalRotation) = (Map.getARandomPos(), Quaternion.Identity);
        });
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        StartCooldowns();
        AddAgent();
        mFSMSystem.AddHunting(_canMove ? new New4Wander(this) : null, _canFight ? new New4Attack(this) : null);
        Owner.Layer = Layers.Enemy;
        dangerMark = AddMark(UIDefine.EF_enemyMarkPath);
        dangerMark.LocalScale = new Vector3(MarkScale);
        Listen(GrowthEvents.PlayerMassChanged, context => mBloodViewST.updatePointMass((int)context.Data!));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        dangerMark.Active = !mBloodViewST.IsSmallThanPoint();
        if (mIsMapStageChanging)
            return;

        mFSMSystem.Update();
        // Only the engine's agent has to be told its speed; the arena's own reads the fighter's in
        // each stride.
        agentOstra?.Speed = ConfigManager.Fight_4_speed * Speed;
    }

    protected override void OnStageChangeStarted() => CanBite = CanBiteArc = false;

    protected override void OnStageChangeEnded() => StartCooldowns();

    protected override void OnKilled(ArenaFighter victim) => KillNum++;

    protected override void OnFallen() => DeadBehavior();

    /// <summary>
    /// Only Over sets the flag; other states leave it as it is.
    /// </summary>
    protected override void onGameStateChange(FightStateType state) => mIsActioning |= state == FightStateType.Over;

    private void DeadBehavior()
    {
        mIsDie = true;
        PlayDieAction();
        Owner.Destroy(DeathSeconds);
    }

    private void StartCooldowns()
    {
        startBiteCD();
        startArcBiteCD();
    }

    private void startArcBiteCD()
    {
        CanBiteArc = false;
        arcCooldown?.Kill();
        arcCooldown = Later(ConfigManager.Fight_4_arcEat_delay, () => CanBiteArc = true);
    }
}
