using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Draws the quads of one pass at a time.</summary>
internal sealed class QuadPainter(GlState state, GpuTextures textures)
{
    public const int CornersPerQuad = 4;

    private readonly ShaderSet shaders = new(state, "quad.glsl");
    private readonly Geometry geometry = Geometry.ForQuads(state.Gl);

    /// <summary>A pass's corners in the order in which its batches are drawn, and where each batch begins among them.</summary>
    private readonly List<QuadVertex> inOrder = [];
    private readonly List<int> firstInOrder = [];
    private int capacity;

    private static ReadOnlySpan<int> Triangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Sends a pass's corners to the graphics card, ahead of drawing its batches in the order that they come.</summary>
    public void Load(Pass pass) => Send(pass.QuadCorners);

    /// <summary>
    /// Sends a pass's corners in the order in which its batches will be drawn, so that batches which follow one another with
    /// the same texture and blend lie side by side and are drawn as one.
    /// </summary>
    public void Load(Pass pass, ReadOnlySpan<DrawOrder.Item> order)
    {
        inOrder.Clear();
        CollectionsMarshal.SetCount(firstInOrder, pass.QuadBatches.Length);
        ReadOnlySpan<QuadVertex> corners = pass.QuadCorners;
        foreach (DrawOrder.Item item in order)
        {
            if (!item.IsQuads)
                continue;

            QuadBatch batch = pass.QuadBatches[item.Index];
            firstInOrder[item.Index] = inOrder.Count / CornersPerQuad;
            inOrder.AddRange(corners.Slice(batch.FirstQuad * CornersPerQuad, batch.QuadCount * CornersPerQuad));
        }

        Send(CollectionsMarshal.AsSpan(inOrder));
    }

    public void Draw(Pass pass, in QuadBatch batch) => Draw(pass, batch, batch.FirstQuad, batch.QuadCount);

    /// <summary>Draws the batch at the head of the order, with those after it that can join it; returns how many they were.</summary>
    public int DrawRun(Pass pass, ReadOnlySpan<DrawOrder.Item> order)
    {
        QuadBatch first = pass.QuadBatches[order[0].Index];
        (int count, int quads) = (1, first.QuadCount);
        for (; count < order.Length && order[count].IsQuads; count++)
        {
            QuadBatch next = pass.QuadBatches[order[count].Index];
            if (next.Texture != first.Texture || next.Blend != first.Blend)
                break;
            quads += next.QuadCount;
        }

        Draw(pass, first, firstInOrder[order[0].Index], quads);
        return count;
    }

    private void Draw(Pass pass, in QuadBatch batch, int firstQuad, int quadCount)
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
        geometry.Draw(firstQuad * Triangles.Length, quadCount * Triangles.Length);
    }

    private void Send(ReadOnlySpan<QuadVertex> corners)
    {
        int quads = corners.Length / CornersPerQuad;
        if (quads > capacity)
            Grow(2 * quads);
        if (quads > 0)
            geometry.SetVertices(corners, BufferUsageARB.StreamDraw);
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
