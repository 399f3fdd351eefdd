/*
 * Holds the models that pick-ups show as their tokens, each built from a recipe of extruded
 * outlines or simple solids. The models are static, so all pick-ups of a kind share one. Layers
 * are nested about the same origin, the smaller ones thicker, so that they show on both faces.
 */
using Mergerie.Content.Modelling;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Effects;

/// <summary>
/// The chunky signs of the arenas' powers: about four units tall, round the origin, alike from the front and the back.
/// </summary>
public static class Tokens
{
    private const float PixelsPerUnit = 40;

    public static Model Heart { get; } = new(
        m => m.Extrude(Paint.Gradient(0xE8283C, 0xFF7A8A), default, Symbols.Heart(1.7f), 1.1f, 0.35f), PixelsPerUnit);

    public static Model Star { get; } = new(DescribeStar, PixelsPerUnit);

    public static Model Bolt { get; } = new(
        m => m.Extrude(Paint.Gradient(Orange, Lemon), default, Symbols.Bolt(2.5f), 1, 0.18f), PixelsPerUnit);

    public static Model Shield { get; } = new(DescribeShield, PixelsPerUnit);

    public static Model Sword { get; } = new(DescribeSword, PixelsPerUnit);

    /// <summary>The dark rim sets it off against sand and dry grass.</summary>
    private static void DescribeStar(Sketch m)
    {
        // The bright star is smaller but thicker, 0.9 against 0.4, so it stands out of the dark
        // one, which is left showing as a rim.
        m.Extrude(Paint.Gradient(Gold, 0xFFFBC8), default, Outline.Star(1.7f, waist: 0.56f), 0.9f, 0.25f);
        m.Extrude(0xB85A14, default, Outline.Star(2.2f, waist: 0.6f), 0.4f);
    }

    private static void DescribeShield(Sketch m)
    {
        m.Extrude(Paint.Gradient(Ice, White), default, Outline.Soften(Symbols.Shield(2.2f)), 0.7f, 0.2f);
        m.Extrude(Paint.Gradient(0x2673D8, Sky), default, Outline.Soften(Symbols.Shield(1.72f)), 1, 0.15f);
        m.Extrude(Gold, default, Outline.Star(0.95f), 1.25f, 0.08f);
    }

    private static void DescribeSword(Sketch m)
    {
        // The blade starts at the guard and its tip is at −0.8 + 3.5 = 2.7; the pommel ends at
        // −2.65, which keeps the sword centred on the origin.
        m.Extrude(Paint.Gradient(0xB9CFF0, White), new(0, -0.8f, 0), Symbols.Blade(3.5f), 0.5f, 0.2f);
        m.Limb(Gold, new(-1.1f, -0.8f, 0), 0.36f, new(1.1f, -0.8f, 0), 0.36f);
        m.Limb(Red, new(0, -0.9f, 0), 0.3f, new(0, -2, 0), 0.3f);
        m.Ball(Gold, new(0, -2.2f, 0), 0.45f);
        m.Ball(Red, new(0, -0.8f, 0), 0.48f);
    }
}
