using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>
/// Draws a picture into a box of whole pixels. Of a picture with caps only the ends are kept and the middle is stretched, so a
/// bar of any length, or a panel of any size, is one small sprite.
/// </summary>
/// <param name="scale">Pixels to a unit.</param>
internal readonly struct PicturePainter(Atlas atlas, QuadWriter quads, float scale)
{
    /// <summary>The pixels kept between the caps.</summary>
    private const float Middle = 2;

    /// <summary>Larger pictures are painted coarser and stretched.</summary>
    private const float LongestSide = 4000;

    /// <summary>A large middle goes without its texture, which a software renderer fills many times faster.</summary>
    private const float PlainAbovePixels = 100 * 100;

    public void Draw(Picture picture, Vector2 pixels, Fill fill, Color color, bool greyed, Rect? within = null)
    {
        var bleed = new Vector2(MathF.Ceiling(picture.Bleed * scale));
        var whole = new Rect(-bleed, pixels + 2 * bleed);
        Vector2 caps = fill.Method == FillMethod.Radial ? default : Vector2.Round(picture.Caps * scale + new Vector2(0.49f));
        Vector2 wanted = Vector2.Round(picture.PaintedSize(pixels / scale) * scale);
        Vector2 painted = Vector2.Clamp(wanted, Vector2.One, new Vector2(LongestSide));
        var across = new Axis(pixels.X, painted.X, caps.X, bleed.X);
        var down = new Axis(pixels.Y, painted.Y, caps.Y, bleed.Y);

        var key = new SpriteKey(picture, scale, new Vector2(across.Painted, down.Painted), greyed);
        if (!atlas.TryGet(key, out Sprite sprite))
            sprite = Rasterise(atlas, key, bleed);

        if (fill.Method == FillMethod.Radial)
            quads.AddSlice(sprite, whole, fill.Reversed ? -fill.Share : fill.Share, color);
        else
            DrawCells(sprite, across, down, within ?? fill.Of(whole), color);
    }

    private static Sprite Rasterise(Atlas atlas, SpriteKey key, Vector2 bleed) =>
        atlas.Add(key, new Rect(-bleed, key.Form + 2 * bleed), canvas =>
        {
            using SKPaint? grey = key.Greyed ? Raster.GreyPaint() : null;
            if (grey is not null)
                canvas.SaveLayer(grey);
            canvas.Scale(key.Scale);
            ((Picture)key.Source).Paint(canvas, key.Form / key.Scale);
            canvas.RestoreToCount(1);
        });

    private void DrawCells(in Sprite sprite, Axis across, Axis down, Rect window, Color color)
    {
        for (int row = 0; row < down.Pieces; row++)
        {
            for (int column = 0; column < across.Pieces; column++)
            {
                (Piece x, Piece y) = (across[column], down[row]);
                Rect shown = Rect.Between(new Vector2(x.Start, y.Start), new Vector2(x.End, y.End)).Intersect(window);
                if (shown.IsEmpty)
                    continue;

                var from = new Vector2(x.SourceOf(shown.X), y.SourceOf(shown.Y));
                var to = new Vector2(x.SourceOf(shown.Right), y.SourceOf(shown.Bottom));
                if (row == 1 && column == 1 && shown.Width * shown.Height > PlainAbovePixels)
                    quads.AddPlain(shown, sprite.ColorAt(from) * color);
                else
                    quads.Add(sprite, Rect.Between(from, to), shown, color);
            }
        }
    }

    /// <summary>A stretch of the box, and the stretch of the sprite that it shows.</summary>
    private readonly record struct Piece(float Start, float End, float SourceStart, float SourceEnd)
    {
        public float SourceOf(float place) => float.Lerp(SourceStart, SourceEnd, (place - Start) / (End - Start));
    }

    /// <summary>How one side of the box is cut into pieces.</summary>
    private readonly struct Axis(float length, float unsliced, float cap, float bleed)
    {
        public int Pieces => cap > 0 && length > 2 * cap + Middle ? 3 : 1;

        public float Painted => Pieces > 1 ? 2 * cap + Middle : unsliced;

        /// <summary>A stretched sprite is read from the middles of its outer pixels, or its edges would fade.</summary>
        private float Margin => Painted == length ? 0 : 0.5f;

        public Piece this[int index] => (Pieces, index) switch
        {
            (1, _) => new Piece(-bleed, length + bleed, Margin, Painted + 2 * bleed - Margin),
            (_, 0) => new Piece(-bleed, cap, 0, bleed + cap),
            (_, 1) => new Piece(cap, length - cap, bleed + cap + 0.5f, bleed + cap + Middle - 0.5f),
            _ => new Piece(length - cap, length + bleed, bleed + cap + Middle, Painted + 2 * bleed),
        };
    }
}
