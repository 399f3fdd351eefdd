namespace Mergerie.Engine.Graphics;

/// <summary>A corner of a triangle. Its colour is <see cref="Graphics.Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>
/// Triangles that never change, so that any number of objects and games can share them. The front of triangle (a, b, c) is the
/// side to which (b − a) × (c − a) points.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Bounds bounds = Bounds.Empty;
        foreach (Vertex vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds.IsEmpty ? default : bounds;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The same shape with fewer triangles, which may have a coarser one in turn.</summary>
    public Mesh? Coarser { get; init; }

    /// <summary><see cref="Coarser"/> is drawn when one unit of the mesh covers fewer screen pixels than this.</summary>
    public float CoarserBelowPixelsPerUnit { get; init; }

    public Mesh DetailFor(float pixelsPerUnit) =>
        Coarser is not null && pixelsPerUnit < CoarserBelowPixelsPerUnit ? Coarser.DetailFor(pixelsPerUnit) : this;
}
