namespace Mergerie.Engine.Graphics;

/// <summary>A picture in memory: packed pixels with their alpha multiplied in, top row first. (0, 0) is its top left.</summary>
public sealed class Texture(int width, int height)
{
    private Rect? changed;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels => field ??= Unpack();

    /// <summary>For a large picture that never changes: it then takes its full size only while it is being sent.</summary>
    public PackedPixels? Packed { get; init; }

    /// <summary>For a large opaque picture that never changes, which a little loss does not spoil: an eighth of its size.</summary>
    public BlockPixels? Blocks { get; init; }

    /// <summary>Tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that it does not shimmer when seen from afar.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>What of it shows when it is drawn as a sprite. Without one, the sprite is drawn whole.</summary>
    public SpriteOutline? Outline { get; private set; }

    /// <summary>Paints a new texture from a colour for each point, both coordinates from 0 to 1.</summary>
    public static Texture Generate(
        int width, int height, Func<Vector2, Color> colorAt, bool repeats = false, bool mipmapped = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats, Mipmapped = mipmapped };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            Color color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            texture.Pixels[i] = (color * new Color(color.A, color.A, color.A)).Packed;
        }

        return texture;
    }

    /// <summary>Finds what of a picture that never changes shows when it is drawn as a sprite.</summary>
    public Texture Outlined()
    {
        Outline = SpriteOutline.Around(this);
        return this;
    }

    /// <summary>Tells the renderer that these pixels were painted over.</summary>
    public void MarkChanged(Rect pixels) => changed = changed?.Union(pixels) ?? pixels;

    /// <summary>For the renderer: what has changed since it last asked.</summary>
    public Rect? TakeChanges()
    {
        Rect? area = changed?.Intersect(new Rect(0, 0, width, height));
        changed = null;
        return area;
    }

    /// <summary>Writes the picture as it is kept, packed or in blocks, into <paramref name="pixels"/>.</summary>
    public void UnpackInto(Span<uint> pixels)
    {
        Packed?.UnpackInto(pixels);
        Blocks?.DecodeInto(pixels);
    }

    private uint[] Unpack()
    {
        var pixels = new uint[width * height];
        UnpackInto(pixels);
        return pixels;
    }
}
