using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>A fighter of the level-up fight: it has health, gathers experience, and grows with each level.</summary>
public abstract partial class FighterScript : Fighter
{
    /// <summary>The share of the way that a fighter turns in a step.</summary>
    public const float TurnShare = 0.3f;

    protected const string WalkClip = "Walk", AttackClip = "Attack";

    private const float AppearSeconds = 1;
    private const float BlendSeconds = 0.15f;

    private Animator mAnimator = null!;

    /// <summary>The fighter's row of <see cref="ConfigManager.monsterConfig"/>.</summary>
    public int monsterIdx { get; private set; }

    public CStatConfig mStatCfg { get; private set; } = null!;

    /// <summary>Its next fall is its last.</summary>
    public bool misRelived { get; protected set; }

    public void initMonster(int monsterId, bool canRelive)
    {
        (monsterIdx, misRelived) = (monsterId, !canRelive);
        mStatCfg = ConfigManager.monsterConfig[monsterId].statCfg;
        initHp(mStatCfg.hp);
    }

    /// <summary>Plain animals have no statistics of their own, so they borrow the first monster's.</summary>
    public void initAnimal() => initMonster(FightManager.FirstMonster, canRelive: true);

    /// <summary>The coins that its killer earns.</summary>
    public int getBeKillReward() => RoleType == ROLE_TYPE.ANIMAL ? 0 : FightManager.DrawReward(monsterIdx);

    public void PlayWalk() => mAnimator.CrossFade(WalkClip, BlendSeconds);

    public void PlayAttack() => mAnimator.CrossFade(AttackClip, BlendSeconds);

    public void TurnToward(Fighter other, float share = TurnShare)
    {
        Vector3 way = (other.Owner.Position - Owner.Position).Unit();
        if (way != Vector3.Zero)
            Owner.Rotation = Angles.Blend(Owner.Rotation, Angles.Facing(way), share);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mAnimator = mBodyView.Require<Animator>();
        (Owner.LocalScale, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Owner.TweenScale(1, AppearSeconds).Eased(Ease.Linear);
    }

    protected override void OnFirstRun()
    {
        FightInit();
        Listen(FightEvents.StateChanged, context => onGameStateChange((FightStateType)context.Data!));
        Listen(FightEvents.Kill, context =>
            onKillATarget(((SceneObject)context.Data!).Require<FighterScript>(), context.Initiator == Owner));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _healthPanel?.Close();
    }

    protected virtual void FightInit()
    {
        _healthPanel = FightManager.inst.GetHealthBar(Owner);
        _healthPanel.Introduce(this);
        RescaleHealth();

        Owner.CollectInTree(mWeaponColliderList);
        foreach (SphereCollider weapon in mWeaponColliderList)
            weapon.Owner.Layer = Layers.Weapons;
        setWeaponColliderEnable(false);
    }

    /// <summary>Somebody has fallen, perhaps this fighter itself.</summary>
    protected abstract void onKillATarget(FighterScript victim, bool isMyKill);

    protected virtual void onGameStateChange(FightStateType state)
    {
        if (state != FightStateType.Over)
            return;

        RecycleEffects();
        BowOut(Owner.Destroy);
    }

    protected void CountKill(FighterScript victim)
    {
        KillNum++;
        killReward += victim.getBeKillReward();
    }

    /// <summary>Vanishes in a puff, and is counted among the fallen.</summary>
    protected void Fall()
    {
        mIsActioning = true;
        SetFallen(true);
        PlayDieAction();
    }

    /// <summary>Stands up again in full health, and no longer counts as fallen.</summary>
    protected void Rise()
    {
        mIsReliving = false;
        NowHp = MaxHealth;
        SetFallen(false);
    }

    /// <summary>Has the page count again. Only the player's fighter tells its kills.</summary>
    protected void AnnounceKillCount() =>
        EventManager.Instance.DispatchEvent(LevelUpEvents.KillCountChanged, isReadyPlayer() ? KillNum : null);

    /// <summary>Hands back the effects that would otherwise be destroyed with the fighter.</summary>
    protected void RecycleEffects() => Owner.AllInTree<EffectScript>().ForEach(effect => effect.forceRecycle());

    private void SetFallen(bool fallen)
    {
        mBodyView.Active = _healthPanel!.Holder.Active = !fallen;
        PlayerDataModel.Instance.totalKillNum += fallen ? 1 : -1;
        AnnounceKillCount();
    }

    private void PlayDieAction() => PlayEffect(EFFECT_TYPE.DIE);

    private void PlayLevelUpAction() => PlayEffect(EFFECT_TYPE.LEVEL_UP);

    private void PlayEffect(EFFECT_TYPE type, Vector3? at = null) =>
        FightManager.inst.CreateAndPlayANewEffect(Owner, at ?? Owner.Position, type);
}
