using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Turns a <see cref="DrawList"/> into pixels with OpenGL 3.3.</summary>
public sealed class Renderer
{
    /// <summary>A software renderer fills pixels on other cores, but only for the triangles that it has been handed.</summary>
    private const int TrianglesPerFlush = 12000;

    /// <summary>They wait for the first triangles of a world, which are therefore handed over sooner.</summary>
    private const int TrianglesInFirstFlush = 4000;

    private readonly GlState state;
    private readonly GpuTextures textures;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly Layer layer;
    private readonly DrawOrder order = new();
    private readonly Backdrop backdrop = new();

    /// <summary>The models that are in the layer and still wait for their turn on the screen.</summary>
    private readonly Queue<WaitingModel> waitingModels = [];

    private uint target;
    private PixelArea place;

    /// <summary>The frame between <see cref="Begin"/> and <see cref="End"/>, and how many of its passes are in the layer.</summary>
    private DrawList? begun;
    private int worldInLayer;
    private int unflushed;

    /// <summary>Whether the frame kept the scenery's picture or put it back.</summary>
    private bool keptScenery;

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
        Begin(list, framebuffer, left, bottom, backdrop);
        End();
    }

    /// <summary>
    /// Starts a frame, and hands the world of the cameras at the head of its list to the cores that fill pixels. The caller
    /// can get on with the game's next step while they work, as long as the list stays as it is, until <see cref="End"/>
    /// draws the rest. The frame shows every texture as it is now.
    /// </summary>
    public void Begin(DrawList list, uint framebuffer, int left, int bottom, Color backdrop)
    {
        (target, place, begun, keptScenery) = (framebuffer, new PixelArea(left, bottom, list.Width, list.Height), list, false);
        textures.SendChanges(list);
        state.DrawInto(target, place);
        state.Clear(backdrop);
        if (list.Passes is [{ Kind: PassKind.World }, ..])
        {
            worldInLayer = DrawWorldIntoLayer(list.Passes, list.WorldResolution);
            Flush();
        }
    }

    /// <summary>Draws the rest of the frame that <see cref="Begin"/> started.</summary>
    public void End()
    {
        DrawList list = begun ?? throw new InvalidOperationException("No frame has begun.");
        ReadOnlySpan<Pass> rest = list.Passes;
        if (worldInLayer > 0)
        {
            ShowWorld(rest[0]);
            rest = rest[worldInLayer..];
        }

        while (!rest.IsEmpty)
        {
            int drawn = 1;
            if (rest[0].Kind == PassKind.World)
            {
                drawn = DrawWorldIntoLayer(rest, list.WorldResolution);
                ShowWorld(rest[0]);
            }
            else if (rest[0].Kind == PassKind.Model)
            {
                DrawModel(rest);
            }
            else
            {
                DrawFlat(rest[0]);
            }

            rest = rest[drawn..];
        }

        (begun, worldInLayer) = (null, 0);
        meshes.EndFrame();
        textures.EndFrame();
        if (backdrop.IsLeftBehind)
            LetGoOfScenery();
    }

    /// <summary>Lets go of the copies on the graphics card that the last frame did not use.</summary>
    public void LetGoOfUnusedCopies()
    {
        meshes.LetGoOfUnusedInLastFrame();
        textures.LetGoOfUnusedInLastFrame();
        if (!keptScenery)
            LetGoOfScenery();
    }

    private void LetGoOfScenery()
    {
        backdrop.Forget();
        layer.LetGoOfKeptCopy();
    }

    /// <summary>Draws the cameras' passes at the head of the list into the layer, and returns how many they were.</summary>
    private int DrawWorldIntoLayer(ReadOnlySpan<Pass> passes, float resolution)
    {
        layer.BeginUncleared(place.Size, resolution);
        Backdrop.Plan plan = backdrop.For(passes[0], layer.Size);
        keptScenery |= plan != Backdrop.Plan.DrawAll;
        if (plan != Backdrop.Plan.PutBack)
        {
            // The other cores clear the layer while the first meshes are sent, and get those sooner than the rest.
            layer.Clear(passes[0].Background ?? Color.Clear);
            Flush();
        }

        unflushed = TrianglesPerFlush - TrianglesInFirstFlush;

        int count = 0;
        for (; count < passes.Length && passes[count].Kind == PassKind.World; count++)
        {
            if (count > 0)
                layer.Clear(passes[count].Background);
            DrawWithDepth(passes[count], count == 0 ? plan : Backdrop.Plan.DrawAll);
        }

        return count;
    }

    /// <summary>Lays the world in the layer on the screen. Its first pass says whether it covers what lies behind.</summary>
    private void ShowWorld(Pass first)
    {
        state.DrawInto(target, place);
        layer.Show(WholeScreen, WholeScreen, first.Background is { A: 1 } ? Blend.Opaque : Blend.Transparent, Color.White);
        Flush();
    }

    private void DrawModel(ReadOnlySpan<Pass> passes)
    {
        if (waitingModels.Count == 0)
            DrawModelsIntoLayer(passes);
        if (waitingModels.Dequeue() is { OnScreen.IsEmpty: false } model)
            layer.Show(model.OnScreen, model.InLayer, Blend.Transparent, passes[0].Tint);
    }

    /// <summary>
    /// Changing the target is slow, and on a software renderer each visit to the layer waits for the one before it to be
    /// drawn. So a page's models share one visit: one that would cover another is drawn in a free part of the layer instead.
    /// </summary>
    private void DrawModelsIntoLayer(ReadOnlySpan<Pass> passes)
    {
        layer.BeginUncleared(place.Size, resolution: 1);
        foreach (Pass pass in passes)
        {
            if (pass.Kind == PassKind.Flat)
                continue;
            if (pass.Kind == PassKind.World)
                break;

            PixelArea area = ScreenExtent.Of(pass, WholeScreen);
            if (area.IsEmpty)
            {
                waitingModels.Enqueue(new WaitingModel(area, area));
                continue;
            }

            if (FreePlaceFor(area) is not { } inLayer)
                break;

            waitingModels.Enqueue(new WaitingModel(area, inLayer));
            layer.Shift(inLayer.Min - area.Min);
            layer.Clear(inLayer, Color.Clear);
            DrawWithDepth(pass);
        }

        state.DrawInto(target, place);
    }

    /// <summary>
    /// Where in the layer a model can go: its own place if that is free, else the lowest free place, and then the leftmost,
    /// with its corner at the layer's edge or at another model's.
    /// </summary>
    private PixelArea? FreePlaceFor(PixelArea area)
    {
        if (IsFree(area))
            return area;

        PixelArea corner = area with { X = 0, Y = 0 };
        if (IsFree(corner))
            return corner;

        PixelArea? best = null;
        foreach (WaitingModel below in waitingModels)
        {
            foreach (WaitingModel beside in waitingModels)
            {
                foreach (PixelArea candidate in (ReadOnlySpan<PixelArea>)[
                    area with { X = beside.InLayer.X + beside.InLayer.Width, Y = below.InLayer.Y + below.InLayer.Height },
                    area with { X = 0, Y = below.InLayer.Y + below.InLayer.Height },
                    area with { X = beside.InLayer.X + beside.InLayer.Width, Y = 0 }])
                {
                    if (IsFree(candidate) && (best is not { } found || (candidate.Y, candidate.X).CompareTo((found.Y, found.X)) < 0))
                        best = candidate;
                }
            }
        }

        return best;
    }

    private bool IsFree(PixelArea area)
    {
        if (area.X < 0 || area.Y < 0 || area.X + area.Width > place.Width || area.Y + area.Height > place.Height)
            return false;

        foreach (WaitingModel other in waitingModels)
        {
            if (!area.Intersect(other.InLayer).IsEmpty)
                return false;
        }

        return true;
    }

    private void DrawWithDepth(Pass pass, Backdrop.Plan plan = Backdrop.Plan.DrawAll)
    {
        ReadOnlySpan<DrawOrder.Item> items = order.Of(pass);
        quads.Load(pass, items);
        if (plan == Backdrop.Plan.PutBack)
        {
            // Every pixel costs the same here, so the other cores can share it out evenly while the rest is prepared.
            layer.PutBack();
            Flush();
        }

        if (plan == Backdrop.Plan.DrawAndKeep)
        {
            foreach (DrawOrder.Item item in items)
            {
                if (!item.IsQuads && Backdrop.IsStill(pass.Meshes[item.Index]))
                    DrawMesh(pass, pass.Meshes[item.Index]);
            }

            layer.Keep();
        }

        // Once the scenery is kept, whatever is drawn over it has to be taken off again in the next frame.
        bool marks = plan != Backdrop.Plan.DrawAll;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].IsQuads)
            {
                int run = quads.DrawRun(pass, items[i..]);
                if (marks)
                    LayerExtent.MarkQuads(pass, items.Slice(i, run), layer);
                i += run - 1;
            }
            else if (plan == Backdrop.Plan.DrawAll || !Backdrop.IsStill(pass.Meshes[items[i].Index]))
            {
                DrawMesh(pass, pass.Meshes[items[i].Index]);
                if (marks)
                    layer.MarkDrawn(LayerExtent.OfMesh(pass, pass.Meshes[items[i].Index], layer.Size));
            }
            else
            {
                KeepCopies(pass.Meshes[items[i].Index]);
            }
        }
    }

    /// <summary>A mesh that the kept picture shows must not lose its copy on the graphics card, nor its texture.</summary>
    private void KeepCopies(in MeshDraw draw)
    {
        meshes.KeepIfCopied(draw.Mesh);
        if (draw.Material.Texture is { } texture)
            textures.KeepIfCopied(texture);
    }

    private void DrawMesh(Pass pass, in MeshDraw draw)
    {
        meshes.Draw(pass, draw);
        unflushed += draw.Mesh.TriangleCount;
        if (unflushed >= TrianglesPerFlush)
            Flush();
    }

    /// <summary>Hands what has been drawn so far to the cores that fill pixels. Each hand-over costs, so it is done seldom.</summary>
    private void Flush()
    {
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

    /// <summary>A model's place on the screen, and the place of the same size in the layer where it has been drawn.</summary>
    private readonly record struct WaitingModel(PixelArea OnScreen, PixelArea InLayer);
}
