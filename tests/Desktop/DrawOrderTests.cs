/*
 * Checks the order in which the desktop renderer draws the meshes of a pass. The test places four
 * triangles before a camera, has the runtime build the pass, and turns the sorted items back into
 * names.
 */
using Mergerie.Desktop.Rendering;

namespace Mergerie.Tests.Desktop;

public sealed class DrawOrderTests
{
    [Fact]
    public void SolidsGoByTheirNearEndsSoTheGroundComesBeforeWhatStandsOnIt()
    {
        using var game = new GameDriver();
        new SceneObject("camera") { Position = new(0, 2, -10) }.Add<Camera>();
        // Added in an order other than the expected one, so an unsorted list would fail. From the
        // camera at z -10 the near ends lie at -8 for the ground, 0 for near and 5 for far. The
        // glass begins at -2 but is see-through, so it comes last.
        Dictionary<Mesh, string> names = new()
        {
            [Add("far", new(0, 0, 5), new(1, 1, 6), Color.White)] = "far",
            [Add("ground", new(-20, -0.1f, -8), new(20, 0, 40), Color.White)] = "ground",
            [Add("glass", new(0, 0, -2), new(1, 1, -1), Color.White.WithAlpha(0.5f))] = "glass",
            [Add("near", new(0, 0, 0), new(1, 1, 1), Color.White)] = "near",
        };

        Pass pass = game.Runtime.Draw().Passes[0];
        string[] order = [.. new DrawOrder().Of(pass).ToArray().Select(item => names[pass.Meshes[item.Index].Mesh])];

        Assert.Equal(["ground", "near", "far", "glass"], order);
    }

    /// <summary>A triangle across the box from one corner to the other.</summary>
    private static Mesh Add(string name, Vector3 min, Vector3 max, Color tint)
    {
        uint white = Color.White.Packed;
        // The three corners touch all sides of the box, so the mesh's bounds are exactly min to
        // max.
        var mesh = new Mesh(
            [new(min, -Vector3.UnitZ, default, white), new(max, -Vector3.UnitZ, default, white), new(min with { Y = max.Y }, -Vector3.UnitZ, default, white)],
            [0, 1, 2]);
        new SceneObject(name).Add(new MeshView(mesh, Material.Default) { Tint = tint });
        return mesh;
    }
}
