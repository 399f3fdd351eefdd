using Mergerie.Engine.Collisions;

namespace Mergerie.Fight;

/// <summary>The search for a place without a fighter or an obstacle. It always ends: at worst with its last draw.</summary>
/// <param name="scale">What the arena's distances are multiplied by. At none, spots lie on whole numbers.</param>
public sealed class FreeSpots(float? scale = null)
{
    private const int HalfField = 90;
    private const int Clearance = 10;
    private const int LeastSpacing = 18, SpacingLimit = 25;
    private const int DrawsNearby = 31, DrawsAnywhere = 200;

    private readonly List<Vector3> posList = [];

    /// <summary>What a free spot keeps clear of.</summary>
    public LayerMask Blockers { get; init; } = LayerMask.Of(Layers.Enemy, Layers.Obstacles);

    private float Scale => scale ?? 1;

    /// <summary>Draws until a spot is accepted or the draws run out.</summary>
    public static Vector3 Search(Func<Vector3> draw, Func<Vector3, bool> accepts, int draws = DrawsAnywhere)
    {
        Vector3 spot = draw();
        for (int made = 1; made < draws && !accepts(spot); made++)
            spot = draw();
        return spot;
    }

    public bool IsFree(Vector3 spot) => !Probe.AnyWithin(spot, Clearance * Scale, Blockers);

    public Vector3 Anywhere() => Search(() => Offset(HalfField), IsFree);

    /// <summary>A free spot well away from all that this search has given before; the first, from the middle.</summary>
    public Vector3 Apart()
    {
        Vector3 spot = Search(Anywhere, KeepsItsDistance);
        posList.Add(spot);
        return spot;
    }

    public Vector3 getArandomPosAroundPos(Vector3 center) => Search(() => center.Flat() + Offset(Clearance), IsFree, DrawsNearby);

    private bool KeepsItsDistance(Vector3 spot)
    {
        int spacing = Chance.Range((int)(LeastSpacing * Scale), (int)(SpacingLimit * Scale));
        return posList.Count == 0
            ? spot.Length() > spacing
            : posList.TrueForAll(taken => Vector3.Distance(taken, spot) >= spacing);
    }

    private Vector3 Offset(int reach) => new(Coordinate(reach), 0, Coordinate(reach));

    private float Coordinate(int reach) => scale is float s ? Chance.Range(-reach * s, reach * s) : Chance.Range(-reach, reach);
}
