namespace Mergerie.Content.Breeding;

/// <summary>The shape of every egg, about its middle. Its texture runs once round it, and from its tip down.</summary>
internal static class EggShell
{
    public const float Radius = 0.25f;

    private const float Tip = 0.35f;
    private const float Base = 0.27f;

    /// <summary>Above this many pixels a unit, an egg is on the workbench.</summary>
    private const float CloseUp = 300;

    public static Mesh Mesh { get; } = Weave(40, Weave(16, null));

    /// <summary>The shell's point for a direction of the sphere that it is stretched from.</summary>
    public static Vector3 PointAt(Vector3 way)
    {
        float taper = 1 - 0.12f * Math.Max(0, way.Y) * Math.Max(0, way.Y);
        return way * new Vector3(Radius * taper, way.Y > 0 ? Tip : Base, Radius * taper);
    }

    public static Vector3 NormalAt(Vector3 way) => (way / new Vector3(Radius, way.Y > 0 ? Tip : Base, Radius)).Unit();

    public static Vector3 WayAt(Vector2 uv)
    {
        (float across, float up) = MathF.SinCos(uv.Y * MathF.PI);
        (float sin, float cos) = MathF.SinCos(uv.X * MathF.Tau);
        return new(-sin * across, up, cos * across);
    }

    /// <summary>One of <paramref name="count"/> directions spread evenly in a spiral from the tip down.</summary>
    public static Vector3 Spiral(int index, int count)
    {
        const float GoldenTurn = 0.381966f;
        return WayAt(new(index * GoldenTurn, MathF.Acos(1 - 2 * (index + 0.5f) / count) / MathF.PI));
    }

    /// <summary>A mesh over a grid of (0..1, 0..1) points, facing the way that the shell's own texture does.</summary>
    public static (Vertex[] Vertices, int[] Indices) Grid(int columns, int rows, Func<Vector2, Vertex> vertexAt)
    {
        int stride = columns + 1;
        return (
            [.. Enumerable.Range(0, stride * (rows + 1))
                .Select(i => vertexAt(new Vector2(i % stride, i / stride) / new Vector2(columns, rows)))],
            [.. Enumerable.Range(0, columns * rows).Select(cell => cell + cell / columns)
                .SelectMany(i => new[] { i, i + 1, i + stride, i + 1, i + stride + 1, i + stride })]);
    }

    private static Mesh Weave(int columns, Mesh? coarser)
    {
        (Vertex[] vertices, int[] indices) =
            Grid(columns, columns * 5 / 8, uv => new(PointAt(WayAt(uv)), NormalAt(WayAt(uv)), uv, Color.White.Packed));
        return new Mesh(vertices, indices) { Coarser = coarser, CoarserBelowPixelsPerUnit = CloseUp };
    }
}
