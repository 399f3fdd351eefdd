using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>The multisampled picture in which everything with depth is drawn before it is laid on the screen.</summary>
internal sealed class Layer(GlState state)
{
    private const uint Samples = 4;
    private const TextureTarget Target = TextureTarget.Texture2DMultisample;

    private readonly GL gl = state.Gl;
    private readonly ShaderSet shader = new(state, "layer.glsl");
    private readonly uint framebuffer = state.Gl.GenFramebuffer();
    private readonly uint color = state.Gl.GenTexture();
    private readonly uint depth = state.Gl.GenRenderbuffer();
    private readonly uint noVertices = state.Gl.GenVertexArray();
    private Vector2 screen;
    private Vector2 used;
    private Vector4 sampleInQuarter;

    /// <summary>Starts a new picture of the screen, at a share of its resolution.</summary>
    public void Begin(Vector2 screenSize, float resolution, Color background)
    {
        BeginUncleared(screenSize, resolution);
        state.Clear(background);
    }

    /// <summary>
    /// Starts a picture of which only some areas are shown. Clearing the whole of a multisampled picture costs as much as
    /// drawing a model, so each area is cleared when it is drawn.
    /// </summary>
    public void BeginUncleared(Vector2 screenSize, float resolution)
    {
        if (screen != screenSize)
            Resize(screenSize);

        used = Vector2.Clamp(Vector2.Round(screen * resolution), Vector2.One, screen);
        state.DrawInto(framebuffer, PixelArea.Between(Vector2.Zero, used));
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

        state.Clip(null);
        state.Use(blend);
        state.Use(Sides.Both);
        state.Use(DepthUse.None);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private Vector4 Corners(PixelArea area)
    {
        (Vector2 min, Vector2 max) = (area.Min / screen, area.Max / screen);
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
