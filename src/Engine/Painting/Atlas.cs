using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>What a sprite shows. The meaning of the numbers is up to whoever paints it.</summary>
internal readonly record struct SpriteKey(object Source, float Scale, Vector2 Form, bool Greyed = false);

/// <summary>A painted area of a texture, in pixels. Its offset leads from its subject's origin to its top left.</summary>
internal readonly record struct Sprite(Texture Texture, Rect Area, Vector2 Offset)
{
    public Vector2 UvOf(Vector2 pixel) => (Area.Position + pixel) / new Vector2(Texture.Width, Texture.Height);

    public Color ColorAt(Vector2 pixel)
    {
        Color texel = Color.Unpack(Texture.Pixels[(int)(Area.Y + pixel.Y) * Texture.Width + (int)(Area.X + pixel.X)]);
        return texel.A > 0 ? new Color(texel.R / texel.A, texel.G / texel.A, texel.B / texel.A, texel.A) : Color.Clear;
    }
}

/// <summary>Textures filled with sprites, shelf by shelf, as they are first needed.</summary>
internal sealed class Atlas(int pageSize, bool mipmapped = false)
{
    private const int ShelfStep = 8;

    private readonly Dictionary<SpriteKey, Sprite> sprites = [];
    private readonly List<Page> pages = [];
    private readonly List<Shelf> shelves = [];

    /// <summary>Clear pixels between sprites, so that filtering never mixes neighbours.</summary>
    private readonly int gap = mipmapped ? 8 : 1;

    /// <summary>The pixels of the textures that hold something.</summary>
    public long PixelsInUse { get; private set; }

    public int SpritesPainted { get; private set; }

    public bool TryGet(in SpriteKey key, out Sprite sprite) => sprites.TryGetValue(key, out sprite);

    /// <summary>Paints a new sprite. <paramref name="bounds"/> are whole pixels about the origin of the painting.</summary>
    public Sprite Add(in SpriteKey key, Rect bounds, Action<SKCanvas> paint)
    {
        Shelf shelf = ShelfFor((int)bounds.Width + gap, (int)bounds.Height + gap);
        var area = new Rect(new Vector2(shelf.Used, shelf.Top), bounds.Size);
        shelf.Used += (int)bounds.Width + gap;
        shelf.Texture.Paint(area, canvas =>
        {
            canvas.Translate(-bounds.X, -bounds.Y);
            paint(canvas);
        });
        SpritesPainted++;
        return sprites[key] = new Sprite(shelf.Texture, area, bounds.Position);
    }

    /// <summary>The pixels of all its textures, in use or kept for the next sprites.</summary>
    public long PixelsHeld => pages.Sum(page => (long)page.Texture.Pixels.Length);

    /// <summary>
    /// Forgets every sprite. One texture of the usual size is kept for the next ones; the others would stand empty (the UI's
    /// take 1 MB each) until the atlas grew as far again.
    /// </summary>
    public void Clear()
    {
        sprites.Clear();
        shelves.Clear();
        PixelsInUse = 0;
        Page? kept = pages.Find(page => page.Texture.Width == pageSize && page.Texture.Height == pageSize);
        pages.Clear();
        if (kept is null)
            return;

        if (kept.Used > 0)
        {
            Array.Clear(kept.Texture.Pixels);
            kept.Texture.MarkChanged(new Rect(0, 0, pageSize, pageSize));
            kept.Used = 0;
        }

        pages.Add(kept);
    }

    private Shelf ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? shelf = shelves.Find(
            shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= shelf.Texture.Width);
        if (shelf is not null)
            return shelf;

        Page page = PageFor(width + gap, height + gap);
        if (page.Used == 0)
            PixelsInUse += page.Texture.Pixels.Length;
        shelves.Add(new Shelf(page.Texture, page.Used + gap, height) { Used = gap });
        page.Used += height;
        return shelves[^1];
    }

    private Page PageFor(int width, int height)
    {
        Page? page = pages.Find(page => width <= page.Texture.Width && page.Used + height <= page.Texture.Height);
        if (page is not null)
            return page;

        pages.Add(new Page(new Texture(Math.Max(width, pageSize), Math.Max(height, pageSize)) { Mipmapped = mipmapped }));
        return pages[^1];
    }

    private sealed record Page(Texture Texture)
    {
        public int Used { get; set; }
    }

    private sealed record Shelf(Texture Texture, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
