using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Draws a frame into memory instead of the window.</summary>
public static class Snapshot
{
    /// <summary>The frame as a picture of its own size, see-through wherever nothing was drawn.</summary>
    /// <param name="meanwhile">What the game does while the frame's world is drawn, as it takes its next step.</param>
    public static Texture Take(GL gl, Renderer renderer, DrawList list, Action? meanwhile = null)
    {
        (uint framebuffer, uint pixels) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, pixels);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, InternalFormat.Rgba8, (uint)list.Width, (uint)list.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, pixels);
        renderer.Begin(list, framebuffer, 0, 0, Color.Clear);
        meanwhile?.Invoke();
        renderer.End();

        var picture = new Texture(list.Width, list.Height);
        for (int row = 0; row < list.Height; row++)
        {
            Span<uint> line = picture.Pixels.AsSpan(row * list.Width, list.Width);
            gl.ReadPixels(0, list.Height - 1 - row, (uint)list.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, line);
        }

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(pixels);
        return picture;
    }
}
