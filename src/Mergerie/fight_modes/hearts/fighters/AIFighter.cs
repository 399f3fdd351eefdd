using Mergerie.Engine.Collisions;
using Mergerie.Engine.Navigation;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>A computer fighter: it wanders and hunts and, under the strike rule, may come back once.</summary>
public sealed class AIFighter : BaseFighter
{
    private const float DyingSeconds = 1.5f;

    /// <summary>The least seconds from one scan to the next, and from a lunge to the next scan.</summary>
    private const float lockTargetTime = 1, aiMoveTimeMax = 1;

    private float currLockTargetTime;
    private bool misRelived;

    public Walker agent { get; private set; } = null!;

    public CDifficultConfig config => difficultConfig!;

    /// <summary>Seconds since its last lunge.</summary>
    public float currAIMoveTime { get; set; }

    /// <summary>Its lunge is under way.</summary>
    public bool recordAIAttack { get; set; }

    private Spawner mAIPosGener => Arena.mAI.Require<Spawner>();

    public override void refreshSpeed() => agent.Speed = Speed;

    /// <summary>Sets off for a point, also when it was standing still.</summary>
    public void WalkTo(Vector3 point)
    {
        (agent.Enabled, agent.Halted) = (true, false);
        agent.WalkTo(point);
    }

    /// <summary>Looks, at most once a second, for someone within its lunge: ahead or, with some luck, on any side.</summary>
    public BaseFighter? CheckTargetIsAttackRange()
    {
        if (IsInvalidStatus() || currLockTargetTime < lockTargetTime || currAIMoveTime < aiMoveTimeMax)
            return null;

        currLockTargetTime = 0;
        foreach (BaseFighter other in FairGame())
        {
            if (SectorArea(other) || (DistanceTo(other) < ChangeAttackRange && Chance.Range(0, 100) < config.hit_ratio))
                return other;
        }

        return null;
    }

    /// <summary>Lets go of its target and wanders again.</summary>
    public void GiveUp()
    {
        (mFSMSystem.mTarget, mIsAttacking) = (null, false);
        mFSMSystem.ChangeBehavior(NewTransition.OutOfSeachRange);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        AddMark(UIDefine.EF_enemyMarkPath);
        FSMInit();
        initFighter();
    }

    protected override void OnUpdate()
    {
        if (!IsInvalidStatus())
        {
            currLockTargetTime += Time.Delta;
            currAIMoveTime += Time.Delta;
        }

        checkRefreshCircleStatus();
        mFSMSystem.Update();
    }

    protected override void OnContactStay(Contact contact)
    {
        base.OnContactStay(contact);

        // It does not look for another target here: one that it noticed while wandering would hold it still for good.
        if (HeartsRules.Lunging && !recordAIAttack && IsCollider(contact))
            GiveUp();
    }

    protected override void OnFallen()
    {
        base.OnFallen();
        agent.Enabled = false;
        bool mayComeBack = !HeartsRules.Lunging && !misRelived && !FightManager.inst.mIsFirstFight;
        if (mayComeBack && QuarUtils.Random() < ConfigManager.AIReliveRatio)
        {
            IReadOnlyList<float> wait = ConfigManager.AIReliveRangeWaitRange;
            waitForRelive(float.Lerp(wait[0], wait[1], QuarUtils.Random()));
        }
        else
        {
            DeadBehavior();
        }
    }

    private void FSMInit() =>
        mFSMSystem.AddHunting(new NewWander(this), HeartsRules.Lunging ? new LungeAttack(this) : new NewAttack(this));

    private void initFighter() =>
        agent = Owner.Add(new Walker { Speed = Speed, StoppingDistance = 2, TurnSpeed = 320, Acceleration = 100 });

    /// <summary>Whether it has bumped into an obstacle.</summary>
    private bool IsCollider(Contact contact) =>
        !IsInvalidStatus() && contact.Other.Owner.Layer is Layers.Obstacles or Layers.Walls;

    /// <summary>Its arrow warns a player who is near.</summary>
    private void checkRefreshCircleStatus()
    {
        arrow?.SetPointerScale(currAIMoveTime);
        arrow?.IsShown = Arena.Player is BaseFighter { IsFighting: true } player && DistanceTo(player) < config.viewRange;
    }

    private void DeadBehavior()
    {
        Log.Info($"{mName}Die!!!");
        mIsDie = true;
        CountFallen(1);
        Later(DyingSeconds, () => mIsActioning = false);
    }

    private void waitForRelive(float time)
    {
        misRelived = true;
        Later(DyingSeconds, () =>
        {
            (mIsActioning, mIsReliving) = (false, true);
            Later(time, ComeBack);
        });
    }

    private void ComeBack()
    {
        if (FightManager.inst.State == FightStateType.Over)
            return;

        (Owner.Position, Owner.Rotation) = (mAIPosGener.getARandomPos(), Quaternion.Identity);
        Rise();
    }
}
