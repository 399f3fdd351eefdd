/*
 * Makes an OpenGL texture for each engine texture on first use, through the cache's CopyOf and
 * Upload, and sends changed pixels to it later. SendChanges walks a frame's passes before they are
 * drawn; Bind then only selects textures that are already filled. Sending goes to whichever
 * texture is bound, so the bound field must match OpenGL's own state on the active texture unit.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Keeps the graphics card's textures up to date with the engine's.</summary>
internal sealed unsafe class GpuTextures(GL gl) : GpuCache<Texture, uint>
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Without it, which every desktop card has, a picture in blocks is sent as pixels.</summary>
    private const string BlocksExtension = "GL_EXT_texture_compression_s3tc";

    private readonly bool readsBlocks = Has(gl, BlocksExtension);

    private uint bound;

    /// <summary>
    /// Sends what has changed in each texture that a frame uses. Binding sends nothing, so that a frame that is drawn while the
    /// game goes on shows its textures as they were when it began, even if the game paints the next frame's into them.
    /// </summary>
    public void SendChanges(DrawList frame)
    {
        foreach (Pass pass in frame.Passes)
        {
            foreach (ref readonly QuadBatch batch in pass.QuadBatches)
            {
                if (batch.Texture is { } texture)
                    SendChanges(texture);
            }

            foreach (ref readonly MeshDraw draw in pass.Meshes)
            {
                if (draw.Material.Texture is { } texture)
                    SendChanges(texture);
            }
        }
    }

    public void Bind(Texture texture)
    {
        // A first use runs Upload, which already leaves the new texture bound, so the test below
        // then skips the call.
        uint handle = CopyOf(texture);
        if (bound != handle)
            gl.BindTexture(Target, bound = handle);
    }

    private void SendChanges(Texture texture)
    {
        // Binding comes before TakeChanges for two reasons: Send writes to the bound texture, and
        // a first upload may mark the whole picture as changed, which is then taken and sent here.
        Bind(texture);
        if (texture.TakeChanges() is { IsEmpty: false } area)
            Send(texture, texture.Pixels, area);
    }

    protected override uint Upload(Texture texture)
    {
        gl.BindTexture(Target, bound = gl.GenTexture());
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // A filter that reads smaller sizes needs them all to exist, so it is chosen only for
        // mipmapped textures.
        var shrink = (int)(texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, shrink);
        (int width, int height) = (texture.Width, texture.Height);
        // Mipmapped textures take the path below even if they have blocks, because their smaller
        // sizes are computed from unpacked pixels.
        if (texture.Blocks is { } blocks && readsBlocks && !texture.Mipmapped)
        {
            ReadOnlySpan<byte> bytes = blocks.Bytes;
            fixed (byte* first = bytes)
            {
                gl.CompressedTexImage2D(
                    Target, 0, InternalFormat.CompressedRgbS3TCDxt1Ext, (uint)width, (uint)height, 0, (uint)bytes.Length, first);
            }

            return bound;
        }

        for (int level = 0; ; level++)
        {
            // The null reserves memory without sending pixels. Each level down to 1 × 1 is
            // reserved, as the later partial sends can only write to levels that exist.
            gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
            if (!texture.Mipmapped || (width == 1 && height == 1))
                break;
            (width, height) = (SmallerSizes.Half(width), SmallerSizes.Half(height));
        }

        SendWhole(texture);
        return bound;
    }

    protected override void Release(uint handle)
    {
        gl.DeleteTexture(handle);
        // OpenGL may hand a deleted handle out again, and deleting a bound texture unbinds it.
        // Zero makes the next Bind really bind, at worst once too often.
        bound = 0;
    }

    private void SendWhole(Texture texture)
    {
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        // With plain pixels nothing is sent yet: the mark leaves that to the next SendChanges for
        // this texture. Packed or block pictures are unpacked and sent at once.
        if (texture.Packed is null && texture.Blocks is null)
        {
            texture.MarkChanged(whole);
            return;
        }

        // Off the managed heap, so that it is gone again at once and without a collection.
        int count = texture.Width * texture.Height;
        void* memory = NativeMemory.Alloc((nuint)count, sizeof(uint));
        var pixels = new Span<uint>(memory, count);
        texture.UnpackInto(pixels);
        Send(texture, pixels, whole);
        NativeMemory.Free(memory);
    }

    /// <param name="pixels">The whole picture, of which only <paramref name="area"/> has changed.</param>
    private void Send(Texture texture, ReadOnlySpan<uint> pixels, Rect area)
    {
        (int x, int y) = ((int)area.X, (int)area.Y);
        (uint width, uint height) = ((uint)(MathF.Ceiling(area.Right) - x), (uint)(MathF.Ceiling(area.Bottom) - y));
        // The area was widened to whole pixels: from 2.5 to 5.2 gives x 2 and width 4. The row
        // length lets OpenGL step over the rest of each row of the full picture, and must be set
        // each time because SendSmallerSizes changes it.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (uint* first = &pixels[y * texture.Width + x])
            gl.TexSubImage2D(Target, 0, x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        // Smaller sizes are rebuilt from the whole picture however small the area, which is why
        // pixels must hold all of it.
        if (texture.Mipmapped)
            SendSmallerSizes(pixels, texture.Width, texture.Height);
    }

    private static bool Has(GL gl, string extension)
    {
        gl.GetInteger(GetPName.NumExtensions, out int count);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == extension)
                return true;
        }

        return false;
    }

    private void SendSmallerSizes(ReadOnlySpan<uint> picture, int width, int height)
    {
        // One block holds the smaller sizes end to end: for a 4 × 4 picture, 4 pixels and then 1.
        int count = SmallerSizes.PixelsBelow(width, height);
        void* memory = NativeMemory.Alloc((nuint)count, sizeof(uint));
        var below = new Span<uint>(memory, count);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            Span<uint> smaller = below[..(SmallerSizes.Half(width) * SmallerSizes.Half(height))];
            SmallerSizes.Halve(picture, width, height, smaller);
            (width, height) = (SmallerSizes.Half(width), SmallerSizes.Half(height));
            // Each level is tightly packed, so the row length left by Send, the full picture's
            // width, would skew it.
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
            fixed (uint* first = smaller)
                gl.TexSubImage2D(Target, level, 0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
            // The next level is halved from this one, so its pixels must stay untouched while
            // below moves past them.
            picture = smaller;
            below = below[smaller.Length..];
        }

        NativeMemory.Free(memory);
    }
}
