using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Keeps the graphics card's textures up to date with the engine's.</summary>
internal sealed unsafe class GpuTextures(GL gl) : GpuCache<Texture, uint>
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private uint bound;

    public void Bind(Texture texture)
    {
        uint handle = CopyOf(texture);
        if (bound != handle)
            gl.BindTexture(Target, bound = handle);
        if (texture.TakeChanges() is { IsEmpty: false } area)
            Send(texture, area);
    }

    protected override uint Upload(Texture texture)
    {
        gl.BindTexture(Target, bound = gl.GenTexture());
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var shrink = (int)(texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, shrink);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        texture.MarkChanged(new Rect(0, 0, texture.Width, texture.Height));
        return bound;
    }

    protected override void Release(uint handle)
    {
        gl.DeleteTexture(handle);
        bound = 0;
    }

    private void Send(Texture texture, Rect area)
    {
        (int x, int y) = ((int)area.X, (int)area.Y);
        (uint width, uint height) = ((uint)(MathF.Ceiling(area.Right) - x), (uint)(MathF.Ceiling(area.Bottom) - y));
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (uint* first = &texture.Pixels[y * texture.Width + x])
            gl.TexSubImage2D(Target, 0, x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        if (texture.Mipmapped)
            gl.GenerateMipmap(Target);
    }
}
