using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>A fighter of the growth arena. It eats whoever is no heavier, and grows by what it eats.</summary>
public abstract partial class BaseFighter4 : ArenaFighter
{
    /// <summary>The rings on the ground are worn tight, since fighters grow to three times their size.</summary>
    protected const float MarkScale = 0.72f;

    /// <summary>Fighters farther than this from the player wear no label.</summary>
    private const float LabelRange = 30;

    private const float HeapScale = 0.75f;

    private Color mParent1Color = Color.White, mParent2Color = Color.White;

    /// <summary>The body's own scale, to which it returns after a stage change.</summary>
    public float SrcInViewScale { get; private set; } = 1;

    /// <summary>Heavy fighters are slow: this factor falls in steps as the fighter grows.</summary>
    public float Speed
    {
        get
        {
            IReadOnlyList<float> slowed = ConfigManager.Fight_4_speed_reduce_range;
            int step = Math.Min((int)(SizeClass.GrowthOf(Owner.LocalScale.X) * (slowed.Count + 1)), slowed.Count);
            return step > 0 ? slowed[step - 1] : 1;
        }
    }

    public bool IsPlayer => RoleType == ROLE_TYPE.PLAYER;

    public Fight4Map Map { get; } = FightManager.inst.mapFight4ST!;

    protected bool mIsMapStageChanging => Map.IsTranstion();

    public override bool IsInvalidStatus() => base.IsInvalidStatus() || mIsBeAttacking;

    /// <summary>Takes the colours into which the fighter falls apart from two species.</summary>
    public void initParentColor((int First, int Second) parents)
    {
        (mParent1Color, mParent2Color) = (ColorOf(parents.First), ColorOf(parents.Second));

        static Color ColorOf(int species) =>
            Color.TryParse(ConfigManager.animalConfig[species].color, out Color color) ? color : Color.White;
    }

    /// <summary>Ends a computer fighter's walk.</summary>
    public virtual void StopMove()
    {
    }

    /// <summary>Makes a computer fighter give up its chase.</summary>
    public void ChangeBehavior() => mFSMSystem.ChangeBehavior(NewTransition.OutOfSeachRange);

    /// <summary>Brings the body from a share of its scale to the whole, and the fighter to a size.</summary>
    public void PopBack(float share, float size, float seconds, Ease ease)
    {
        Tween.KillAll(mBodyView);
        mBodyView.LocalScale = new Vector3(SrcInViewScale * share);
        mBodyView.TweenScale(SrcInViewScale, seconds).Eased(ease);
        Owner.TweenScale(size, seconds).Eased(ease);
    }

    /// <summary>Takes the fighter off the field, in a heap of bricks of its parents' colours.</summary>
    protected void PlayDieAction()
    {
        (mIsActioning, Owner.Active) = (true, false);
        SceneObject heap = Arena.PlayEffect(EFFECT_TYPE.DIE, Owner.Position, HeapScale * Owner.LocalScale.X);
        foreach (MeshView brick in heap.AllInTree<MeshView>())
            brick.Tint = QuarUtils.Random() > 0.5f ? mParent1Color : mParent2Color;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SrcInViewScale = mBodyView.LocalScale.X;
        mArcScaleRatio = HoldScaleOf(mBUFFHost);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        if (ConfigManager.Fight_4_useArcAttack || (!IsPlayer && ConfigManager.Fight_4_collision_ai_range))
            SetArrow();
        Listen(GrowthEvents.StageChangeStarted, OnStageChangeStarted);
        Listen(GrowthEvents.StageChangeEnded, OnStageChangeEnded);
    }

    protected abstract void OnStageChangeStarted();

    protected abstract void OnStageChangeEnded();

    protected override void OnUpdate()
    {
        if (arrow is not null)
            RunArcCycle(arrow);
    }

    protected override void OnLateUpdate()
    {
        Map.checkBound(Owner, IsPlayer);
        if (Arena.Player is { } player)
            mBloodViewST.IsShow = DistanceTo(player) < LabelRange;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mBloodViewST?.Close();
    }
}
