using System.Runtime.InteropServices;
using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Navigation;

/// <summary>A walkable area as it is at one moment: its outline, and the obstacles that a walker keeps clear of.</summary>
internal sealed class Ground
{
    /// <summary>A route may come this much nearer to an obstacle than a free point, so that one can start from there.</summary>
    private const float Slack = 0.1f;

    private const float Rounding = 0.01f;
    private const float RingSpacing = 1.5f;
    private const int PointsPerRing = 24;

    public Footprint Outline { get; set; }

    public List<Footprint> Obstacles { get; } = [];

    public float Clearance { get; set; }

    public static bool IsBlocked(List<Footprint> among, Vector2 from, Vector2 to, float clearance, out Footprint obstacle) =>
        Touches(among, Footprint.Line(from, to, clearance - Slack), out obstacle);

    public bool IsBlocked(Vector2 from, Vector2 to, out Footprint obstacle) =>
        IsBlocked(Obstacles, from, to, Clearance, out obstacle);

    public bool IsInside(Vector2 point) => Vector2.Distance(Outline.NearestCore(point), point) <= Rounding;

    public Vector2? NearestFree(Vector2 point, float within)
    {
        Vector2 inside = Outline.NearestCore(point);
        Vector2 pushed = inside;
        var walker = Footprint.Circle(inside, Clearance);
        if (Touches(Obstacles, walker, out Footprint obstacle))
            pushed -= walker.GapTo(obstacle, out Vector2 away) * away;

        Vector2? found = IsFree(pushed) ? pushed : SearchRings(inside, Math.Min(within, 2 * Outline.Extent.Length()));
        return found is Vector2 free && Vector2.Distance(free, point) <= within ? free : null;
    }

    private static bool Touches(List<Footprint> among, in Footprint shape, out Footprint touched)
    {
        Vector2 extent = shape.Extent;
        foreach (ref readonly Footprint obstacle in CollectionsMarshal.AsSpan(among))
        {
            // Most obstacles are far away, and a square round them shows that cheaply; then a circle.
            float reach = obstacle.Half.X + obstacle.Half.Y + obstacle.Radius;
            if (Math.Abs(obstacle.Center.X - shape.Center.X) > extent.X + reach
                || Math.Abs(obstacle.Center.Y - shape.Center.Y) > extent.Y + reach)
                continue;

            reach += shape.Radius;
            if (Vector2.DistanceSquared(shape.NearestCore(obstacle.Center), obstacle.Center) < reach * reach
                && shape.GapTo(obstacle, out _) < 0)
            {
                touched = obstacle;
                return true;
            }
        }

        touched = default;
        return false;
    }

    private bool IsFree(Vector2 point) =>
        IsInside(point) && !Touches(Obstacles, Footprint.Circle(point, Clearance - Rounding), out _);

    /// <summary>For a point in a huddle of obstacles, or between one and the edge.</summary>
    private Vector2? SearchRings(Vector2 center, float within)
    {
        for (float radius = RingSpacing; radius <= within; radius += RingSpacing)
        {
            for (int i = 0; i < PointsPerRing; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / PointsPerRing);
                Vector2 point = center + new Vector2(cos, sin) * radius;
                if (IsFree(point))
                    return point;
            }
        }

        return null;
    }
}
