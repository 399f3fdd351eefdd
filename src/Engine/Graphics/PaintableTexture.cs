namespace Mergerie.Engine.Graphics;

/// <summary>A picture to paint with. One that erases takes paint away wherever it is opaque.</summary>
public sealed record Brush(Texture Picture, bool Erases = false)
{
    /// <summary>Wipes all that it is laid over.</summary>
    public static Brush Wiper { get; } = new(Texture.Generate(1, 1, _ => Color.White), Erases: true);
}

/// <summary>A texture that starts clear and is painted on during play, in pixels from its top left.</summary>
public sealed class PaintableTexture(int width, int height)
{
    public Texture Texture { get; } = new(width, height);

    /// <summary>The pixel under a ray hit's texture coordinates.</summary>
    public Vector2 PixelAt(Vector2 uv) => Vector2.Truncate(uv * new Vector2(width, height));

    /// <summary>Stretches a brush over the whole texture.</summary>
    public void Paint(Brush brush)
    {
        var all = new Rect(0, 0, width, height);
        if (brush != Brush.Wiper)
        {
            Paint(brush, all);
            return;
        }

        Array.Clear(Texture.Pixels);
        Texture.MarkChanged(all);
    }

    /// <summary>Stretches a brush over an area. What lies beyond the texture's edges is left out.</summary>
    public void Paint(Brush brush, Rect area)
    {
        Rect inside = area.Intersect(new Rect(0, 0, width, height));
        if (inside.IsEmpty)
            return;

        Texture picture = brush.Picture;
        for (int y = (int)MathF.Ceiling(inside.Y); y < inside.Bottom; y++)
        {
            int row = (int)((y - area.Y) / area.Height * picture.Height) * picture.Width;
            for (int x = (int)MathF.Ceiling(inside.X); x < inside.Right; x++)
            {
                uint paint = picture.Pixels[row + (int)((x - area.X) / area.Width * picture.Width)];
                ref uint pixel = ref Texture.Pixels[y * width + x];
                pixel = Dimmed(pixel, 255 - (paint >> 24)) + (brush.Erases ? 0 : paint);
            }
        }

        Texture.MarkChanged(inside);
    }

    /// <summary>All four channels times a share of 255.</summary>
    private static uint Dimmed(uint pixel, uint share)
    {
        uint dimmed = 0;
        for (int shift = 0; shift < 32; shift += 8)
            dimmed |= (pixel >> shift & 255) * share / 255 << shift;
        return dimmed;
    }
}
