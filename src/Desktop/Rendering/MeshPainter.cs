namespace Mergerie.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest shader that its material allows.</summary>
internal sealed class MeshPainter(GlState state, GpuTextures textures) : GpuCache<Mesh, Geometry>
{
    private readonly ShaderSet shaders = new(state, "mesh.glsl");

    /// <summary>How a mesh is really blended: a solid one that has been faded is transparent.</summary>
    public static Blend BlendOf(in MeshDraw draw) =>
        draw.Material.Blend == Blend.Opaque && draw.Color.A < 1 ? Blend.Transparent : draw.Material.Blend;

    public void Draw(Pass pass, in MeshDraw draw)
    {
        (Material material, Blend blend) = (draw.Material, BlendOf(draw));
        Matrix4x4 toClip = draw.ToWorld * pass.ViewProjection;
        Matrix4x4 normals = NormalsOf(draw.ToWorld * pass.View);
        normals.M14 = material.Gloss;
        shaders.Use(
            FeaturesOf(material, blend),
            [toClip.X, toClip.Y, toClip.Z, toClip.W, normals.X, normals.Y, normals.Z, draw.Color.Channels]);

        bool mirrored = draw.ToWorld.GetDeterminant() * pass.ViewProjection.GetDeterminant() < 0;
        state.Use(material.TwoSided ? Sides.Both : mirrored ? Sides.Mirrored : Sides.Front);
        state.Use(material.Blend == Blend.Opaque ? DepthUse.TestAndWrite : DepthUse.Test);
        state.Use(blend);
        if (material.Texture is not null)
            textures.Bind(material.Texture);

        Geometry geometry = CopyOf(draw.Mesh);
        if (blend != material.Blend)
            DrawDepthOnly(geometry, draw.Mesh);
        geometry.Draw(0, 3 * draw.Mesh.TriangleCount);
    }

    protected override Geometry Upload(Mesh mesh) => Geometry.Of(state.Gl, mesh);

    protected override void Release(Geometry geometry) => geometry.Delete();

    private static Features FeaturesOf(Material material, Blend blend) =>
        (material.Texture is null ? 0 : Features.Textured | (material.TextureIsOverlay ? Features.Overlay : 0))
        | (!material.Lit ? 0 : material.Gloss > 0 ? Features.Glossy : Features.Matt)
        | (blend == Blend.Opaque ? 0 : Features.Blended);

    /// <summary>Turns normals rightly under any scale, even or not, though it does not keep their length.</summary>
    private static Matrix4x4 NormalsOf(in Matrix4x4 toView)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        float side = float.CopySign(1, Vector3.Dot(x, Vector3.Cross(y, z)));
        return Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4() * side,
            Vector3.Cross(z, x).AsVector4() * side,
            Vector3.Cross(x, y).AsVector4() * side,
            Vector4.Zero);
    }

    /// <summary>With its depth laid down first, a faded solid shows its skin and not the shapes inside it.</summary>
    private void DrawDepthOnly(Geometry geometry, Mesh mesh)
    {
        state.Gl.ColorMask(false, false, false, false);
        geometry.Draw(0, 3 * mesh.TriangleCount);
        state.Gl.ColorMask(true, true, true, true);
    }
}
