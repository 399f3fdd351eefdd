using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Turns a <see cref="DrawList"/> into pixels with OpenGL 3.3.</summary>
public sealed class Renderer
{
    /// <summary>A software renderer fills pixels on other cores, but only for the triangles that it has been handed.</summary>
    private const int TrianglesPerFlush = 12000;

    private readonly GlState state;
    private readonly GpuTextures textures;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly Layer layer;
    private readonly DrawOrder order = new();

    /// <summary>The models that are in the layer and still wait for their turn on the screen.</summary>
    private readonly Queue<PixelArea> waitingModels = [];

    private uint target;
    private PixelArea place;
    private int unflushed;

    public Renderer(GL gl)
    {
        state = new GlState(gl);
        textures = new GpuTextures(gl);
        meshes = new MeshPainter(state, textures);
        quads = new QuadPainter(state, textures);
        layer = new Layer(state);
    }

    private PixelArea WholeScreen => place with { X = 0, Y = 0 };

    /// <summary>Draws a frame with its bottom left corner at a pixel of a framebuffer, on a plain backdrop.</summary>
    public void Draw(DrawList list, uint framebuffer, int left, int bottom, Color backdrop)
    {
        (target, place) = (framebuffer, new PixelArea(left, bottom, list.Width, list.Height));
        state.DrawInto(target, place);
        state.Clear(backdrop);

        for (ReadOnlySpan<Pass> rest = list.Passes; !rest.IsEmpty;)
        {
            int drawn = 1;
            if (rest[0].Kind == PassKind.World)
                drawn = DrawWorld(rest, list.WorldResolution);
            else if (rest[0].Kind == PassKind.Model)
                DrawModel(rest);
            else
                DrawFlat(rest[0]);
            rest = rest[drawn..];
        }

        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Draws the cameras' passes at the head of the list, and returns how many they were.</summary>
    private int DrawWorld(ReadOnlySpan<Pass> passes, float resolution)
    {
        layer.Begin(place.Size, resolution, passes[0].Background ?? Color.Clear);
        int count = 0;
        for (; count < passes.Length && passes[count].Kind == PassKind.World; count++)
        {
            if (count > 0)
                state.Clear(passes[count].Background);
            DrawWithDepth(passes[count]);
        }

        state.DrawInto(target, place);
        layer.Show(WholeScreen, passes[0].Background is { A: 1 } ? Blend.Opaque : Blend.Transparent, Color.White);
        return count;
    }

    private void DrawModel(ReadOnlySpan<Pass> passes)
    {
        if (waitingModels.Count == 0)
            DrawModelsIntoLayer(passes);
        if (waitingModels.Dequeue() is { IsEmpty: false } area)
            layer.Show(area, Blend.Transparent, passes[0].Tint);
    }

    /// <summary>Changing the target is slow, so a page's models share one visit to the layer unless they overlap.</summary>
    private void DrawModelsIntoLayer(ReadOnlySpan<Pass> passes)
    {
        layer.BeginUncleared(place.Size, resolution: 1);
        foreach (Pass pass in passes)
        {
            if (pass.Kind == PassKind.Flat)
                continue;

            PixelArea area = ScreenExtent.Of(pass, WholeScreen);
            if (pass.Kind == PassKind.World || OverlapsWaitingModel(area))
                break;

            waitingModels.Enqueue(area);
            if (area.IsEmpty)
                continue;

            state.Clear(area, Color.Clear);
            DrawWithDepth(pass);
        }

        state.DrawInto(target, place);
    }

    private bool OverlapsWaitingModel(PixelArea area)
    {
        foreach (PixelArea other in waitingModels)
        {
            if (!area.Intersect(other).IsEmpty)
                return true;
        }

        return false;
    }

    private void DrawWithDepth(Pass pass)
    {
        quads.Load(pass);
        foreach (DrawOrder.Item item in order.Of(pass))
        {
            if (item.IsQuads)
                quads.Draw(pass, pass.QuadBatches[item.Index]);
            else
                DrawMesh(pass, pass.Meshes[item.Index]);
        }
    }

    private void DrawMesh(Pass pass, in MeshDraw draw)
    {
        meshes.Draw(pass, draw);
        unflushed += draw.Mesh.TriangleCount;
        if (unflushed < TrianglesPerFlush)
            return;

        state.Gl.Flush();
        unflushed = 0;
    }

    private void DrawFlat(Pass pass)
    {
        PixelArea? clip = pass.Clip is { } rect ? PixelArea.FromTop(rect, place.Height) : null;
        state.Clip(clip is { } area ? area with { X = area.X + place.X, Y = area.Y + place.Y } : null);
        quads.Load(pass);
        foreach (ref readonly QuadBatch batch in pass.QuadBatches)
            quads.Draw(pass, batch);
    }
}
