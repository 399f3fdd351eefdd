/*
 * Checks the meshes that come out of model descriptions: their volume, their coarser versions,
 * their rebuilding and their sorting by material. Each solid in the table pairs a Sketch
 * description with the volume known from geometry, and the theory looks it up by name. The other
 * tests describe small models of their own or reuse the torus.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Tests.Content.Modelling;

public sealed class ModelTests
{
    private const int Red = 0xFF0000;
    /// <summary>
    /// The volume of a ball of radius 1; an ellipsoid with radii 1, 2 and 3 holds six times as
    /// much.
    /// </summary>
    private const float Ball = 4 * MathF.PI / 3;

    private static readonly Vector3 Aside = new(3, 2, 1);

    /// <summary>
    /// The volumes come from plain geometry. The rounded box of side 3 and radius 1 is a unit cube
    /// with six unit slabs (7), twelve quarter cylinders (3 pi) and eight corners that make one
    /// ball. The mirrored group holds two balls of radius 2, each eight times the unit ball.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sketch> Describe, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (m => m.Ellipsoid(Red, Aside, new(1, 2, 3)).Turn(20, 30, 40), 6 * Ball),
        ["limb"] = (m => m.Limb(Red, Aside, 1, Aside - Vector3.UnitY * 2, 1), Ball + 2 * MathF.PI),
        ["cone"] = (m => m.Cone(Red, Aside, 1, 3), MathF.PI),
        ["torus"] = (m => m.Torus(Red, Aside, 2, 0.5f), MathF.PI * MathF.PI),
        ["striped tube"] = (m => m.StripedTube([Red, 0], new(0, 0, 0, 1), new(0, 0, 1, 1), new(0, 0, 2, 1)), Ball + 2 * MathF.PI),
        ["sharp box"] = (m => m.Box(Red, Aside, new(1, 2, 3)), 6),
        ["rounded box"] = (m => m.Box(Red, Aside, new(3), 1), 7 + 3 * MathF.PI + Ball),
        ["crystal"] = (m => m.Crystal(Red, Aside, 1, 4.4f, sides: 4), 2.19f * 2 + 2 * 1.4f / 3),
        ["concave outline"] = (m => m.Extrude(Red, Aside, [new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2), 6),
        ["mirrored group"] = (m => m.Group(Aside, inner => inner.Ball(Red, default, 1)).Scale(2).Mirror(), 16 * Ball),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, a hole or a triangle that faces inward changes the sum at once.
    [Theory, MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        Mesh mesh = new Model(Solids[name].Describe, pixelsPerUnit: 200).Mesh;

        // Each triangle forms a tetrahedron with the origin whose signed volume is a · (b × c) /
        // 6, and over a closed surface these add up to the volume inside.
        float volume = mesh.Indices.Select(i => mesh.Vertices[i].Position + Aside).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat facets cut inside a curved surface, so the sum may fall 2 percent short but hardly
        // exceed the exact volume.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void CoarseMeshesDropSmallShapesUnlessTheyAreKept()
    {
        Mesh fine = new Model(m =>
        {
            m.Ball(Red, default, 2);
            m.Ball(Red, new(5, 0, 0), 0.05f);
            m.Ball(Red, new(-5, 0, 0), 0.05f).Keep();
        }).Mesh;
        Mesh coarse = fine.DetailFor(5);

        Assert.True(coarse.TriangleCount * 5 < fine.TriangleCount);
        // The small ball at x = 5 must be gone from the coarse mesh, while its kept twin at x = -5
        // must still stretch the bounds.
        Assert.True(fine.Bounds.Max.X > 5 && coarse.Bounds.Max.X < 3 && coarse.Bounds.Min.X < -5);
    }

    // The finest mesh lets its triangles go once it is measured, and makes them again for a close-up.
    [Fact]
    public void TheFinestMeshIsMadeAgainAsItWasMeasured()
    {
        Mesh finest = new Model(Solids["torus"].Describe).Mesh;

        Bounds made = finest.Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

        Assert.NotNull(finest.Coarser);
        Assert.Equal(finest.Bounds, made);
        Assert.Equal(finest.TriangleCount, finest.Indices.Length / 3);
    }

    [Fact]
    public void PlacedModelsAreSortedIntoOneMeshForEachMaterial()
    {
        var post = new Model(m =>
        {
            m.Box(Red, new(0, 1, 0), Vector3.One);
            m.Shadow(default, 1);
        });

        var meshes = new Model(m =>
        {
            m.Place(post).Repeat(3, Vector3.UnitX);
            m.Place(post).With(Finish.Glow);
        }).Meshes.ToDictionary();

        Assert.Equal([Material.Default, Finish.Decal, Finish.Glow], meshes.Keys);
        // Three copies of a box with 12 triangles each; the glowing copy is counted in its own
        // mesh.
        Assert.Equal(36, meshes[Material.Default].TriangleCount);
        Assert.Equal(0, meshes[Finish.Decal].Bounds.Size.Y);
        // The glow takes over the shadow as well: the box spans 0.5 to 1.5 in height, and only the
        // shadow at 0 makes the size 1.5.
        Assert.Equal(1.5f, meshes[Finish.Glow].Bounds.Size.Y);
    }
}
