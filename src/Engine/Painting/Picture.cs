using System.Collections.Concurrent;
using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>Vector art that can be painted at any size.</summary>
public abstract class Picture
{
    private ConcurrentDictionary<int, Texture>? textures;

    private protected Picture(string name) => Name = name;

    public string Name { get; }

    /// <summary>Its own size, in units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far it paints beyond its box, as a shadow does.</summary>
    internal float Bleed { get; init; }

    /// <summary>On each axis, the length of the two ends between which it never changes; 0 if there is no such stretch.</summary>
    internal Vector2 Caps { get; init; }

    /// <summary>Set when it is nothing but colours that run from top to bottom, which need no texture.</summary>
    internal Color[] Wash { get; init; } = [];

    /// <summary>False while another thread is still reading it.</summary>
    internal virtual bool IsReady => true;

    /// <summary>The picture for use in the world, so many pixels wide.</summary>
    public Texture ToTexture(int width = 128) => LazyInitializer.EnsureInitialized(ref textures).GetOrAdd(width, PaintTexture);

    /// <summary>The size at which to paint it for a box; the result is stretched to fit.</summary>
    internal virtual Vector2 PaintedSize(Vector2 box) => box;

    /// <summary>Paints it into the box from the origin to <paramref name="size"/>.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);

    private Texture PaintTexture(int width)
    {
        float scale = width / (Size.X + 2 * Bleed);
        var texture = new Texture(width, (int)MathF.Ceiling((Size.Y + 2 * Bleed) * scale)) { Mipmapped = true };
        texture.Paint(new Rect(0, 0, texture.Width, texture.Height), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(Bleed, Bleed);
            Paint(canvas, Size);
        });
        return texture;
    }
}
