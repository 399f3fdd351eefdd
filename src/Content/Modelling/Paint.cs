namespace Mergerie.Content.Modelling;

/// <summary>What colours the vertices of a shape: one colour (a <see cref="Color"/> or 0xRRGGBB will do), or a blend.</summary>
public readonly struct Paint
{
    private readonly Func<Vector3, Bounds, Color> colorAt;

    private Paint(Func<Vector3, Bounds, Color> colorAt) => this.colorAt = colorAt;

    public static implicit operator Paint(Color color) => new((_, _) => color);

    public static implicit operator Paint(int rgb) => (Color)rgb;

    /// <summary>From the lowest point of the shape to its highest.</summary>
    public static Paint Gradient(Color bottom, Color top) => Along(Vector3.UnitY, bottom, top);

    /// <summary>From one end of the shape to the other, in a direction of the model.</summary>
    public static Paint Along(Vector3 direction, Color from, Color to) => new((point, bounds) =>
    {
        float length = Math.Max(Vector3.Dot(bounds.Size, Vector3.Abs(direction)), 1e-6f);
        return Color.Lerp(from, to, 0.5f + Vector3.Dot(point - bounds.Center, direction) / length);
    });

    /// <summary>From the middle of the shape to its rim, as seen from above.</summary>
    public static Paint Radial(Color middle, Color rim) => new((point, bounds) =>
        Color.Lerp(middle, rim, Math.Min(1, ((point - bounds.Center).XZ() / bounds.Size.XZ()).Length() * 2)));

    /// <summary>Any colour, by the place in the model.</summary>
    public static Paint By(Func<Vector3, Color> colorAt) => new((point, _) => colorAt(point));

    internal Color At(Vector3 point, Bounds shape) => colorAt(point, shape);
}
