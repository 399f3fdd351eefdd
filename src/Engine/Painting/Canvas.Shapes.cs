/*
 * Draws shapes, sheets with a hole and colour washes as quads, once Begin has set up the frame.
 * Straight-edged areas become plain quads; round ones go through masks, which are cached by form
 * and painted by way of the atlas. CornerOf decides which it is.
 */
namespace Mergerie.Engine.Painting;

public sealed partial class Canvas
{
    private readonly Dictionary<MaskForm, RoundMask> masks = [];

    public void DrawShape(Rect box, Shape shape)
    {
        // A box of 100 by 20 with radius 30 gets 10, half its short side; with radius 50 it gets
        // null, all corner.
        float? radius = CornerOf(box.Size, shape);
        Color fill = Shade(shape.Fill);
        // Null differs from 0 too, so it takes the mask. Shade has already greyed the colour, so
        // the sprite must not be greyed again.
        if (radius != 0)
            DrawSprite(Mask(new MaskForm(radius)), box, default, fill, greyed: false);
        else if (fill.A > 0 && IsSeen(box, 0))
            Quads(ToScreen).AddPlain(box, fill);

        if (shape.StrokeWidth > 0)
            DrawSprite(Mask(new MaskForm(radius, shape.StrokeWidth)), box, default, Shade(shape.Stroke), greyed: false);
    }

    /// <summary>Covers an area but for a hole, which has the corners of a shape.</summary>
    public void DrawSheet(Rect area, Rect hole, Shape holeShape, Color color)
    {
        if (color.A <= 0 || !IsSeen(area, 0))
            return;

        // In whole pixels of the screen, so that the five pieces meet without a seam.
        (Rect sheet, Rect cut, Color shade) = (OnScreen(area).Rounded(), OnScreen(hole).Rounded(), Shade(color));
        Rect gap = cut.Intersect(sheet);
        QuadWriter quads = Quads(Matrix3x2.Identity);
        if (gap.IsEmpty)
        {
            quads.AddPlain(sheet, shade);
            return;
        }

        // Four strips round the gap: in a sheet of 100 by 100, a gap of 40 by 50 at (20, 30)
        // leaves 30 above, 20 left, 40 right and 20 below.
        quads.AddPlain(sheet with { Height = gap.Y - sheet.Y }, shade);
        quads.AddPlain(gap with { X = sheet.X, Width = gap.X - sheet.X }, shade);
        quads.AddPlain(gap with { X = gap.Right, Width = sheet.Right - gap.Right }, shade);
        quads.AddPlain(sheet with { Y = gap.Bottom, Height = sheet.Bottom - gap.Bottom }, shade);
        float? radius = CornerOf(cut.Size / pixelsPerUnit, holeShape);
        if (radius == 0)
            return;

        RoundMask corners = Mask(new MaskForm(radius, IsHole: true));
        // The mask spans the whole cut but shows only within the gap, so a hole that sticks out
        // paints nothing beyond the sheet.
        new PicturePainter(atlas, Quads(Matrix3x2.CreateTranslation(cut.Position)), pixelsPerUnit)
            .Draw(corners, cut.Size, default, shade, greyed: false, new Rect(gap.Position - cut.Position, gap.Size));
    }

    /// <summary>The radius that a box has room for, in whole units; none if the box is all corner.</summary>
    private static float? CornerOf(Vector2 size, Shape shape) =>
        shape.Ellipse || 2 * shape.Radius >= Math.Max(size.X, size.Y)
            ? null
            : MathF.Floor(Math.Min(shape.Radius, Math.Min(size.X, size.Y) / 2));

    private void DrawWash(Rect box, Color[] colors)
    {
        if (!IsSeen(box, 0))
            return;

        // Three colours give two bands of half the height; a single one gives one band of even
        // colour.
        int bands = Math.Max(1, colors.Length - 1);
        for (int i = 0; i < bands; i++)
        {
            Rect band = box with { Y = box.Y + box.Height * i / bands, Height = box.Height / bands };
            Quads(ToScreen).Add(null, default, band, Shade(colors[i]), Shade(colors[Math.Min(i + 1, colors.Length - 1)]));
        }
    }

    private Color Shade(Color color) => (Greyed ? color.Greyed() : color) * Tint;

    private RoundMask Mask(MaskForm form) =>
        masks.TryGetValue(form, out RoundMask? mask) ? mask : masks[form] = new RoundMask(form);
}
