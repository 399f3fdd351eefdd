using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>The form of a <see cref="RoundMask"/>. No radius makes an ellipse; no stroke fills it.</summary>
internal readonly record struct MaskForm(float? Radius, float Stroke = 0, bool IsHole = false);

/// <summary>A white rounded box or ellipse, or the white round a hole of that form, to be coloured as it is drawn.</summary>
internal sealed class RoundMask : Picture
{
    /// <summary>Ellipses are painted in steps of size, so that one that grows needs few sprites.</summary>
    private const float SizeStep = 1.25f;

    private readonly MaskForm form;

    public RoundMask(MaskForm form)
        : base("mask")
    {
        this.form = form;
        Caps = new Vector2(form.Radius is float radius ? Math.Max(radius, form.Stroke) + 1 : 0);
    }

    public override Vector2 Size => Caps * 2;

    internal override Vector2 PaintedSize(Vector2 box) => form.Radius is null ? new Vector2(StepUp(box.X), StepUp(box.Y)) : box;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        (paint.IsStroke, paint.StrokeWidth) = (form.Stroke > 0, form.Stroke);
        if (form.IsHole)
        {
            canvas.Clear(SKColors.White);
            paint.BlendMode = SKBlendMode.Clear;
        }

        SKRect box = new Rect(new Vector2(form.Stroke / 2), size - new Vector2(form.Stroke)).ToSkia();
        if (form.Radius - form.Stroke / 2 is float radius)
            canvas.DrawRoundRect(box, radius, radius, paint);
        else
            canvas.DrawOval(box, paint);
    }

    private static float StepUp(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));
}
