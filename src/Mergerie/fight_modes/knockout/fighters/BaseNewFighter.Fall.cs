using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

// Going over the edge.
public abstract partial class BaseNewFighter
{
    /// <summary>Half the island's width at scale 1.</summary>
    public const float MAP_BOUND_MAX = 98;

    /// <summary>The scene object whose scale is the island's.</summary>
    public const string MapRoot = "BattleMap";

    /// <summary>How far a fighter falls before it splashes.</summary>
    public const float FallDepth = 10;

    public const float SplashScale = 8;

    private const int SquareType = 1;
    private const float FallSeconds = 0.35f;

    private readonly SceneObject battleMap = SceneObject.Named(MapRoot)!;

    /// <summary>Read anew each time, so that nobody walks on where the island used to be.</summary>
    private float MAP_BOUND => MAP_BOUND_MAX * battleMap.LocalScale.X;

    public void attackNewTarget(BaseNewFighter target) => target.beAttacked(this, lives: 1);

    /// <summary>Takes lives, and announces the fall when none is left. Being its own attacker credits nobody.</summary>
    public void beAttacked(BaseNewFighter attacker, int lives)
    {
        if (Blood <= 0)
            return;

        Blood -= Math.Max(lives, 0);
        mFSMSystem.mAttacker = attacker;
        if (Blood > 0)
            return;

        Owner.Get<WalkingAgent>()?.Pause = true;
        AnnounceFall(attacker);
    }

    /// <summary>
    /// Whether the fighter is off the island. Off a square one, it is also put back on the brink of the first side found
    /// crossed, x before z: past a corner, it stays out beyond the other side.
    /// </summary>
    public bool checkNewMapBounds()
    {
        if (ConfigManager.Fight_3_map_type != SquareType)
            return FightManager.inst.mapScaleST?.IsOutBound(Owner.Position) ?? false;

        Vector3 place = Owner.LocalPosition;
        if (Math.Abs(place.X) > MAP_BOUND)
            place.X = Brink(place.X);
        else if (Math.Abs(place.Z) > MAP_BOUND)
            place.Z = Brink(place.Z);
        else
            return false;

        Owner.LocalPosition = place;
        return true;
    }

    public void checkMapBounds() => Owner.LocalPosition =
        Vector2.Clamp(Owner.LocalPosition.XZ(), new Vector2(-MAP_BOUND), new Vector2(MAP_BOUND)).OnGround(Owner.LocalPosition.Y);

    private float Brink(float outside) => outside > 0 ? MAP_BOUND : -MAP_BOUND;

    /// <summary>Vanishes in a splash.</summary>
    public void PlayDieAction()
    {
        Arena.PlayEffect(EFFECT_TYPE.WATER_SPLASH, Owner.Position, SplashScale);
        Owner.Active = false;
    }

    /// <summary>Counts itself out, and drops into the water.</summary>
    protected Tween Sink()
    {
        CountFallen(1);
        mIsActioning = true;
        Tween.KillAll(Owner);

        // Only the height is tweened: a fighter that ran off the edge sails on as it falls.
        return Tween.Value(0, -FallDepth, FallSeconds, height => Owner.LocalPosition = Owner.LocalPosition with { Y = height })
            .Eased(Ease.SineIn).For(Owner).Then(() =>
            {
                mIsActioning = false;
                PlayDieAction();
            });
    }

    private void FallIfOverboard()
    {
        if (checkNewMapBounds() && !isColliderProcess)
            beAttacked(mLastCollisionTarget ?? this, lives: 1);
    }
}
