using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>The island: a circle or a square about the origin, which shrinks steadily whatever state the fight is in.</summary>
public sealed class MapScale : Component
{
    /// <summary>The child whose own first child lies on the circle's edge.</summary>
    public const string CircleBounds = "boundsV2";

    /// <summary>The child whose two children are opposite corners of the square.</summary>
    public const string SquareBounds = "bounds";

    private const int CircleType = 2;
    private const float mapMinSize = 0.1f, timeInterval = 0.02f;
    private const float ShrinkSeconds = 90;
    private const float FirstFightScale = 0.45f, FirstFightSeconds = 60;

    private SceneObject mBound1 = null!, mBound2 = null!;
    private float currInterval, scaleSize;

    /// <summary>The island is round.</summary>
    public static bool isV2 => ConfigManager.Fight_3_map_type == CircleType;

    public float mapScale
    {
        get;
        set => FightManager.inst.mapScale = field = value;
    }

    private float Radius => Vector3.Distance(Owner.Position, mBound1.Position);

    public Vector3 GetBoundPostion() => mBound1.Position;

    /// <summary>The edge itself is inside.</summary>
    public bool IsOutBound(Vector3 point) =>
        isV2 ? Radius < Vector3.Distance(Owner.Position, point) : ClampToSquare(point) != point;

    /// <summary>The point itself or, if it is outside, the nearest one on the edge.</summary>
    public Vector3 checkBound(Vector3 point, out bool isOut)
    {
        isOut = IsOutBound(point);
        return !isOut ? point : isV2 ? (point - Owner.Position).Unit() * Radius : ClampToSquare(point);
    }

    public Vector3 getARandomPos() => isV2
        ? (Chance.InUnitCircle() * Radius).OnGround()
        : Vector3.Lerp(mBound1.Position, mBound2.Position, new Vector3(Chance.Value, 0, Chance.Value)).Flat();

    protected override void OnCreate()
    {
        IReadOnlyList<SceneObject> bounds = Owner.Child(isV2 ? CircleBounds : SquareBounds).Children;
        (mBound1, mBound2) = (bounds[0], bounds[^1]);
        FightManager.inst.mapScaleST = this;
    }

    protected override void OnFirstRun()
    {
        bool isTutorial = ConfigManager.New_Fight == FightMode.KnockOut && FightManager.inst.mIsFirstFight;
        float scaleTotalTime = isTutorial ? FirstFightSeconds : ShrinkSeconds;
        mapScale = isTutorial ? FirstFightScale : ConfigManager.Fight_3_map_scale;
        scaleSize = (mapScale - mapMinSize) / (scaleTotalTime / timeInterval);
    }

    protected override void OnLateUpdate()
    {
        for (currInterval += Time.Delta; currInterval >= timeInterval; currInterval -= timeInterval)
        {
            if (mapScale > mapMinSize)
                Owner.LocalScale = new Vector3(mapScale -= scaleSize);
        }
    }

    protected override void OnDestroy()
    {
        if (FightManager.inst.mapScaleST == this)
            FightManager.inst.mapScaleST = null;
    }

    private Vector3 ClampToSquare(Vector3 point)
    {
        Vector2 one = mBound1.Position.XZ(), other = mBound2.Position.XZ();
        return Vector2.Clamp(point.XZ(), Vector2.Min(one, other), Vector2.Max(one, other)).OnGround(point.Y);
    }
}
