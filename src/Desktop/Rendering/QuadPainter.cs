using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Draws the quads of one pass at a time.</summary>
internal sealed class QuadPainter(GlState state, GpuTextures textures)
{
    private const int CornersPerQuad = 4;

    private readonly ShaderSet shaders = new(state, "quad.glsl");
    private readonly Geometry geometry = Geometry.ForQuads(state.Gl);
    private int capacity;

    private static ReadOnlySpan<int> Triangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Sends a pass's corners to the graphics card, ahead of drawing its batches.</summary>
    public void Load(Pass pass)
    {
        int quads = pass.QuadCorners.Length / CornersPerQuad;
        if (quads > capacity)
            Grow(2 * quads);
        if (quads > 0)
            geometry.SetVertices(pass.QuadCorners, BufferUsageARB.StreamDraw);
    }

    public void Draw(Pass pass, in QuadBatch batch)
    {
        // A model's tint is applied to it as a whole, when it is laid on the screen.
        (Matrix4x4 toClip, Color tint) = (pass.ViewProjection, pass.Kind == PassKind.Flat ? pass.Tint : Color.White);
        Features features = batch.Texture is null ? Features.None : Features.Textured;
        shaders.Use(features, [toClip.X, toClip.Y, toClip.Z, toClip.W, tint.Channels]);

        DepthUse depth = batch.Blend == Blend.Opaque ? DepthUse.TestAndWrite : DepthUse.Test;
        state.Use(pass.Kind == PassKind.Flat ? DepthUse.None : depth);
        state.Use(Sides.Both);
        state.Use(batch.Blend);
        if (batch.Texture is not null)
            textures.Bind(batch.Texture);
        geometry.Draw(batch.FirstQuad * Triangles.Length, batch.QuadCount * Triangles.Length);
    }

    private void Grow(int quads)
    {
        capacity = quads;
        var indices = new int[quads * Triangles.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / Triangles.Length * CornersPerQuad + Triangles[i % Triangles.Length];
        geometry.SetIndices(indices);
    }
}
