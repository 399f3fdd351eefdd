/*
 * Builds fences as pairs of models, a post and a span, to be laid by repeating the pair. Posts
 * stand on y = 0 at the origin; spans run from z = 0 to SpanLength, so their ends meet inside the
 * posts. Each style is built once, in a static property, and shared by whatever uses it.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>A kind of fence: its post, and the span that runs from there <see cref="SpanLength"/> along +z to the next.</summary>
public sealed record FenceStyle(Model Post, Model Span)
{
    /// <summary>
    /// Rails, ropes and the clay wall stretch with this, but pickets, canes and bars have plain
    /// numbers for z, set evenly about 6.5, which must be changed along with it.
    /// </summary>
    public const float SpanLength = 13;

    private const float Middle = SpanLength / 2;

    public static FenceStyle Logs { get; } = new(
        new(m => m.Cylinder(Paint.Gradient(0xB9783E, 0xF0B670), default, 2, 9.5f, bevel: 1.3f)),
        new(m => Rail(m, 0xD9964F, 3, 1.05f).Repeat(2, new(0, 3.7f, 0))));

    public static FenceStyle Pickets { get; } = new(
        new(m =>
        {
            m.Box(0xFFFFFF, new(0, 4, 0), new(2.8f, 8, 2.8f));
            m.Ball(0xFF7FA8, new(0, 9.2f, 0), 2);
        }),
        new(m =>
        {
            m.Box(0xFFE3EA, new(0, 4, Middle), new(0.9f, 1.5f, SpanLength));
            // The outline lies across x, so the quarter turn sets its width of 2 along the fence.
            // Centres fall at 3.5, 6.5 and 9.5, which leaves gaps of 1.
            m.Extrude(0xFFFFFF, new(0, 0, 3.5f), [new(-1, 0), new(1, 0), new(1, 6), new(0, 7.6f), new(-1, 6)], 1.3f)
                .Turn(yaw: 90).Repeat(3, new(0, 0, 3));
        }));

    public static FenceStyle Ropes { get; } = new(
        new(m =>
        {
            m.Cylinder(0xFFFFFF, default, 1.9f, 6.5f);
            m.Cylinder(0x3AA5EE, new(0, 6.5f, 0), 2.1f, 3, bevel: 1.2f);
        }),
        new(m => m.Tube(0xF2553D, new(0, 6.6f, 0, 0.8f), new(0, 4.2f, Middle, 0.8f), new(0, 6.6f, SpanLength, 0.8f))));

    public static FenceStyle Bamboo { get; } = new(
        new(m =>
        {
            m.Cylinder(Paint.Gradient(0xA9B040, 0xF0E283), default, 1.8f, 11);
            m.Cylinder(0x8A5630, new(0, 5.2f, 0), 2.2f, 1.8f);
        }),
        new(m =>
        {
            Rail(m, 0xC9A24B, 6, 0.9f);
            m.Cylinder(Paint.Gradient(0x8FB53F, 0xE3E37A), new(0, 0, 4.4f), 1.2f, 8.6f).Repeat(2, new(0, 0, 4.2f));
        }));

    public static FenceStyle ClayWall { get; } = new(
        new(m =>
        {
            m.Cone(Paint.Gradient(0xC46F45, 0xE8955F), default, 3.1f, 6.5f, topRadius: 2.7f);
            m.Dome(0xFFE9C2, new(0, 6.5f, 0), new(2.9f, 2.2f, 2.9f));
        }),
        new(m => m.Extrude(
            Paint.Gradient(0xD98550, 0xFFD09A),
            new(0, 0, Middle),
            [new(-1.9f, 0), new(1.9f, 0), new(1.7f, 4.2f), new(0, 5.4f), new(-1.7f, 4.2f)],
            SpanLength)));

    public static FenceStyle Railings { get; } = new(
        new(m =>
        {
            m.Box(Paint.Gradient(0x4A4178, 0x7C70B5), new(0, 3.5f, 0), new(3.6f, 7, 3.6f));
            // Shadows are made from the default material alone, so this glowing crystal casts
            // none.
            m.Crystal(Paint.Gradient(0x45C8E8, 0xD2FFFA), new(0, 7, 0), 1.7f, 4.4f, sides: 4).With(Finish.Glow);
        }),
        new(m =>
        {
            m.Box(0x3B3363, new(0, 5, Middle), new(1, 1.1f, SpanLength));
            m.Cone(0x3B3363, new(0, 0, 3.9f), 0.8f, 9, topRadius: 0.3f).Repeat(3, new(0, 0, 2.6f));
        }));

    /// <summary>
    /// The cylinder is made upright, as tall as the span is long, and the quarter turn lays it
    /// along +z.
    /// </summary>
    private static Piece Rail(Sketch m, Color color, float height, float radius) =>
        m.Cylinder(color, new(0, height, 0), radius, SpanLength).Turn(pitch: 90);
}
