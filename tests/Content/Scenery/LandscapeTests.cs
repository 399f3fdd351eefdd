using System.Runtime.CompilerServices;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Tests.Content.Scenery;

public sealed class LandscapeTests
{
    private static readonly Model Post = new(m => m.Box(0x8A6A4A, new(0, 1, 0), new(0.6f, 2, 0.6f)));

    [Fact]
    public async Task PropsLetGoOfAreMadeAgainTheSameAheadOfBeingSeen()
    {
        using var game = new GameDriver();
        var land = new Landscape(new Rect(-30, -30, 60, 60), 2, Plant) { HasCloseUps = false, SeenAt = 12 };
        var props = new SceneObject("props");
        land.ShowOn(new SceneObject("ground"), props);
        Mesh[] meshes = [.. props.AllInTree<MeshView>().Select(view => view.Mesh)];
        Assert.InRange(meshes.Length, 4, 100);
        Vertex[][] first = [.. meshes.Select(mesh => mesh.Vertices.ToArray())];

        WeakReference[] held = Hold(meshes);
        land.LetGoOfTriangles();
        GC.Collect();
        Assert.All(held, triangles => Assert.False(triangles.IsAlive));

        await land.MakeTrianglesAhead();
        Assert.Equal(first, meshes.Select(mesh => mesh.Vertices));
    }

    private static void Plant(Site site)
    {
        for (int x = -25; x <= 25; x += 5)
        {
            for (int z = -25; z <= 25; z += 5)
                site.Place(Post, new Vector2(x, z));
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Hold(Mesh[] meshes) => [.. meshes.Select(mesh => new WeakReference(mesh.Vertices))];
}
