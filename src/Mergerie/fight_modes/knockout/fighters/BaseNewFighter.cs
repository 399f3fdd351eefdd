using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>A fighter of the knock-out arena: its one life, and the score that gives it size and weight.</summary>
public abstract partial class BaseNewFighter : ArenaFighter
{
    public const int BloodMax = 1;

    private const float GrowthPerLevel = 0.3f;
    private const float Swell = 1.25f, Rebound = 0.75f;
    private const float LightnessPerKill = 0.1f;

    private CStatConfig mStatCfg = null!;

    public int Blood { get; set; } = BloodMax;

    public bool IsBloodFull => Blood == BloodMax;

    /// <summary>Its own kills and those of its last victim, so it can fall as well as rise.</summary>
    public int killNumExtend { get; set; }

    /// <summary>The number on its badge.</summary>
    public int Score => killNumExtend + 1;

    /// <summary>The colour of its badge.</summary>
    public int mTitleIdx { get; private set; } = 1;

    public Panel_player_title? mPlayerTitleST { get; private set; }

    public CustomRigibody mCustomRigibody { get; private set; } = null!;

    /// <summary>Seconds since it first ran.</summary>
    public float mTimePlayed { get; private set; }

    public float BodySize => 1 + SumOfLevels(killNumExtend, static _ => GrowthPerLevel);

    public float Speed => ((difficultConfig?.speed ?? mStatCfg.move_speed) - SpeedChangeVal) * ConfigManager.MoveSpeedUnit_fight3;

    public float BACK_RANGE => ConfigManager.NEW_FIGHT_BACK_RANGE * Math.Max(1 - KillNum * LightnessPerKill, LightnessPerKill);

    /// <summary>Gives the fighter its stats and its title. Whoever creates it calls this, after naming it.</summary>
    public void initMonster(int monsterIdx, CDifficultConfig? config, int titleIdx)
    {
        (mStatCfg, difficultConfig, mTitleIdx) = (ConfigManager.monsterConfig[monsterIdx].statCfg, config, titleIdx);
        if (ConfigManager.New_Fight != FightMode.KnockOut || mPlayerTitleST is not null)
            return;

        mPlayerTitleST = mBloodHost!.Add(UI_player_title.CreateInstance()).SceneObject.Add<Panel_player_title>();
        mPlayerTitleST.setHost(Owner, this);
        mPlayerTitleST.initPlayer(titleIdx, mName, needPlayAddAction: RoleType == ROLE_TYPE.PLAYER);
    }

    /// <summary>Any one fighter within reach, at which this one then counts as attacking.</summary>
    public BaseNewFighter? CheckTargetIsAttackRange()
    {
        List<BaseNewFighter> others = [];
        CollectOthers(others);
        ListRandom(others);
        BaseNewFighter? target = others.Find(other => other.IsFighting && DistanceTo(other) < ChangeAttackRange);
        mIsAttacking |= target is not null;
        return target;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mCustomRigibody = Owner.Add(new CustomRigibody(this));
        FightManager.inst.AttachEffect(mBUFFHost, EFFECT_TYPE.FOWER_SPEED);
        mCollisionReboundTrailing = FightManager.inst.AttachEffect(mBUFFHost, EFFECT_TYPE.ADD_SKOCK);
        mCollisionReboundTrailing.Active = false;
    }

    protected override void OnLateUpdate()
    {
        mTimePlayed += Time.Delta;
        FallIfOverboard();
        if (!IsInvalidStatus() && Owner.LocalPosition.Y != 0)
            Owner.LocalPosition = Owner.LocalPosition.Flat();
    }

    protected override void OnKilled(ArenaFighter victim) => killNumExtend = victim.KillNum + ++KillNum;

    protected override void onGameStateChange(FightStateType state)
    {
        if (state == FightStateType.Over)
            BowOut(() => Owner.Active = false);
    }

    /// <summary>Shows the new score, and swells to the size that goes with it.</summary>
    protected virtual void Grow()
    {
        mPlayerTitleST?.updateScore(Score);
        if (Blood > 0)
            Wobble(new Vector3(BodySize * Swell), new Vector3(BodySize * Rebound));
    }
}
