using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>A computer fighter of the knock-out arena. It roams the island, and walks into whoever is nearest.</summary>
public sealed class AINewFighter : BaseNewFighter
{
    private const float DyingSeconds = 1.5f;

    private CustomNavmeshAgent? agent;

    public void StartMove(Vector3 destination) => agent?.startMove(destination);

    public override void StopMove() => agent?.stopMove();

    public bool AgentDone() => agent?.isEnd() == true;

    /// <summary>Vanishes, and comes back somewhere else after some seconds. In the arena itself the fallen stay out.</summary>
    public void waitForRelive(float time)
    {
        mIsActioning = true;
        PlayDieAction();
        Later(DyingSeconds, () => (mIsActioning, mIsReliving) = (false, true));
        Later(DyingSeconds + time, () =>
        {
            (Owner.Position, Owner.LocalRotation) = (Arena.mAI.Require<Spawner>().getARandomPos(), Quaternion.Identity);
            (mIsAttacking, mIsReliving, Blood, Owner.Active) = (false, false, BloodMax, true);
            agent?.Pause = false;
        });
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Owner.Layer = Layers.Enemy;
        agent = Owner.Add(new CustomNavmeshAgent(this));
        mFSMSystem.AddHunting(new NewNewWander(this), new NewNewAttack(this));
    }

    protected override void OnUpdate()
    {
        if (FightManager.inst.State == FightStateType.Fight)
            mFSMSystem.Update();
    }

    protected override void OnKilled(ArenaFighter victim)
    {
        base.OnKilled(victim);
        Grow();
    }

    protected override void OnFallen() => DeadBehavior();

    private void DeadBehavior()
    {
        mIsDie = true;
        StopMove();
        Sink();
    }
}
