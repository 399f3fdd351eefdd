namespace Mergerie.Content.Modelling;

/// <summary>Closed outlines to extrude or to lay on the ground, centred on the origin.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides = 24) => Polar(sides, _ => radius);

    /// <summary>A star with one point upward; <paramref name="waist"/> is the share of the radius between the points.</summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.52f) =>
        Polar(points * 2, i => i % 2 == 0 ? radius : radius * waist);

    public static Vector2[] Heart(float radius) => [.. Enumerable.Range(0, 28).Select(i =>
    {
        float t = MathF.Tau * i / 28;
        float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
        return new Vector2(-16 * MathF.Pow(MathF.Sin(t), 3), y + 2.5f) * radius / 16;
    })];

    /// <summary>An uneven round patch, such as a pond; each seed gives another.</summary>
    public static Vector2[] Blob(float radius, int seed, float wobble = 0.14f) =>
        Curves.Smooth(Polar(7, i => radius * (1 + wobble * MathF.Sin(seed * 12.9f + i * i * 2.4f + seed * i))), 4, closed: true);

    public static Vector2[] RoundedRectangle(float width, float height, float rounding, int steps = 4) =>
        [.. Enumerable.Range(0, 4).SelectMany(quarter =>
        {
            var centre = Vector2.CopySign(new(width / 2 - rounding, height / 2 - rounding), Curves.Heading(quarter * 90 + 45));
            return Curves.Arc(centre, rounding, quarter * 90, quarter * 90 + 90, steps).Select(ring => ring.Point);
        }).Distinct()];

    /// <summary>Cuts the corners of an outline, which rounds it more with each pass.</summary>
    public static Vector2[] Soften(Vector2[] outline, float share = 0.2f) => [.. outline.SelectMany((point, i) =>
    {
        Vector2 next = outline[(i + 1) % outline.Length];
        return new[] { Vector2.Lerp(point, next, share), Vector2.Lerp(next, point, share) };
    })];

    /// <summary>Whether a point lies inside an outline: a line from it along +x then crosses it an odd number of times.</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point) => outline.Where((from, i) =>
    {
        Vector2 to = outline[(i + 1) % outline.Count];
        return from.Y > point.Y != to.Y > point.Y && float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)) > point.X;
    }).Count() % 2 == 1;

    /// <summary>Leaves out the points that hardly stray from the line between their neighbours.</summary>
    internal static Vector2[] Simplify(Vector2[] outline, float tolerance)
    {
        const int FewestPoints = 10;
        List<Vector2> points = [.. outline];
        while (points.Count > FewestPoints && Enumerable.Range(0, points.Count).MinBy(Stray) is var i && Stray(i) < tolerance)
            points.RemoveAt(i);
        return [.. points];

        float Stray(int i)
        {
            (Vector2 before, Vector2 after) = (points[(i + points.Count - 1) % points.Count], points[(i + 1) % points.Count]);
            return Math.Abs(Turn(before, points[i], after)) / Vector2.Distance(before, after);
        }
    }

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Fills an anticlockwise outline, whose vertices start at <paramref name="first"/>, by clipping its ears.</summary>
    internal static void Fill(Surface surface, Vector2[] outline, int first)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            (int a, int b, int c) = Corner(ear);
            surface.Triangle(first + a, first + b, first + c);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int before, int at, int after) = Corner(i);
            (Vector2 a, Vector2 b, Vector2 c) = (outline[before], outline[at], outline[after]);
            return Turn(a, b, c) > 0 && !left.Select(other => outline[other]).Any(point =>
                point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Polar(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => Curves.Heading(90 + 360f * i / count) * radius(i))];
}
