using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>
/// Draws text glyph by glyph. Letters and outlines are kept in white and coloured as they are drawn, so a counter that changes
/// needs nothing new.
/// </summary>
/// <param name="scale">Pixels of the atlas to a unit of the layout.</param>
/// <param name="phases">How many positions within a pixel a glyph can take: more of them space small letters more evenly.</param>
internal readonly struct TextPainter(Atlas atlas, QuadWriter quads, float scale, int phases)
{
    public void Draw(TextLayout text, Color tint, bool greyed)
    {
        TextStyle style = text.Style;
        float outline = MathF.Round(text.Outline * scale * 2) / 2;
        if (style.Shadow > 0)
            DrawLayer(text, outline, MathF.Ceiling(style.Shadow * scale), style.OutlineColor, tint, greyed);
        if (outline > 0)
            DrawLayer(text, outline, 0, style.OutlineColor, tint, greyed);
        DrawLayer(text, 0, 0, null, tint, greyed);
    }

    private static Sprite Rasterise(Atlas atlas, SpriteKey key)
    {
        (var glyph, float phase, float outline) = ((Glyph)key.Source, key.Form.X, key.Form.Y);
        using SKPath path = glyph.Trace();
        path.Transform(SKMatrix.CreateScaleTranslation(key.Scale / Font.Em, key.Scale / Font.Em, phase, 0));
        SKRect ink = SKRect.Inflate(path.TightBounds, outline + 1, outline + 1);
        return atlas.Add(key, new Rect(ink.Left, ink.Top, ink.Width, ink.Height).Rounded(), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
            if (outline > 0)
                canvas.DrawPath(path, paint);
        });
    }

    private void DrawLayer(TextLayout text, float outline, float drop, Color? color, Color tint, bool greyed)
    {
        foreach (ref readonly Letter letter in text.Letters)
        {
            if (letter.IsBlank)
                continue;

            float x = MathF.Round(letter.Position.X * scale * phases) / phases;
            var pen = new Vector2(MathF.Floor(x), MathF.Round((letter.Position.Y + text.Baseline) * scale) + drop);
            var key = new SpriteKey(letter.Glyph, text.FontSize * scale, new Vector2(MathF.Round(x - pen.X, 2), outline));
            if (!atlas.TryGet(key, out Sprite sprite))
                sprite = Rasterise(atlas, key);

            Color ink = color ?? letter.Color ?? text.Style.Color;
            Vector2 size = sprite.Area.Size;
            quads.Add(sprite, new Rect(default, size), new Rect(pen + sprite.Offset, size), (greyed ? ink.Greyed() : ink) * tint);
        }
    }
}
