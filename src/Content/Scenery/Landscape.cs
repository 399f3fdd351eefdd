using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>
/// A stretch of painted ground with props on it, baked once: the props into a few meshes, their shadows into the ground.
/// Keep it in a static field, and name <see cref="Prepare"/> in the scene's preparation.
/// </summary>
public sealed class Landscape
{
    private readonly Lazy<(Material Material, Mesh Mesh)[]> meshes;
    private PropBaker.Rejoiner? rejoiner;

    /// <param name="area">The ground's x and z.</param>
    /// <param name="pixelsPerUnit">The sharpness of the ground's picture, which should stay near a million pixels.</param>
    /// <param name="design">Paints the ground and sets out the props.</param>
    public Landscape(Rect area, float pixelsPerUnit, Action<Site> design)
    {
        SeenAt = pixelsPerUnit;
        meshes = new(() => Bake(area, pixelsPerUnit, design));
    }

    /// <summary>How many screen pixels a unit usually covers. Props get a finer mesh as well, for closer views.</summary>
    public float SeenAt { get; init; }

    /// <summary>Off, there is no finer mesh, which saves most of the memory.</summary>
    public bool HasCloseUps { get; init; } = true;

    /// <summary>The way the cameras look, give or take 30 degrees; what faces away from them is left out.</summary>
    public Vector3 Gaze { get; init; } = -Vector3.UnitY;

    /// <summary>How far the ground runs on beyond its area in x and z, in the colours of its edge.</summary>
    public Vector2 Skirt { get; init; }

    /// <summary>Where the shadow of a point one unit up falls: the light is at the upper left.</summary>
    public Vector2 ShadowSlant { get; init; } = new(0.42f, -0.16f);

    /// <summary>Another seed scatters the props differently.</summary>
    public int Seed { get; init; } = 1;

    public void Prepare()
    {
        foreach ((_, Mesh mesh) in meshes.Value)
            mesh.Prepare();
    }

    /// <summary>Bakes the landscape if that has not been done, without making again the triangles that have gone.</summary>
    public void Bake() => _ = meshes.Value;

    /// <summary>Lets go of the props' triangles, for a landscape that will not be seen for a while; drawn, it would stall.</summary>
    public void LetGoOfTriangles()
    {
        foreach ((_, Mesh mesh) in meshes.Value)
            mesh.LetGo();
    }

    /// <summary>Makes the props' triangles again on another core, if they have gone, for a landscape soon to be seen.</summary>
    public Task MakeTrianglesAhead()
    {
        (Material Material, Mesh Mesh)[] parts = meshes.Value;
        return Task.Run(() => rejoiner!.MakeTogether(parts.Select(part => part.Mesh)));
    }

    /// <summary>A new child of <paramref name="parent"/> that shows the landscape.</summary>
    public SceneObject AddTo(SceneObject parent, string name, Vector3 localPosition = default)
    {
        SceneObject land = parent.AddChild(name, localPosition);
        ShowOn(land, land);
        return land;
    }

    /// <summary>Shows the ground on one object and the props on another.</summary>
    public void ShowOn(SceneObject ground, SceneObject props)
    {
        foreach ((int index, (Material material, Mesh mesh)) in meshes.Value.Index())
            (index == 0 ? ground : props).Add(new MeshView(mesh, material) { Still = true });
    }

    private (Material, Mesh)[] Bake(Rect area, float pixelsPerUnit, Action<Site> design)
    {
        var dice = new Dice(Seed);
        var baker = new PropBaker(SeenAt, Gaze.Unit(), HasCloseUps);
        rejoiner = baker.Again;
        Site site;
        Texture picture;

        // The ground's picture is let go of before the props are merged: with a landscape in each lane of a preparation,
        // pictures of some 4 MB each would otherwise be held for the merging as well.
        using (var ground = new GroundPainter(area, pixelsPerUnit, dice))
        {
            site = new Site(area, ground, dice);
            design(site);
            ground.CastShadows(baker.ShadowTriangles(site.ShadowCasters, ShadowSlant));
            picture = ground.ToTexture();
        }

        return [(Finish.Glow with { Texture = picture }, GroundMesh(area)), .. baker.Merge(site.Placements)];
    }

    private Mesh GroundMesh(Rect area)
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        return new Mesh([.. corners.Select(Corner)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(Vector2 side)
        {
            Vector2 at = area.Center + side * (area.Size / 2 + Skirt);
            return new Vertex(new(at.X, 0, at.Y), Vector3.UnitY, (at - area.Position) / area.Size, Color.White.Packed);
        }
    }
}
