/*
 * Turns the settings of one art element into a drawing at any given size. The constructor reads
 * and checks them, and nothing changes them afterwards. Paint resolves the insets to a box and
 * draws a box or oval itself, while polygons and rays first become corners for PaintPolygon to
 * join.
 */
using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>One shape of a <see cref="Skin"/>: a box, an oval, a polygon or a wheel of rays, filled or drawn as a line.</summary>
internal sealed class SkinLayer
{
    private readonly string kind;
    private readonly string gradient;
    private readonly Extent[] inset;
    private readonly Extent[] points;
    private readonly Color[] colors;
    private readonly float radius;
    private readonly float stroke;
    private readonly float blur;
    private readonly int rays;
    private readonly bool inside;

    public SkinLayer(ArtElement element)
    {
        kind = element.Kind;
        gradient = element.Text("gradient") ?? "down";
        inset = element.Extents("inset") switch
        {
            [] => new Extent[4],
            [var all] => [all, all, all, all],
            { Length: 4 } sides => sides,
            _ => throw element.Mistake("inset takes one length, or left, top, right and bottom"),
        };
        points = element.Extents("points");
        colors = element.Colors("color");
        (radius, stroke, blur) = (element.Number("radius"), element.Number("stroke"), element.Number("blur"));
        rays = (int)element.Number("count");
        inside = element.Flag("inside");
        element.RejectUnread();
        if (kind is not ("box" or "oval" or "polygon" or "rays") || gradient is not ("down" or "across" or "radial")
            || colors is [])
            throw element.Mistake("a layer is a box, oval, polygon or rays, with a color that runs down, across or radial");
    }

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        // Insets that come to 10, 5, 10 and 5 in a size of 100 by 40 leave a box from (10, 5) to
        // (90, 35).
        Rect box = Rect.Between(
            new Vector2(inset[0].Of(size.X), inset[1].Of(size.Y)), size - new Vector2(inset[2].Of(size.X), inset[3].Of(size.Y)));
        if (box.IsEmpty)
            return;

        using SKShader shader = Raster.Gradient(colors, box, gradient);
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = softness };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (stroke > 0, stroke, SKStrokeJoin.Round);
        // SrcATop keeps the alpha already on the canvas, so an inside layer cannot spill past what
        // was painted before it.
        paint.BlendMode = inside ? SKBlendMode.SrcATop : SKBlendMode.SrcOver;

        // A line lies inside the edge of its box.
        SKRect edge = SKRect.Inflate(box.ToSkia(), -stroke / 2, -stroke / 2);
        // The line's middle runs half a stroke inside the box, so its radius is that much smaller.
        // With radius 20 and stroke 4 in a box of 60 by 30, 18 is capped at 13, half the height of
        // the edge.
        float corner = Math.Min(radius - stroke / 2, Math.Min(edge.Width, edge.Height) / 2);
        if (kind == "box")
            canvas.DrawRoundRect(edge, corner, corner, paint);
        else if (kind == "oval")
            canvas.DrawOval(edge, paint);
        else
            PaintPolygon(canvas, kind == "rays" ? RayCorners(box) : Corners(box), paint);
    }

    private void PaintPolygon(SKCanvas canvas, IEnumerable<Vector2> corners, SKPaint paint)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using SKPath path = outline.Detach();
        using SKPathEffect? rounding = radius > 0 ? SKPathEffect.CreateCorner(radius) : null;
        paint.PathEffect = rounding;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Extents go in pairs, x against the width and y against the height. A lone last one serves as
    /// both.
    /// </summary>
    private IEnumerable<Vector2> Corners(Rect box) =>
        points.Chunk(2).Select(point => box.Position + new Vector2(point[0].Of(box.Width), point[^1].Of(box.Height)));

    /// <summary>
    /// Each ray is the center and two points on the ellipse that fills the box, and gaps are as
    /// wide as rays. The half step back centres the first ray on twelve o'clock: with 4 rays it
    /// spans −22.5° to 22.5°, and the next 67.5° to 112.5°.
    /// </summary>
    private IEnumerable<Vector2> RayCorners(Rect box)
    {
        for (int edge = 0; edge < 2 * rays; edge++)
        {
            if (edge % 2 == 0)
                yield return box.Center;
            (float sin, float cos) = MathF.SinCos((edge - 0.5f) * MathF.PI / rays);
            yield return box.Center + new Vector2(sin, -cos) * box.Size / 2;
        }
    }
}
