using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>Merges a landscape's props into one mesh for each material and square of ground.</summary>
internal sealed class PropBaker(float pixelsPerUnit, Vector3 gaze, bool hasCloseUps)
{
    private const float ChunkPixels = 130;
    private const float CloseUp = 1.9f;
    private const float CloseUpFrom = 1.3f;
    private const float ShadowDetail = 0.45f;

    /// <summary>The sine of the angle by which a view may stray from the gaze.</summary>
    private const float GazeSlack = 0.55f;

    private readonly Dictionary<(Model, Material, int), Mesh> shapes = [];

    /// <summary>Makes again the meshes of <see cref="Merge"/> whose triangles have gone.</summary>
    public Rejoiner Again { get; } = new(pixelsPerUnit, gaze);

    public IEnumerable<(Material, Mesh)> Merge(IEnumerable<Placement> placements) =>
        from placement in placements
        from material in placement.Prop.Sketch.Materials
        let square = Vector2.Round(placement.Pose.Translation.XZ() * pixelsPerUnit / ChunkPixels)
        group placement by (square, material) into chunk
        let material = chunk.Key.material
        let usual = Joined(chunk, material, pixelsPerUnit, coarser: null)

        // Without a highlight the light is worked out for each vertex, not for each pixel.
        let finish = material == Material.Default ? Finish.Matte : material
        select (finish, hasCloseUps ? Joined(chunk, material, pixelsPerUnit * CloseUp, usual) : usual);

    /// <summary>
    /// The corners of the triangles that the props' shadows cover on the ground, three by three. A landscape's come to
    /// hundreds of thousands, so they are made as they are drawn.
    /// </summary>
    public IEnumerable<Vector2> ShadowTriangles(IEnumerable<Placement> placements, Vector2 slant)
    {
        foreach (Placement placement in placements)
        {
            Mesh shape = ShapeOf(placement, Material.Default, pixelsPerUnit * ShadowDetail);
            foreach (int index in shape.Indices)
            {
                Vector3 point = Vector3.Transform(shape.Vertices[index].Position, placement.Pose);
                yield return point.XZ() + slant * point.Y;
            }
        }
    }

    /// <summary>
    /// A chunk's props in one mesh. Its triangles go while it is not drawn, the finer ones till a close-up comes, and the
    /// <see cref="Rejoiner"/> makes them again, so that the shapes of this baker need not be kept.
    /// </summary>
    private Mesh Joined(IEnumerable<Placement> chunk, Material material, float detail, Mesh? coarser)
    {
        // Not the baker itself, whose shapes would then be kept.
        Rejoiner again = Again;
        (Vertex[] vertices, int[] indices) = Join(chunk, material, detail);
        return new Mesh(vertices, indices, () => again.Join(chunk, material, detail), kept: coarser is null)
        {
            Coarser = coarser,
            CoarserBelowPixelsPerUnit = pixelsPerUnit * CloseUpFrom,
        };
    }

    private (Vertex[] Vertices, int[] Indices) Join(IEnumerable<Placement> placements, Material material, float detail)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Placement placement in placements)
            Append(ShapeOf(placement, material, detail), placement, vertices, indices);

        return ([.. vertices], [.. indices]);
    }

    private void Append(Mesh shape, Placement placement, List<Vertex> vertices, List<int> indices)
    {
        Vertex[] placed = Array.ConvertAll(shape.Vertices, vertex => Moved(vertex, placement));

        // One more than each vertex's place in the chunk, so that 0 is "not there yet".
        int[] slots = new int[placed.Length];
        for (int i = 0; i < shape.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> triangle = shape.Indices.AsSpan(i, 3);
            if (IsNeverSeen(placed[triangle[0]].Position, placed[triangle[1]].Position, placed[triangle[2]].Position))
                continue;

            foreach (int corner in triangle)
            {
                if (slots[corner] == 0)
                {
                    vertices.Add(placed[corner]);
                    slots[corner] = vertices.Count;
                }

                indices.Add(slots[corner] - 1);
            }
        }
    }

    private bool IsNeverSeen(Vector3 a, Vector3 b, Vector3 c) =>
        Math.Max(a.Y, Math.Max(b.Y, c.Y)) < 0 || Vector3.Dot(Vector3.Cross(b - a, c - a).Unit(), gaze) > GazeSlack;

    private static Vertex Moved(Vertex vertex, Placement placement) => new(
        Vector3.Transform(vertex.Position, placement.Pose),
        Vector3.TransformNormal(vertex.Normal, placement.Pose).Unit(),
        default,
        (Color.Unpack(vertex.Color) * new Color(placement.Shade, placement.Shade, placement.Shade)).Packed);

    /// <summary>Props of about the same size share one shape, made in steps of half an octave.</summary>
    private Mesh ShapeOf(Placement placement, Material material, float detail)
    {
        int step = (int)MathF.Round(2 * MathF.Log2(detail * placement.Detail));
        lock (shapes)
        {
            if (!shapes.TryGetValue((placement.Prop, material, step), out Mesh? shape))
                shapes[(placement.Prop, material, step)] = shape = placement.Prop.MeshAt(material, MathF.Pow(2, step / 2f));
            return shape;
        }
    }

    /// <summary>
    /// Makes again the chunks of one landscape whose triangles have gone, each with a baker of its own, whose shapes go with it.
    /// Made together, chunks share their shapes, which are then made once instead of once a chunk.
    /// </summary>
    internal sealed class Rejoiner(float pixelsPerUnit, Vector3 gaze)
    {
        private PropBaker? together;

        public (Vertex[] Vertices, int[] Indices) Join(IEnumerable<Placement> chunk, Material material, float detail) =>
            (together ?? new PropBaker(pixelsPerUnit, gaze, hasCloseUps: false)).Join(chunk, material, detail);

        /// <summary>Makes the triangles of these meshes, if they have gone, with one baker.</summary>
        public void MakeTogether(IEnumerable<Mesh> meshes)
        {
            var baker = new PropBaker(pixelsPerUnit, gaze, hasCloseUps: false);
            if (Interlocked.CompareExchange(ref together, baker, null) is not null)
                return;

            try
            {
                foreach (Mesh mesh in meshes)
                    _ = mesh.Vertices;
            }
            finally
            {
                together = null;
            }
        }
    }
}
