namespace Mergerie.Engine.Collisions;

/// <summary>
/// A shape on the ground plane, in (x, z): a rectangle grown by a radius. Circles, lines and stadiums are its special cases.
/// </summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    private const float Tiny = 1e-5f;

    /// <summary>The rectangle's second axis.</summary>
    public Vector2 Across => new(-Axis.Y, Axis.X);

    /// <summary>Half the width of the shape where it is thinnest.</summary>
    public float Girth => MathF.Min(Half.X, Half.Y) + Radius;

    /// <summary>Half the size of the axis-aligned rectangle round the shape.</summary>
    public Vector2 Extent => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Footprint Line(Vector2 from, Vector2 to, float radius)
    {
        float length = Vector2.Distance(from, to);
        Vector2 axis = length > Tiny ? (to - from) / length : Vector2.UnitX;
        return new Footprint((from + to) / 2, axis, new Vector2(length / 2, 0), radius);
    }

    /// <summary>The point that lies the given distances along the two axes from the centre.</summary>
    public Vector2 At(Vector2 local) => Center + Axis * local.X + Across * local.Y;

    /// <summary>A corner of the inner rectangle, counted round it, as signs along the two axes.</summary>
    public static Vector2 CornerSigns(int corner) => new(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);

    /// <summary>The point of the inner rectangle that is nearest to a point.</summary>
    public Vector2 NearestCore(Vector2 point)
    {
        Vector2 offset = point - Center;
        return At(Vector2.Clamp(new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across)), -Half, Half));
    }

    /// <summary>
    /// The distance between the two outlines, negative when they overlap, and the shortest way to part from the other.
    /// </summary>
    public float GapTo(in Footprint other, out Vector2 away)
    {
        float gap = float.NegativeInfinity;
        away = default;
        TryAxis(other, Axis, ref gap, ref away);
        TryAxis(other, Across, ref gap, ref away);
        TryAxis(other, other.Axis, ref gap, ref away);
        TryAxis(other, other.Across, ref gap, ref away);
        if (gap > Tiny)
        {
            // Rectangles that are apart come closest at a corner of one of them.
            Vector2 mine = ShortestFromCorners(other);
            Vector2 theirs = -other.ShortestFromCorners(this);
            Vector2 shortest = mine.LengthSquared() <= theirs.LengthSquared() ? mine : theirs;
            gap = MathF.Max(shortest.Length(), Tiny);
            away = shortest / gap;
        }

        return gap - Radius - other.Radius;
    }

    private void TryAxis(in Footprint other, Vector2 axis, ref float widest, ref Vector2 away)
    {
        float apart = Vector2.Dot(Center - other.Center, axis);
        float gap = MathF.Abs(apart) - CoreReach(axis) - other.CoreReach(axis);
        if (gap <= widest)
            return;

        widest = gap;
        away = apart < 0 ? -axis : axis;
    }

    private float CoreReach(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Axis, direction)) * Half.X + MathF.Abs(Vector2.Dot(Across, direction)) * Half.Y;

    private Vector2 ShortestFromCorners(in Footprint other)
    {
        Vector2 shortest = new(float.PositiveInfinity);
        int corners = Half == Vector2.Zero ? 1 : 4;
        for (int i = 0; i < corners; i++)
        {
            Vector2 corner = At(Half * CornerSigns(i));
            Vector2 offset = corner - other.NearestCore(corner);
            if (offset.LengthSquared() < shortest.LengthSquared())
                shortest = offset;
        }

        return shortest;
    }
}
