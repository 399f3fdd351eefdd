namespace Mergerie.Content.Modelling;

/// <summary>Arcs and smooth curves, for the shapes that follow them.</summary>
public static class Curves
{
    /// <summary>A smooth curve through the points, with <paramref name="steps"/> steps from each to the next.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, int steps = 6, bool closed = false) =>
        [.. Spline([.. points.Select(point => new Vector4(point, 0, 0))], steps, closed).Select(point => point.AsVector2())];

    /// <summary>Like <see cref="Smooth"/>, for points in space that carry a radius.</summary>
    public static Vector4[] Spline(IReadOnlyList<Vector4> points, int steps = 6, bool closed = false)
    {
        int count = points.Count;
        var curve = new Vector4[closed ? count * steps : (count - 1) * steps + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int span = i / steps;
            float t = i % steps / (float)steps;
            (Vector4 a, Vector4 b, Vector4 c, Vector4 d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            curve[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;

        Vector4 Point(int index) => points[closed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    /// <summary>The unit vector at an angle in degrees, from +x toward +y.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The points of an arc, each with its outward normal; both ends are included.</summary>
    internal static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(
        Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => Heading(float.Lerp(from, to, i / (float)steps)))
            .Select(normal => (centre + normal * radius, normal));

    /// <summary>The unit normal on the right of a line at one of its points.</summary>
    internal static Vector2 RightOf(IReadOnlyList<Vector2> line, int index, bool closed)
    {
        int count = line.Count;
        Vector2 before = line[closed ? (index + count - 1) % count : Math.Max(index - 1, 0)];
        Vector2 after = line[closed ? (index + 1) % count : Math.Min(index + 1, count - 1)];
        Vector2 along = ((line[index] - before).Unit() + (after - line[index]).Unit()).Unit();
        return new(along.Y, -along.X);
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    internal static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float alike = Vector3.Dot(from, to);
        if (alike > -0.99999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alike));

        Vector3 other = MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        return new(Vector3.Normalize(Vector3.Cross(from, other)), 0);
    }
}
