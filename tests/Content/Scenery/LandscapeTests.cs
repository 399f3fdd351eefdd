/*
 * Plants simple props on a 60 by 60 landscape and checks the meshes and the ground picture made
 * from them. Plant and ManyShadows are handed to Landscape as the layout, and ShowOn puts the
 * result on scene objects. The first test drops the triangles and has them made again; the second
 * reads shadows from the ground texture.
 */
using System.Runtime.CompilerServices;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Tests.Content.Scenery;

public sealed class LandscapeTests
{
    private static readonly Model Post = new(m => m.Box(0x8A6A4A, new(0, 1, 0), new(0.6f, 2, 0.6f)));
    private static readonly Model Block = new(m => m.Box(0x8A6A4A, new(0, 1, 0), new(4, 2, 4)));

    [Fact]
    public async Task PropsLetGoOfAreMadeAgainTheSameAheadOfBeingSeen()
    {
        using var game = new GameDriver();
        var land = new Landscape(new Rect(-30, -30, 60, 60), 2, Plant) { HasCloseUps = false, SeenAt = 12 };
        var props = new SceneObject("props");
        land.ShowOn(new SceneObject("ground"), props);
        Mesh[] meshes = [.. props.AllInTree<MeshView>().Select(view => view.Mesh)];
        // Plant sets 11 by 11 posts, 121 in all, so at most 100 meshes means that posts share
        // meshes.
        Assert.InRange(meshes.Length, 4, 100);
        // These are copies, so the expected vertices do not keep the mesh's own arrays alive
        // through the collection below.
        Vertex[][] first = [.. meshes.Select(mesh => mesh.Vertices.ToArray())];

        WeakReference[] held = Hold(meshes);
        land.LetGoOfTriangles();
        GC.Collect();
        Assert.All(held, triangles => Assert.False(triangles.IsAlive));

        await land.MakeTrianglesAhead();
        Assert.Equal(first, meshes.Select(mesh => mesh.Vertices));
    }

    [Fact]
    public void EveryPropCastsItsShadowHoweverManyThereAre()
    {
        using var game = new GameDriver();
        var land = new Landscape(new Rect(-30, -30, 60, 60), 4, ManyShadows) { HasCloseUps = false, SeenAt = 12 };
        var ground = new SceneObject("ground");
        land.ShowOn(ground, new SceneObject("props"));
        Texture picture = ground.Require<MeshView>().Material.Texture!;

        byte RedAt(Vector2 at)
        {
            // Adding 30 moves the range -30 to 30 up to 0 to 60, and there are 4 pixels to a unit.
            // The point (15, -15) becomes pixel (180, 60).
            Vector2 pixel = (at + new Vector2(30)) * 4;
            return (byte)picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X];
        }

        byte clear = RedAt(new Vector2(15, -15));
        Assert.Equal(255, clear);
        Assert.True(RedAt(new Vector2(15, 15)) < clear - 20, "the last prop casts no shadow");
        Assert.True(RedAt(new Vector2(-16, -16)) < clear - 20, "the first prop casts no shadow");
    }

    /// <summary>
    /// The order matters: the two sampled shadows are the first and the last, with 17 by 19 posts
    /// between them, none near a sampled point.
    /// </summary>
    private static void ManyShadows(Site site)
    {
        site.Ground.Fill(Color.White);
        site.Place(Block, new Vector2(-16, -16));

        // Some thousands of triangles between the first prop's shadow and the last one's.
        for (float x = -28; x <= -4; x += 1.5f)
        {
            for (float z = 0; z <= 28; z += 1.5f)
                site.Place(Post, new Vector2(x, z));
        }

        site.ShadowOf(Block, new Vector2(15, 15));
    }

    private static void Plant(Site site)
    {
        for (int x = -25; x <= 25; x += 5)
        {
            for (int z = -25; z <= 25; z += 5)
                site.Place(Post, new Vector2(x, z));
        }
    }

    /// <summary>
    /// Kept out of line so that no reference to the vertices lingers in the caller's frame, where
    /// it could keep them alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Hold(Mesh[] meshes) => [.. meshes.Select(mesh => new WeakReference(mesh.Vertices))];
}
