using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>The multisampled picture in which everything with depth is drawn before it is laid on the screen.</summary>
internal sealed class Layer(GlState state)
{
    private const uint Samples = 4;
    private const TextureTarget Target = TextureTarget.Texture2DMultisample;

    /// <summary>The most runs of squares that one draw puts back: backdrop.glsl holds a rectangle for each.</summary>
    private const int MostRuns = 128;

    private readonly GL gl = state.Gl;
    private readonly ShaderSet shader = new(state, "layer.glsl");
    private readonly ShaderSet backdrop = new(state, "backdrop.glsl", "picture", "depths");
    private readonly uint framebuffer = state.Gl.GenFramebuffer();
    private readonly uint color = state.Gl.GenTexture();
    private readonly uint depth = state.Gl.GenRenderbuffer();
    private readonly uint noVertices = state.Gl.GenVertexArray();

    // A copy of the picture, made when it is first asked for and let go of by a scene with no use for it: every sample's
    // colour, and one depth a pixel.
    private uint keptColors;
    private uint keptDepths;
    private uint keptColor;
    private uint keptDepth;
    private Vector2 keptSize;

    private readonly ChangedCells changed = new();
    private readonly List<PixelArea> runs = [];
    private readonly Vector4[] putBackValues = new Vector4[1 + MostRuns];

    private Vector2 screen;
    private Vector2 used;
    private Vector4 sampleInQuarter;

    /// <summary>The pixels of the picture that are in use.</summary>
    public Vector2 Size => used;

    /// <summary>Clears the depth of the whole picture, and its colour too when one is given.</summary>
    public void Clear(Color? background)
    {
        state.Clear(background);
        changed.MarkAll();
    }

    /// <summary>Clears an area of the picture, which stays the clip.</summary>
    public void Clear(PixelArea area, Color background)
    {
        state.Clear(area, background);
        changed.Mark(area);
    }

    /// <summary>Notes that something has been drawn on an area of the picture, in its pixels.</summary>
    public void MarkDrawn(PixelArea area) => changed.Mark(area);

    /// <summary>
    /// Starts a picture of the screen at a share of its resolution, uncleared. Clearing the whole of a multisampled picture
    /// costs as much as drawing a model, so a picture of which only some areas are shown clears each when it is drawn, and
    /// one that puts the kept scenery back is not cleared at all.
    /// </summary>
    public void BeginUncleared(Vector2 screenSize, float resolution)
    {
        if (screen != screenSize)
            Resize(screenSize);

        used = Vector2.Clamp(Vector2.Round(screen * resolution), Vector2.One, screen);
        state.DrawInto(framebuffer, PixelArea.Between(Vector2.Zero, used));
    }

    /// <summary>
    /// Keeps a copy of what has been drawn so far. Each sample keeps its colour, so that edges stay as smooth as they were;
    /// each pixel keeps the depth of one of its samples.
    /// </summary>
    public void Keep()
    {
        if (keptSize != used)
            MakeKeptCopy();

        state.Clip(null);
        (int width, int height) = ((int)used.X, (int)used.Y);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        foreach ((uint copy, ClearBufferMask what) in (ReadOnlySpan<(uint, ClearBufferMask)>)[
            (keptColors, ClearBufferMask.ColorBufferBit), (keptDepths, ClearBufferMask.DepthBufferBit)])
        {
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, copy);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
        }

