using System.Runtime.InteropServices;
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
            Send(texture, texture.Pixels, area);
    }

    protected override uint Upload(Texture texture)
    {
        gl.BindTexture(Target, bound = gl.GenTexture());
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var shrink = (int)(texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, shrink);
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        SendWhole(texture);
        return bound;
    }

    protected override void Release(uint handle)
    {
        gl.DeleteTexture(handle);
        bound = 0;
    }

    private void SendWhole(Texture texture)
    {
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        if (texture.Packed is null)
        {
            texture.MarkChanged(whole);
            return;
        }

        // Off the managed heap, so that it is gone again at once and without a collection.
        int count = texture.Width * texture.Height;
        void* memory = NativeMemory.Alloc((nuint)count, sizeof(uint));
        var pixels = new Span<uint>(memory, count);
        texture.Packed.UnpackInto(pixels);
        Send(texture, pixels, whole);
        NativeMemory.Free(memory);
    }

    private void Send(Texture texture, ReadOnlySpan<uint> pixels, Rect area)
    {
        (int x, int y) = ((int)area.X, (int)area.Y);
        (uint width, uint height) = ((uint)(MathF.Ceiling(area.Right) - x), (uint)(MathF.Ceiling(area.Bottom) - y));
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (uint* first = &pixels[y * texture.Width + x])
            gl.TexSubImage2D(Target, 0, x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        if (texture.Mipmapped)
            gl.GenerateMipmap(Target);
    }
}
