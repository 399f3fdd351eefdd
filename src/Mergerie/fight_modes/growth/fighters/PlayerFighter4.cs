/*
 * Turns steering into movement and reports the player's mass and kills over the event bus. Being
 * eaten leads to OnFallen, which waits for a revival; the fight state ReliveDo then calls Revive,
 * which restores the mass and protects the player briefly. Updates also move the arena up a stage
 * when the fighter is ahead of it and has stopped growing.
 */
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.FightModes.Growth;

/// <summary>The player's fighter in the growth arena. The joystick steers it, and the arena follows its stage.</summary>
public sealed class PlayerFighter4 : BaseFighter4
{
    private const float InvulnerableSeconds = 3;

    private readonly float ROTATE_LERP = ConfigManager.Fight_4_rotate_lerp;
    private SceneObject mBUFFADD_speed = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        FightManager.inst.mRealPlayerTsfm = Owner;
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ListenAsPlayer();
        Listen(GrowthEvents.GiveMass, context => Gain((int)context.Data!));
        AddMark(UIDefine.EF_playerMarkPath).LocalScale = new Vector3(MarkScale);
        mBUFFADD_speed = FightManager.inst.AttachEffect(mBUFFHost, EFFECT_TYPE.ADD_SPEED);
        mBUFFADD_speed.Active = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mIsMapStageChanging || IsInvalidStatus())
            return;

        if (playerReivalTime >= 0)
            playerReivalTime -= Time.Delta;
        if (IsSteering)
            Walk();

        // Asked at every step, so that the arena catches up, a stage at a time, however far the fighter has got ahead.
        if (StageOffsetOrigin > 0 && !IsGrowing)
            Map.NowStage++;
    }

    /// <summary>
    /// Runs from the Mass setter, after the stage is set, and not for a mass of 0. Going from 40 to
    /// 55 sends 15 and then 55. At the cap, even a gain of zero sends ReachedMax again.
    /// </summary>
    protected override void OnMassChanged()
    {
        EventManager.Instance.DispatchEvent(GrowthEvents.MassGained, Mass - mLastMass);
        EventManager.Instance.DispatchEvent(GrowthEvents.PlayerMassChanged, Mass);
        if (Mass >= ConfigManager.Fight_4_mass_max)
            EventManager.Instance.DispatchEvent(GrowthEvents.ReachedMax);
    }

    /// <summary>
    /// CanBite can stay open, because OnContactBegin ignores touches during a stage change.
    /// </summary>
    protected override void OnStageChangeStarted() => CanBiteArc = false;

    protected override void OnStageChangeEnded() => CanBiteArc = true;

    protected override void OnKilled(ArenaFighter victim)
    {
        KillNum++;
        EventManager.Instance.DispatchEvent(FightEvents.RefreshKillCount, KillNum);
        MissionMnger.Instance.MissionCount(MISSION_TYPE.EAT, 1);
    }

    protected override void OnFallen()
    {
        CountFallen(1);
        Log.Info("Player Die!!!");
        PlayDieAction();
        AwaitRevive();
    }

    protected override void onGameStateChange(FightStateType state)
    {
        if (state == FightStateType.Relive)
            mIsReliving = true;
        else if (state == FightStateType.ReliveDo)
            Revive();
        else if (state == FightStateType.Over)
            BowOut(() => Owner.Active = false);
    }

    private void Walk()
    {
        float haste = InputManager.Instance._isCombo ? ConfigManager.Fight_4_combo_speedX : 1;
        float stride = Time.Delta * ConfigManager.MoveSpeedUnit_fight4 * Speed * haste;
        // Turning comes first, so the step already follows the new heading.
        Owner.Rotation = Angles.Blend(Owner.Rotation, mTargetRotation, ROTATE_LERP);
        Owner.Position = (Owner.Position + Owner.Forward * stride).Flat();
        mBUFFADD_speed.Active = haste > 1;
    }

    private void Revive()
    {
        FightManager fight = FightManager.inst;
        playerReivalTime = playReivalMaxTime;
        CountFallen(-1);
        (mIsReliving, mIsDie, Owner.Active) = (false, false, true);
        // BeKill set the mass to 0, which left the old weight in mLastMass. It is read here before
        // the setter overwrites it, and the setter works out stage and size anew; another change
        // of Mass in between would lose it.
        Mass = mLastMass;
        fight.State = FightStateType.Fight;
        // While this is set, rivals' touches and sectors pass the player over.
        fight.godLikeTemp = true;
        Later(InvulnerableSeconds, () => fight.godLikeTemp = false);
    }
}
