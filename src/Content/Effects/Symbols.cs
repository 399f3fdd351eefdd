using Mergerie.Content.Modelling;

namespace Mergerie.Content.Effects;

/// <summary>
/// The outlines of the arenas' signs, shared by sprites, pick-ups and ground marks. Each reaches a radius from the origin.
/// </summary>
public static class Symbols
{
    public static Vector2[] Bolt(float radius) => Scaled(radius,
    [
        new(0.45f, 1), new(-0.25f, 1), new(-0.6f, -0.2f), new(-0.1f, -0.2f), new(-0.25f, -1), new(0.7f, 0.3f), new(0.2f, 0.3f),
    ]);

    /// <summary>Points up.</summary>
    public static Vector2[] Arrow(float radius) =>
        Mirrored(radius, new(0, 1), new(0.85f, 0.05f), new(0.33f, 0.05f), new(0.33f, -0.95f));

    /// <summary>Points up.</summary>
    public static Vector2[] Chevron(float radius) => Mirrored(radius, new(0, 0.7f), new(1, -0.15f), new(1, -0.7f), new(0, 0.1f));

    public static Vector2[] Plus(float radius) =>
        Mirrored(radius, new(0.25f, 1), new(0.25f, 0.25f), new(1, 0.25f), new(1, -0.25f), new(0.25f, -0.25f), new(0.25f, -1));

    /// <summary>A plump heart, blunt enough to take a deep bevel.</summary>
    public static Vector2[] Heart(float radius)
    {
        IEnumerable<Vector2> lobe = Curves.Arc(new(0.47f, 0.36f), 0.54f, 140, -40, 8).Select(step => step.Point);
        return Mirrored(radius, [new(0, 0.62f), .. lobe, new(0.2f, -0.8f), new(0, -0.88f)]);
    }

    public static Vector2[] Shield(float radius) =>
        Mirrored(radius, new(0, 1), new(0.4f, 0.8f), new(0.85f, 0.75f), new(0.85f, -0.05f), new(0.55f, -0.65f), new(0, -1.05f));

    /// <summary>A sword's blade, point up, from the origin.</summary>
    public static Vector2[] Blade(float length) => Mirrored(length, new(0, 1), new(0.21f, 0.74f), new(0.16f, 0));

    /// <summary>A whole outline from its right half, given from the top down.</summary>
    private static Vector2[] Mirrored(float radius, params Vector2[] half) =>
        Scaled(radius, [.. half, .. half.Where(point => point.X > 0).Reverse().Select(point => point with { X = -point.X })]);

    private static Vector2[] Scaled(float radius, Vector2[] outline) => Array.ConvertAll(outline, point => point * radius);
}
