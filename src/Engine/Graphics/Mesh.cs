namespace Mergerie.Engine.Graphics;

/// <summary>A corner of a triangle. Its colour is <see cref="Graphics.Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>
/// Triangles that never change, so that any number of objects and games can share them. The front of triangle (a, b, c) is the
/// side to which (b − a) × (c − a) points.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<(Vertex[] Vertices, int[] Indices)> triangles;
    private int making;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        triangles = new((vertices, indices));
        Bounds = BoundsOf(vertices);
        TriangleCount = indices.Length / 3;
    }

    /// <summary>
    /// A mesh that lets its triangles go until they are first asked for, and then makes them again with
    /// <paramref name="make"/>, which must give the same ones each time.
    /// </summary>
    /// <remarks>The finest of a chain is seen only in close-ups, and takes most of the memory of all its details.</remarks>
    public Mesh(Vertex[] vertices, int[] indices, Func<(Vertex[] Vertices, int[] Indices)> make)
    {
        triangles = new(make, LazyThreadSafetyMode.ExecutionAndPublication);
        Bounds = BoundsOf(vertices);
        TriangleCount = indices.Length / 3;
    }

    public Vertex[] Vertices => triangles.Value.Vertices;

    public int[] Indices => triangles.Value.Indices;

    public Bounds Bounds { get; }

    public int TriangleCount { get; }

    /// <summary>The same shape with fewer triangles, which may have a coarser one in turn.</summary>
    public Mesh? Coarser { get; init; }

    /// <summary><see cref="Coarser"/> is drawn when one unit of the mesh covers fewer screen pixels than this.</summary>
    public float CoarserBelowPixelsPerUnit { get; init; }

    public Mesh DetailFor(float pixelsPerUnit) =>
        Coarser is not null && pixelsPerUnit < CoarserBelowPixelsPerUnit ? Coarser.DetailFor(pixelsPerUnit) : this;

    /// <summary>
    /// This mesh if its triangles are at hand. Otherwise they are made on another core, so that a close-up does not stall a
    /// frame, and the coarser mesh stands in for a frame or two.
    /// </summary>
    internal Mesh ReadyOrCoarser()
    {
        if (triangles.IsValueCreated || Coarser is null)
            return this;

        if (Interlocked.Exchange(ref making, 1) == 0)
            Task.Run(() => triangles.Value);
        return Coarser.ReadyOrCoarser();
    }

    private static Bounds BoundsOf(Vertex[] vertices)
    {
        Bounds bounds = Bounds.Empty;
        foreach (Vertex vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds.IsEmpty ? default : bounds;
    }
}
