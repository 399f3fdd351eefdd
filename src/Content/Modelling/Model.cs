namespace Mergerie.Content.Modelling;

/// <summary>
/// Something made of coloured shapes. It is described, and turned into meshes, the first time that it is needed and on any
/// thread; keep it in a static field, and every game shares the result.
/// </summary>
public sealed class Model
{
    private const float StepBetweenDetails = 2.2f;
    private const float StepBetweenCoarseDetails = 1.6f;
    private const float LargestOnScreen = 900;
    private const float SmallestOnScreen = 10;
    private const float LeastPixelsPerUnit = 14;
    private const float FarAwayPixelsPerUnit = 30;
    private const int MostDetails = 12;

    private readonly Lazy<Sketch> sketch;
    private readonly Lazy<(Material Material, Mesh Mesh)[]> meshes;

    /// <param name="describe">Adds the shapes.</param>
    /// <param name="pixelsPerUnit">The most that a unit will cover on screen; by default the model may fill the window.</param>
    public Model(Action<Sketch> describe, float? pixelsPerUnit = null)
    {
        sketch = new(() =>
        {
            var shapes = new Sketch();
            describe(shapes);
            return shapes;
        });
        meshes = new(() => [.. Sketch.Materials.Select(material => (material, Bake(material, pixelsPerUnit)))]);
    }

    /// <summary>One mesh for each material that the shapes use, each with its chain of coarser ones.</summary>
    public IReadOnlyList<(Material Material, Mesh Mesh)> Meshes => meshes.Value;

    /// <summary>The mesh of the first material: all there is, for most models.</summary>
    public Mesh Mesh => Meshes[0].Mesh;

    internal Sketch Sketch => sketch.Value;

    /// <summary>A new mesh of one material in one detail, for merging into something larger.</summary>
    internal Mesh MeshAt(Material material, float pixelsPerUnit) => Tessellate(material, pixelsPerUnit).ToMesh(null, 0);

    /// <summary>Makes the meshes now, so that the first frame that shows them does not have to.</summary>
    public void Prepare()
    {
        foreach ((_, Mesh mesh) in meshes.Value)
            mesh.Prepare();
    }

    /// <summary>
    /// The detail of each mesh of a chain, finest first, down to the one at which the model spans a few pixels. A mesh is
    /// drawn until the next finer one is due, so the closer together they are, the fewer of its triangles go to waste. Far
    /// away, where the meshes are small and crowds are drawn, the steps are short.
    /// </summary>
    private static IEnumerable<float> Details(float finest, float span)
    {
        float pixelsPerUnit = finest;
        yield return pixelsPerUnit;
        for (int level = 1; level < MostDetails; level++)
        {
            pixelsPerUnit /= pixelsPerUnit >= FarAwayPixelsPerUnit ? StepBetweenDetails : StepBetweenCoarseDetails;
            if (span * pixelsPerUnit < SmallestOnScreen)
                yield break;

            yield return pixelsPerUnit;
        }
    }

    // Far away, where crowds are, a mesh serves a little beyond its size.
    private static float CoarserBelow(float pixelsPerUnit, float coarser) =>
        coarser * (pixelsPerUnit < FarAwayPixelsPerUnit ? 1.3f : 1);

    private Mesh Bake(Material material, float? closest)
    {
        Vector3 size = Tessellate(material, LeastPixelsPerUnit, keepsEverything: true).Measure().Size;
        float span = Math.Max(size.X, Math.Max(size.Y, size.Z));
        float finest = closest ?? Math.Max(LeastPixelsPerUnit, LargestOnScreen / span);

        Mesh? mesh = null;
        float coarser = 0;
        foreach (float pixelsPerUnit in Details(finest, span).Reverse())
        {
            // A scene draws few of the details, and the finer ones take most of the memory, so all but the coarsest are made
            // again when they are wanted. The finest is for close-ups alone, and is not even kept till then.
            Func<Surface>? again = mesh is null ? null : () => Tessellate(material, pixelsPerUnit);
            mesh = Tessellate(material, pixelsPerUnit)
                .ToMesh(coarser: mesh, below: CoarserBelow(pixelsPerUnit, coarser), again, kept: pixelsPerUnit != finest);
            coarser = pixelsPerUnit;
        }

        return mesh!;
    }

    private Surface Tessellate(Material material, float pixelsPerUnit, bool keepsEverything = false)
    {
        var surface = new Surface(material);
        Sketch.AppendTo(surface, Detail.For(pixelsPerUnit) with { KeepsEverything = keepsEverything });
        return surface;
    }
}
