namespace Mergerie.Engine.Graphics;

/// <summary>Shows a mesh where its object is.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>This instance's own colour, multiplied into the material's. An alpha below 1 makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Whether the mesh is part of the scenery, which neither moves nor changes. While the camera stays too, the renderer
    /// may show a picture of it that it has kept.
    /// </summary>
    public bool Still { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.ToWorld);

    public override void Draw(Pass pass) => pass.AddMesh(Mesh, Owner.ToWorld, Material, Tint, Still);
}
