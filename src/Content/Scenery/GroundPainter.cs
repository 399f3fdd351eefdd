using System.Runtime.InteropServices;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Painting;
using SkiaSharp;

namespace Mergerie.Content.Scenery;

/// <summary>Paints a landscape's ground, each stroke over the last. Points are (x, z), lengths are world units.</summary>
public sealed partial class GroundPainter : IDisposable
{
    /// <summary>Shadows are worked out on a picture this much coarser, which also softens them.</summary>
    private const float ShadowCoarseness = 2;

    private const float ShadowBlur = 1.1f;

    /// <summary>Corners drawn at a time: whole triangles, few enough to stay out of the collector's large objects.</summary>
    private const int ShadowBatch = 3 * 2048;

    private readonly Rect area;
    private readonly Dice dice;
    private readonly SKBitmap picture;
    private readonly SKCanvas canvas;
    private readonly SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    internal GroundPainter(Rect area, float pixelsPerUnit, Dice dice)
    {
        (this.area, this.dice) = (area, dice);
        Vector2 pixels = Vector2.Round(area.Size * pixelsPerUnit);
        picture = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(picture);
        canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        canvas.Translate(-area.X, -area.Y);
    }

    /// <summary>The colour of the props' shadows; its alpha is their strength.</summary>
    public Color Shadow { get; set; } = ((Color)0x2E2660).WithAlpha(0.26f);

    public void Fill(Color color) => canvas.Clear(color.ToSkia());

    public void Box(Color color, Rect box, float rounding = 0) =>
        canvas.DrawRoundRect(box.ToSkia(), rounding, rounding, Filling(color));

