using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>A fighter of the hearts arena: its hearts, and the size, reach and speed that its kills give it.</summary>
public abstract partial class BaseFighter : ArenaFighter
{
    private const int TutorialPlayerHearts = 3, TutorialRivalHearts = 2;

    private CStatConfig mStatCfg = null!;
    private float mBodyViewInitScale = 1;

    /// <summary>A fighter cannot be hurt before its first run.</summary>
    private bool hasArrived;

    /// <summary>The bar over the fighter's head, which keeps its hearts.</summary>
    public Panel_blood_new mBloodViewST { get; private set; } = null!;

    public int Blood
    {
        get => mBloodViewST.Blood;
        set => mBloodViewST.Blood = Math.Min(value, mBloodViewST.BloodMax);
    }

    public float BodySize => (1 + SumOfLevels(KillNum, static level => level.bodySize)) * mBodyViewInitScale;

    public float Speed =>
        ((difficultConfig?.speed ?? mStatCfg.move_speed) - (HeartsRules.Lunging ? SpeedChangeVal : 0))
        * ConfigManager.MoveSpeedUnit * (IsBuffValid(NEW_BUFF_TYPE.SPEED) ? 2 : 1);

    private static bool IsFirstFight => FightManager.inst.mIsFirstFight;

    private int StartingHearts => (IsFirstFight && !HeartsRules.Lunging, RoleType) switch
    {
        (true, ROLE_TYPE.PLAYER) => TutorialPlayerHearts,
        (true, _) => TutorialRivalHearts,
        _ => ConfigManager.NEW_FIGHT_BLOOD_DEFAULT,
    };

    /// <summary>Gives the fighter its stats and its hearts. Its creator sets <c>mBloodHost</c> first.</summary>
    public void initMonster(int monsterIdx, CDifficultConfig? config)
    {
        (mStatCfg, difficultConfig) = (ConfigManager.monsterConfig[monsterIdx].statCfg, config);
        mBloodViewST = mBloodHost!.Add(UI_prg_bloodNew.CreateInstance()).SceneObject.Add<Panel_blood_new>();
        mBloodViewST.setHost(Owner, this);
        mBloodViewST.initBlood(StartingHearts);
    }

    public bool IsBloodFull() => Blood >= mBloodViewST.BloodMax;

    /// <summary>Takes a heart from a healing tower.</summary>
    public void TouchABloodBuff()
    {
        FightManager.inst.CreateAndPlayANewEffect(mBUFFHost, mBUFFHost.Position, EFFECT_TYPE.ADD_BLODD);
        Blood++;
    }

    /// <summary>Counts a kill and grows by it, without the heart that a real one brings.</summary>
    public void ScaleChange()
    {
        KillNum++;
        Grow();
    }

    /// <summary>Turns, in some time, to face a point. The point where it stands turns it nowhere.</summary>
    public Tween TurnToward(Vector3 point, float seconds) => Owner.TweenRotation(RotationToward(point).ToEuler(), seconds);

    /// <summary>Turns a share of the way to face a point.</summary>
    public void LeanToward(Vector3 point, float share) =>
        Owner.Rotation = Angles.Blend(Owner.Rotation, RotationToward(point), share);

    /// <summary>Dashes to a point, or as near to it as the arena allows.</summary>
    public Tween DashTo(Vector3 point, float seconds) =>
        Owner.TweenPosition(HeartsRules.checkPosOfmapBounds(point with { Y = Owner.Position.Y }), seconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        mBodyViewInitScale = mBodyView.LocalScale.X;
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        SetArrow();
        hasArrived = true;
    }

    protected override void OnLateUpdate() => checkMapBounds();

    protected override void OnKilled(ArenaFighter victim)
    {
        KillNum++;
        if (Blood == 0)
            return;

        mBloodViewST.BloodMax++;
        Grow();
    }

    /// <summary>The fighter vanishes in a puff.</summary>
    protected override void OnFallen()
    {
        (mIsActioning, Owner.Active) = (true, false);
        PlayDieAction();
    }

    protected override void onGameStateChange(FightStateType state)
    {
        if (state == FightStateType.Over)
            BowOut(() => Owner.Active = false);
    }

    /// <summary>Comes back with all its hearts.</summary>
    protected void Rise() => (mIsReliving, mIsAttacking, Blood, Owner.Active) = (false, false, mBloodViewST.BloodMax, true);

    private void PlayDieAction() => Arena.PlayEffect(EFFECT_TYPE.DIE, Owner.Position);

    private void checkMapBounds()
    {
        Vector3 inside = HeartsRules.checkPosOfmapBounds(Owner.Position.Flat());
        if (inside != Owner.Position)
            Owner.Position = inside;
    }

    private void Grow()
    {
        mBodyView.LocalScale = new Vector3(BodySize);
        SetArrow();
        refreshSpeed();
    }

    private Quaternion RotationToward(Vector3 point) =>
        (point - Owner.Position).Flat().Unit() is var way && way != Vector3.Zero ? Angles.Facing(way) : Owner.Rotation;
}
