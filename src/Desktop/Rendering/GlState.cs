using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Which sides of triangles are drawn.</summary>
internal enum Sides
{
    Both,
    Front,

    /// <summary>The front of a mesh that a negative scale has turned inside out.</summary>
    Mirrored,
}

internal enum DepthUse
{
    None,
    Test,
    TestAndWrite,

    /// <summary>Writes depth over whatever lay there before.</summary>
    Overwrite,
}

/// <summary>OpenGL's switches, touched only when they change: on a software renderer every change ends a batch of work.</summary>
internal sealed class GlState
{
    /// <summary>How far decals are drawn toward the camera: by their slope, and by steps of the depth buffer.</summary>
    private const float DecalSlopeBias = -1;
    private const float DecalStepBias = -8;

    private uint program;
    private Blend blend = Blend.Opaque;
    private Sides sides = Sides.Both;
    private DepthUse depth = DepthUse.None;

    public GlState(GL gl)
    {
        Gl = gl;
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(DecalSlopeBias, DecalStepBias);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public void UseProgram(uint wanted)
    {
        if (program != wanted)
            Gl.UseProgram(program = wanted);
    }

    /// <summary>Every shader puts out colours with their alpha multiplied in.</summary>
    public void Use(Blend wanted)
    {
        if (blend == wanted)
            return;

        blend = wanted;
        Switch(EnableCap.Blend, wanted != Blend.Opaque);
        Switch(EnableCap.PolygonOffsetFill, wanted == Blend.Decal);
        if (wanted == Blend.Additive)
            Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Use(Sides wanted)
    {
        if (sides == wanted)
            return;

        sides = wanted;
        Switch(EnableCap.CullFace, wanted != Sides.Both);
        Gl.CullFace(wanted == Sides.Mirrored ? TriangleFace.Front : TriangleFace.Back);
    }

    public void Use(DepthUse wanted)
    {
        if (depth == wanted)
            return;

        if ((depth == DepthUse.Overwrite) != (wanted == DepthUse.Overwrite))
            Gl.DepthFunc(wanted == DepthUse.Overwrite ? DepthFunction.Always : DepthFunction.Lequal);
        depth = wanted;
        Switch(EnableCap.DepthTest, wanted != DepthUse.None);
        Gl.DepthMask(wanted is DepthUse.TestAndWrite or DepthUse.Overwrite);
    }

    public void Clip(PixelArea? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } box)
            Gl.Scissor(box.X, box.Y, (uint)Math.Max(0, box.Width), (uint)Math.Max(0, box.Height));
    }

    /// <summary>Clears the depth of the whole target, and its colour too when one is given.</summary>
    public void Clear(Color? color)
    {
        Clip(null);
        ClearWithinClip(color);
    }

    /// <summary>Clears only the pixels of an area, which stays the clip.</summary>
    public void Clear(PixelArea area, Color color)
    {
        Clip(area);
        ClearWithinClip(color);
    }

    private void ClearWithinClip(Color? color)
    {
        Use(DepthUse.TestAndWrite);
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void DrawInto(uint framebuffer, PixelArea area)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    private void Switch(EnableCap what, bool on)
    {
        if (on)
            Gl.Enable(what);
        else
            Gl.Disable(what);
    }
}
