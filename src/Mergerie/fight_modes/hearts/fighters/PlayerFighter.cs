/*
 * Turns the joystick into movement and attacks. OnStartMove and OnUpdate build up
 * currLockTargetTime while it is held, and OnStopMove spends it: under the strike rule a release
 * tries to hit the nearest fighter in reach, under the lunge rule only a full charge dashes. A
 * lunge does its harm later, when BaseFighter's contact methods find the record that LungeAt left.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>The player's fighter: it walks while the joystick is held, and strikes or lunges when it is let go.</summary>
public sealed class PlayerFighter : BaseFighter
{
    /// <summary>The radius of the range circle at its natural size.</summary>
    private const float CircleRadius = 20;

    private const float BlindLungeSeconds = 0.3f;

    private SceneObject mCircle = null!, mCircleNormal = null!, mCircleAttack = null!;

    /// <summary>How long the joystick has been held.</summary>
    private float currLockTargetTime;

    /// <summary>Letting go now would lunge.</summary>
    public bool IsCharged => HeartsRules.Lunging && currLockTargetTime >= AimArrow.moveTimeMax;

    /// <summary>Lunges at the nearest fighter ahead. With nobody there it is only a leap, which hits no one.</summary>
    public void ToForwardAttack()
    {
        Tween.KillAll(Owner);
        if (NearestAhead() is not { } target)
        {
            // Leaves no record, so LungeHits refuses whomever it touches on the way.
            DashTo(Owner.Position + Owner.Forward * ChangeAttackRange, BlindLungeSeconds);
            return;
        }

        // A share of 1 is the whole turn. It must come first, because LungeAt dashes along
        // Owner.Forward and not toward the target.
        LeanToward(target.Owner.Position, 1);
        LungeAt(target);
    }

    /// <summary>Hits a fighter outright, without a lunge.</summary>
    public void CauseHurt(BaseFighter target)
    {
        if (HeartsRules.Lunging)
            attackTarget(target);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FightManager.inst.mRealPlayerTsfm = Owner;
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ListenAsPlayer();
        AddMark(UIDefine.EF_playerMarkPath);

        mCircle = Resources.Instantiate(UIDefine.EF_circlePath, Owner);
        // A range of 30, for example, would give a scale of 30 / 20 = 1.5.
        mCircle.LocalScale = new Vector3(ConfigManager.NEW_ATTACK_RANGE / CircleRadius);
        mCircle.Add<AutoNoRotation>();
        (mCircleNormal, mCircleAttack) = (mCircle.Children[0], mCircle.Children[1]);
        mCircle.Active = false;
    }

    protected override void OnUpdate()
    {
        // Stands before the early return so that the protection also runs out while the player
        // stands still. FairGame leaves the player out until this reaches 0.
        playerReivalTime = Math.Max(0, playerReivalTime - Time.Delta);
        mCircle.Active = IsSteering && !HeartsRules.Lunging;
        if (!IsSteering)
            return;

        Owner.Rotation = mTargetRotation;
        // Follows the new rotation set just above. A step over the edge is undone by
        // checkMapBounds in the late update.
        Owner.Position += Owner.Forward * (Speed * Time.Delta);
        Charge(currLockTargetTime + Time.Delta);
        // Asks the same question as a strike on release, so the circle shows whether letting go
        // now would find someone.
        if (mCircle.Active)
            ShowWhetherInReach(NearestInReach() is not null);
    }

    protected override void OnStartMove()
    {
        base.OnStartMove();
        Charge(currLockTargetTime + Time.Delta);
        Tween.KillAll(Owner);
        arrow?.IsShown = true;
    }

    protected override void OnStopMove()
    {
        base.OnStopMove();
        arrow?.IsShown = false;
        if (!HeartsRules.Lunging)
        {
            checkFindATargetAndAttack(null);
        }
        else if (IsCharged && IsFighting)
        {
            ToForwardAttack();
            HandOverToTutorial();
        }

        // Comes last because IsCharged reads the time that this clears.
        Charge(0);
    }

    protected override void OnKilled(ArenaFighter victim)
    {
        base.OnKilled(victim);
        EventManager.Instance.DispatchEvent(FightEvents.RefreshKillCount, KillNum);
    }

    protected override void OnFallen()
    {
        // Taken back by CountFallen(-1) when the player is revived.
        CountFallen(1);
        Log.Info("Player Die!!!");
        base.OnFallen();
        AwaitRevive();
    }

    protected override void onGameStateChange(FightStateType state)
    {
        base.onGameStateChange(state);
        if (state == FightStateType.Relive)
        {
            mIsReliving = true;
        }
        else if (state == FightStateType.ReliveDo)
        {
            playerReivalTime = playReivalMaxTime;
            CountFallen(-1);
            Rise();
        }
    }

    /// <summary>The lunge that the tutorial asked for ends its lesson and begins the next.</summary>
    private static void HandOverToTutorial()
    {
        PlayerDataModel player = PlayerDataModel.Instance;
        if (player.CurrGuideIDX != Lesson.Lunge)
            return;

        // The page closes the lesson during this dispatch. The step is therefore read again below:
        // it can equal Fight only if a listener has moved it on from Lunge.
        EventManager.Instance.DispatchEvent(HeartsEvents.LungePractised);
        if (player.CurrGuideIDX == Lesson.Fight)
            EventManager.Instance.DispatchEvent(HeartsEvents.OpenLesson, player.guideMonRecard);
    }

    private void Charge(float seconds)
    {
        currLockTargetTime = seconds;
        arrow?.SetPointerScale(seconds);
    }

    private void ShowWhetherInReach(bool inReach) => (mCircleAttack.Active, mCircleNormal.Active) = (inReach, !inReach);
}
