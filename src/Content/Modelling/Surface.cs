using System.Runtime.InteropServices;

namespace Mergerie.Content.Modelling;

/// <summary>The triangles of a shape while it is being made.</summary>
internal sealed class Surface(Material? material)
{
    /// <summary>The material whose shapes are being collected; none takes them all.</summary>
    public Material? Material => material;

    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<int> Indices { get; } = [];

    public int Count => Positions.Count;

    /// <summary>Adds a vertex. Its colour is multiplied by the paint of its piece.</summary>
    public int Add(Vector3 position, Vector3 normal, Color? color = null)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color ?? Color.White);
        return Count - 1;
    }

    /// <summary>Adds a triangle, wound to face where its normals point, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 ab = Positions[b] - Positions[a];
        Vector3 ac = Positions[c] - Positions[a];
        Vector3 face = Vector3.Cross(ab, ac);
        if (face.Length() <= 1e-5f * (ab.LengthSquared() + ac.LengthSquared()))
            return;

        bool outward = Vector3.Dot(face, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.Add(a);
        Indices.Add(outward ? b : c);
        Indices.Add(outward ? c : b);
    }

    /// <summary>Adds a sheet of rows and columns; a closed one joins its last column to its first.</summary>
    public void Sheet(int rows, int columns, bool closed, Action<int, int> addVertex)
    {
        int first = Count;
        for (int i = 0; i < rows * columns; i++)
            addVertex(i / columns, i % columns);

        for (int row = 0; row < rows - 1; row++)
        {
            int start = first + row * columns;
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
            {
                int a = start + column;
                int b = start + (column + 1) % columns;
                Triangle(a, b, b + columns);
                Triangle(a, b + columns, a + columns);
            }
        }
    }

    /// <summary>Adds a flat convex face, with a hard edge.</summary>
    public void Facet(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        int first = Count;
        foreach (Vector3 corner in corners)
            Add(corner, normal);

        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Turns a profile about the y axis. Each ring has a point and a normal, both as (outward, up).</summary>
    public void Revolve(int sides, IReadOnlyList<(Vector2 Point, Vector2 Normal)> rings) =>
        Sheet(rings.Count, sides, closed: true, (row, column) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * column / sides);
            (Vector2 point, Vector2 normal) = rings[row];
            Add(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        });

    /// <summary>Adds a moved copy of another surface.</summary>
    public void Append(Surface other, Matrix4x4 matrix)
    {
        int first = Count;
        int firstIndex = Indices.Count;
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        Colors.AddRange(other.Colors);
        foreach (int index in other.Indices)
            Indices.Add(first + index);

        MoveFrom(first, firstIndex, matrix);
    }

    /// <summary>Moves the whole surface where it stands.</summary>
    public void Move(Matrix4x4 matrix) => MoveFrom(0, 0, matrix);

    private void MoveFrom(int firstVertex, int firstIndex, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Span<Vector3> positions = CollectionsMarshal.AsSpan(Positions)[firstVertex..];
        Span<Vector3> normals = CollectionsMarshal.AsSpan(Normals)[firstVertex..];
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] = Vector3.Transform(positions[i], matrix);
            normals[i] = Vector3.TransformNormal(normals[i], forNormals).Unit();
        }

        // A mirror image would otherwise be inside out.
        if (matrix.GetDeterminant() < 0)
            Indices.Reverse(firstIndex, Indices.Count - firstIndex);
    }

    public Bounds Measure() => Positions.Aggregate(Bounds.Empty, (bounds, position) => bounds.Including(position));

    /// <param name="again">Makes the same surface again, so that the mesh can let its triangles go while it is not drawn.</param>
    /// <param name="kept">With <paramref name="again"/>, whether the mesh keeps its triangles until it goes undrawn.</param>
    public Mesh ToMesh(Mesh? coarser, float below, Func<Surface>? again = null, bool kept = true)
    {
        (Vertex[] vertices, int[] indices) = Triangles();
        return again is null
            ? new Mesh(vertices, indices) { Coarser = coarser, CoarserBelowPixelsPerUnit = below }
            : new Mesh(vertices, indices, () => again().Triangles(), kept) { Coarser = coarser, CoarserBelowPixelsPerUnit = below };
    }

    private (Vertex[] Vertices, int[] Indices) Triangles()
    {
        var vertices = new Vertex[Count];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(Positions[i], Normals[i], default, Colors[i].Packed);

        return (vertices, [.. Indices]);
    }
}
