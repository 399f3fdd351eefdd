namespace Mergerie.Fight;

// The pools of effects: one for each kind, first in, first out.
public sealed partial class FightManager
{
    private static readonly Vector3 Parking = new(0, 0, -300);

    /// <summary>
    /// How near a blow must land to another's flash, and how soon after it, to share it. When many fighters pile onto one
    /// another their blows land on one spot many times a second, and dozens of flashes over each other look like one, yet
    /// each costs the renderer all of its pixels.
    /// </summary>
    private const float SharedFlashReach = 2;

    private const float BrightSeconds = 0.15f;

    private readonly Dictionary<EFFECT_TYPE, Queue<SceneObject>> effectPools = [];

    /// <summary>The blows' flashes that are still bright, oldest first, with the time at which each began.</summary>
    private readonly List<(SceneObject Effect, double Start)> brightBlows = [];

    /// <summary>An effect for the caller to parent, switch on, place and play.</summary>
    public SceneObject genANewEffect(EFFECT_TYPE type)
    {
        while (effectPools.GetOrAdd(type).TryDequeue(out SceneObject? pooled))
        {
            if (!pooled.Exists())
                continue;

            pooled.Get<EffectScript>()?.reUse();
            return pooled;
        }

        SceneObject effect = QuarUtils.gen3dObj(PathOf(type));
        if (PlaysByItself(type))
            effect.Add(new EffectScript { mType = type });
        return effect;
    }

    /// <summary>An effect, switched on, at its parent's origin. It stays until it is recycled or goes with its parent.</summary>
    public SceneObject AttachEffect(SceneObject parent, EFFECT_TYPE type)
    {
        SceneObject effect = genANewEffect(type);
        effect.SetParent(parent);
        QuarUtils.InitTransform(effect);
        effect.Active = true;
        return effect;
    }

    /// <summary>
    /// Plays an effect at a place in the world. It goes back to its pool by itself. A blow that lands on the flash of another
    /// that is still bright shares that flash.
    /// </summary>
    public SceneObject CreateAndPlayANewEffect(SceneObject parent, Vector3 pos, EFFECT_TYPE type, float scale = 1)
    {
        if (type == EFFECT_TYPE.HIT && BrightBlowAt(pos) is { } shared)
            return shared;

        SceneObject effect = AttachEffect(parent, type);
        effect.Position = pos;
        effect.LocalScale = new Vector3(scale);
        effect.Get<EffectScript>()?.startPlayAndAutoRecycle();
        if (type == EFFECT_TYPE.HIT)
            brightBlows.Add((effect, Time.Now));
        return effect;
    }

    private SceneObject? BrightBlowAt(Vector3 pos)
    {
        brightBlows.RemoveAll(blow => Time.Now - blow.Start > BrightSeconds || !blow.Effect.Exists() || !blow.Effect.Active);
        foreach ((SceneObject effect, _) in brightBlows)
        {
            if (Vector3.DistanceSquared(effect.Position, pos) < SharedFlashReach * SharedFlashReach)
                return effect;
        }

        return null;
    }

    public void recycleByType(EFFECT_TYPE type, SceneObject obj)
    {
        effectPools.GetOrAdd(type).Enqueue(obj);
        obj.Active = false;
        obj.SetParent(null);
        obj.Position = Parking;
    }

    public void recycleEffect(EffectScript efct) => recycleByType(efct.mType, efct.Owner);

    /// <summary>Empties the pools that belong to a scene. Effects in use are left alone.</summary>
    public void clearAllRes()
    {
        foreach (SceneObject effect in effectPools.Values.SelectMany(pool => pool))
            effect.Destroy();
        effectPools.Clear();
        brightBlows.Clear();

        while (_componentPool.TryPop(out FightNumberComponent? number))
            number.Dispose();
        mRealPlayerTsfm = null;
    }

    private static bool PlaysByItself(EFFECT_TYPE type) =>
        type is not (EFFECT_TYPE.COIN or EFFECT_TYPE.ADD_ATTACK or EFFECT_TYPE.ADD_SPEED or EFFECT_TYPE.ADD_DEFENCE);

    private static string PathOf(EFFECT_TYPE type)
    {
        bool bites = ConfigManager.New_Fight == FightMode.Growth;
        return type switch
        {
            EFFECT_TYPE.BLOOD_ADD => UIDefine.EF_addBloodPath,
            EFFECT_TYPE.EXP_ADD => UIDefine.EF_addExpPath,
            EFFECT_TYPE.DIE => bites ? UIDefine.EF_die4Path : UIDefine.EF_diePath,
            EFFECT_TYPE.LEVEL_UP => UIDefine.GetEF_upLevelPath(),
            EFFECT_TYPE.HIT => bites ? UIDefine.EF_Bite3dPath : UIDefine.EF_HitPath,
            EFFECT_TYPE.HIT2D => bites ? UIDefine.EF_BitePath : UIDefine.EF_HitPath,
            EFFECT_TYPE.BORN => UIDefine.EF_bornPath,
            EFFECT_TYPE.RIBBON => UIDefine.EF_caidaiPath,
            EFFECT_TYPE.COIN => UIDefine.EF_coinPath,
            EFFECT_TYPE.ADD_ATTACK => UIDefine.EF_BUFFAdd_Attack,
            EFFECT_TYPE.ADD_SPEED => UIDefine.EF_BUFFAdd_Speed,
            EFFECT_TYPE.ADD_DEFENCE => UIDefine.EF_BUFFAdd_Defence,
            EFFECT_TYPE.ADD_BLODD => UIDefine.EF_BUFFAdd_Blood,
            EFFECT_TYPE.WATER_SPLASH => UIDefine.EF_waterSplashEffect,
            EFFECT_TYPE.FOWER_SPEED => UIDefine.EF_MoveTrailing,
            EFFECT_TYPE.ADD_SKOCK => UIDefine.EF_CollisionReboundTrailing,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }
}