        state.DrawInto(framebuffer, PixelArea.Between(Vector2.Zero, used));
        changed.Forget();
    }

    /// <summary>Gives the memory of the kept copy back. The next <see cref="Keep"/> makes it again.</summary>
    public void LetGoOfKeptCopy()
    {
        if (keptColor == 0)
            return;

        // Framebuffers hold on to what is attached to them, so they go first.
        gl.DeleteFramebuffer(keptColors);
        gl.DeleteFramebuffer(keptDepths);
        gl.DeleteTexture(keptColor);
        gl.DeleteTexture(keptDepth);
        (keptColors, keptDepths, keptColor, keptDepth, keptSize) = (0, 0, 0, 0, Vector2.Zero);
    }

    /// <summary>
    /// Puts the kept copy back, depth and all, wherever something has been drawn over it since: a sample at a time. The rest
    /// of the picture still holds it, so a frame that puts it back needs no clearing.
    /// </summary>
    public void PutBack()
    {
        changed.CollectRuns(PixelArea.Between(Vector2.Zero, used), MostRuns, runs);
        changed.Forget();
        for (int i = 0; i < runs.Count; i++)
            putBackValues[1 + i] = Corners(runs[i], used) * 2 - Vector4.One;

        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(Target, keptColor);
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, keptDepth);
        gl.ActiveTexture(TextureUnit.Texture0);

        state.Clip(null);
        state.Use(Blend.Opaque);
        state.Use(Sides.Both);
        state.Use(DepthUse.Overwrite);
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.SampleMask);
        for (uint sample = 0; sample < Samples; sample++)
        {
            putBackValues[0] = new Vector4(sample);
            backdrop.Use(Features.None, putBackValues.AsSpan(0, 1 + runs.Count));
            gl.SampleMask(0, 1u << (int)sample);
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)runs.Count);
        }

        gl.Disable(EnableCap.SampleMask);
    }

    /// <summary>Moves whatever is drawn next by a number of pixels.</summary>
    public void Shift(Vector2 pixels) =>
        state.DrawInto(framebuffer, PixelArea.Between(Vector2.Zero, used) with { X = (int)pixels.X, Y = (int)pixels.Y });

    /// <summary>
    /// Lays a part of the picture on a part of the screen, which must be the target by now. Both are measured in the
    /// screen's pixels, and are the same size.
    /// </summary>
    public void Show(PixelArea onScreen, PixelArea inLayer, Blend blend, Color tint)
    {
        Vector4 corners = Corners(onScreen);
        Vector4 quarters = 2 * new Vector4(used, used.X, used.Y) * Corners(inLayer);
        Vector4 reach = new(used / screen / 2, 0, 0);
        Vector4 faded = tint.WithAlpha(1).Channels * tint.A;
        shader.Use(Features.None, [corners * 2 - Vector4.One, quarters, reach, faded, sampleInQuarter]);

        DrawCorners(blend, DepthUse.None);
    }

    /// <summary>Draws a quad whose four corners the shader in use makes up itself.</summary>
    private void DrawCorners(Blend blend, DepthUse depth)
    {
        state.Clip(null);
        state.Use(blend);
        state.Use(Sides.Both);
        state.Use(depth);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private Vector4 Corners(PixelArea area) => Corners(area, screen);

    private static Vector4 Corners(PixelArea area, Vector2 whole)
    {
        (Vector2 min, Vector2 max) = (area.Min / whole, area.Max / whole);
        return new Vector4(min, max.X, max.Y);
    }

    private void Resize(Vector2 size)
    {
        screen = size;
        (uint width, uint height) = ((uint)size.X, (uint)size.Y);
        gl.BindTexture(Target, color);
        gl.TexImage2DMultisample(Target, Samples, InternalFormat.Rgba8, width, height, true);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, InternalFormat.DepthComponent24, width, height);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Target, color, 0);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
            throw new FatalException($"The graphics driver cannot draw a picture of {width} × {height} pixels.");

        sampleInQuarter = FindSamples();
        changed.Resize(size);
    }

    private unsafe void MakeKeptCopy()
    {
        if (keptColor == 0)
            (keptColors, keptDepths, keptColor, keptDepth) = (gl.GenFramebuffer(), gl.GenFramebuffer(), gl.GenTexture(), gl.GenTexture());

        keptSize = used;
        (uint width, uint height) = ((uint)used.X, (uint)used.Y);

        // Unit 0 is left to the textures that meshes and quads bind.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(Target, keptColor);
        gl.TexImage2DMultisample(Target, Samples, InternalFormat.Rgba8, width, height, true);
        gl.BindTexture(TextureTarget.Texture2D, keptDepth);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, width, height, 0, GLEnum.DepthComponent, GLEnum.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.ActiveTexture(TextureUnit.Texture0);

        foreach ((uint copy, GLEnum attachment, TextureTarget kind, uint texture) in (ReadOnlySpan<(uint, GLEnum, TextureTarget, uint)>)[
            (keptColors, GLEnum.ColorAttachment0, Target, keptColor),
            (keptDepths, GLEnum.DepthAttachment, TextureTarget.Texture2D, keptDepth)])
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, copy);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, kind, texture, 0);
            if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
                throw new FatalException($"The graphics driver cannot keep a picture of {width} × {height} pixels.");
        }
    }

    /// <summary>Drivers number a pixel's samples as they please.</summary>
    private unsafe Vector4 FindSamples()
    {
        Vector4 samples = default;
        for (uint sample = 0; sample < Samples; sample++)
        {
            Vector2 at;
            gl.GetMultisample(GLEnum.SamplePosition, sample, (float*)&at);
            samples[(at.X < 0.5f ? 0 : 1) + (at.Y < 0.5f ? 0 : 2)] = sample;
        }

        return samples;
    }
}