    public void Oval(Color color, Vector2 centre, Vector2 radii) =>
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, Filling(color));

    /// <summary>Fills an outline, such as those of <see cref="Outline"/>; <paramref name="grown"/> widens it all round.</summary>
    public void Shape(Color color, IReadOnlyList<Vector2> outline, float grown = 0)
    {
        using SKPath path = PathThrough(outline, closed: true);
        canvas.DrawPath(path, Filling(color));
        if (grown > 0)
            canvas.DrawPath(path, Stroking(color, 2 * grown));
    }

    /// <summary>Draws straight from point to point; <see cref="Curves"/> makes a line smooth.</summary>
    public void Line(Color color, IReadOnlyList<Vector2> line, float width, bool closed = false)
    {
        using SKPath path = PathThrough(line, closed);
        canvas.DrawPath(path, Stroking(color, width));
    }

    /// <summary>An uneven round patch: bare earth, moss, a puddle.</summary>
    public void Patch(Color color, Vector2 centre, Vector2 radii) => Shape(color, Blob(centre, radii));

    /// <summary>A spot that fades away toward its rim: lamplight, damp, a change in the grass.</summary>
    public void Glow(Color color, Vector2 centre, float radius)
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y),
            radius,
            [color.ToSkia(), color.WithAlpha(color.A * 0.6f).ToSkia(), color.WithAlpha(0).ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>Breaks up a flat colour with faint patches of another.</summary>
    public void Mottle(Color color, int count, float radius, Rect? within = null)
    {
        for (int i = 0; i < count; i++)
            Patch(color.WithAlpha(0.3f), dice.In(within ?? area), dice.In(new Rect(0.7f, 0.5f, 0.6f, 0.4f)) * radius);
    }

    /// <summary>Strews dots: grit, petals, fallen leaves.</summary>
    public void Specks(IReadOnlyList<Color> colors, int count, float radius, Rect? within = null)
    {
        for (int i = 0; i < count; i++)
            Oval(dice.Pick(colors), dice.In(within ?? area), new Vector2(dice.Range(0.6f, 1.2f) * radius));
    }

    /// <summary>Strews tufts of three blades, which seem to stand up when seen from −z.</summary>
    public void Tufts(Color color, int count, float height, Rect? within = null)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 root = dice.In(within ?? area);
            for (int blade = -1; blade <= 1; blade++)
            {
                Vector2 foot = root + new Vector2(blade * 0.22f * height, 0);
                Vector2 tip = foot + Curves.Heading(90 - blade * 26) * height * (blade == 0 ? 1 : 0.7f);
                canvas.DrawLine(foot.X, foot.Y, tip.X, tip.Y, Stroking(color, height * 0.2f));
            }
        }
    }

    /// <summary>Strews daisies.</summary>
    public void Blossoms(IReadOnlyList<Color> petals, int count, float radius, Rect? within = null)
    {
        for (int i = 0; i < count; i++)
        {
            (Vector2 heart, Color color) = (dice.In(within ?? area), dice.Pick(petals));
            for (int petal = 0; petal < 5; petal++)
                Oval(color, heart + Curves.Heading(72 * petal + 18) * radius * 0.6f, new(radius * 0.42f));
            Oval(0xFFC93C, heart, new(radius * 0.36f));
        }
    }

    /// <summary>Paints something at another scale about the origin, and only inside an outline.</summary>
    public void Inset(IReadOnlyList<Vector2> outline, float scale, Action paint)
    {
        using SKPath frame = PathThrough(outline, closed: true);
        canvas.Save();

        // A soft edge would let every stroke show through the next, as a thin line.
        canvas.ClipPath(frame, antialias: false);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    public void Dispose()
    {
        brush.Dispose();
        canvas.Dispose();
        picture.Dispose();
    }

    /// <param name="triangles">Corners, three by three.</param>
    internal void CastShadows(IEnumerable<Vector2> triangles)
    {
        using IEnumerator<Vector2> corners = triangles.GetEnumerator();
        if (!corners.MoveNext())
            return;

        using var mask = SKSurface.Create(
            picture.Info.WithSize((int)(picture.Width / ShadowCoarseness), (int)(picture.Height / ShadowCoarseness)));
        using var blur = SKImageFilter.CreateBlur(ShadowBlur, ShadowBlur);
        using var softened = new SKPaint { ImageFilter = blur };
        using var ink = new SKPaint { Color = Shadow.WithAlpha(1).ToSkia() };
        mask.Canvas.SaveLayer(softened);
        mask.Canvas.Scale(1 / ShadowCoarseness);
        mask.Canvas.Concat(canvas.TotalMatrix);

        // The ink is opaque, so triangles drawn a batch at a time cover the layer as they would all at once.
        var batch = new SKPoint[ShadowBatch];
        int count = 0;
        do
        {
            batch[count++] = PointOf(corners.Current);
            if (count == batch.Length)
            {
                mask.Canvas.DrawVertices(SKVertexMode.Triangles, batch, null, ink);
                count = 0;
            }
        }
        while (corners.MoveNext());

        if (count > 0)
            mask.Canvas.DrawVertices(SKVertexMode.Triangles, batch[..count], null, ink);
        mask.Canvas.Restore();

        using SKImage shadows = mask.Snapshot();
        canvas.DrawImage(shadows, area.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), Filling(Shadow));
    }

    internal Texture ToTexture() => new(picture.Width, picture.Height)
    {
        Blocks = new BlockPixels(picture.Width, picture.Height, MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan())),
    };

    private static SKPoint PointOf(Vector2 point) => new(point.X, point.Y);

    private static SKPath PathThrough(IReadOnlyList<Vector2> points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points.Select(PointOf).ToArray(), closed);
        return path.Detach();
    }

    private Vector2[] Blob(Vector2 centre, Vector2 radii) =>
        [.. Outline.Blob(1, (int)dice.Range(0, 1000)).Select(point => centre + point * radii)];

    private SKPaint Filling(Color color)
    {
        (brush.Color, brush.Style) = (color.ToSkia(), SKPaintStyle.Fill);
        return brush;
    }

    private SKPaint Stroking(Color color, float width)
    {
        (brush.Color, brush.Style, brush.StrokeWidth) = (color.ToSkia(), SKPaintStyle.Stroke, width);
        return brush;
    }
}
