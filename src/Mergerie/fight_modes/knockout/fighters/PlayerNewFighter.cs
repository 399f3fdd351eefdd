/*
 * Moves the player's fighter while the fight is on, and takes it through kills, falls and revival.
 * The steering callbacks set the walking part of the CustomRigibody's velocity, and OnUpdate turns
 * the fighter and applies the movement. A fall leads to AwaitRevive, and the game state ReliveDo
 * to Rise, which undoes the fall.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>The fighter that the joystick steers. Nothing holds it back at the edge.</summary>
public sealed class PlayerNewFighter : BaseNewFighter
{
    public const int TitleColor = 1;

    /// <summary>The share of its remaining turn that it makes in a step.</summary>
    private const float TurnRate = 0.3f;

    /// <summary>It grows when its victim hits the water.</summary>
    private const float GrowDelay = 0.35f;

    private AutoNoScale mMarkNoScale = null!;

    /// <summary>
    /// The role has to be set before initMonster runs, which reads it to decide whether the title
    /// shows gains.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (Owner.Tag, RoleType) = (CameraMovement.PlayerTag, ROLE_TYPE.PLAYER);
        mMarkNoScale = AddMark(UIDefine.EF_playerMark2Path).Add<AutoNoScale>();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ListenAsPlayer();
    }

    protected override void OnUpdate()
    {
        if (FightManager.inst.State != FightStateType.Fight)
            return;

        // A turn of 90 degrees has 63 left after one step and about 44 after two.
        if (IsSteering)
            Owner.Rotation = Angles.Blend(Owner.Rotation, mTargetRotation, TurnRate);

        // With forces on, this runs even when nobody steers, so that a knock-back moves a fighter
        // that stands still.
        if (ConfigManager.Fight_3_use_force)
            Owner.Position += mCustomRigibody.deltaPostion;
        else if (IsSteering && !isColliderProcess && !IsInvalidStatus())
            Owner.Position += Owner.Forward * (Time.Delta * Speed);
    }

    protected override void OnStartMove()
    {
        base.OnStartMove();
        mCustomRigibody.applyBaseSpeed(keep: false);
    }

    /// <summary>
    /// With keep false the velocity does not follow the heading by itself, so it is set anew while
    /// the stick is held.
    /// </summary>
    protected override void OnStayMove() => OnStartMove();

    protected override void OnStopMove()
    {
        base.OnStopMove();
        mCustomRigibody.stopBaseSpeed();
    }

    protected override void OnKilled(ArenaFighter victim)
    {
        base.OnKilled(victim);
        EventManager.Instance.DispatchEvent(FightEvents.KillTips, victim.KillNum + 1);
        // Grow reads the score when it runs, so a second kill within the delay already counts in
        // the first growth.
        After(GrowDelay, Grow);
    }

    protected override void Grow()
    {
        base.Grow();
        mMarkNoScale.setScale(BodySize);
        EventManager.Instance.DispatchEvent(FightEvents.RefreshKillCount, KillNum);
    }

    protected override void OnFallen()
    {
        Log.Info("Player Die!!!");
        Sink().Then(AwaitRevive);
    }

    protected override void onGameStateChange(FightStateType state)
    {
        base.onGameStateChange(state);
        if (state == FightStateType.Relive)
            mIsReliving = true;
        else if (state == FightStateType.ReliveDo)
            Rise();
    }

    private void Rise()
    {
        // Cancels the count that Sink made. Blood must be refilled because beAttacked ignores a
        // fighter without any, and the scale is set outright because Grow does not swell a fighter
        // whose Blood is zero.
        CountFallen(-1);
        (Owner.Position, Owner.LocalScale) = (Vector3.Zero, new Vector3(BodySize));
        (mIsReliving, Blood, Owner.Active) = (false, BloodMax, true);
    }
}
