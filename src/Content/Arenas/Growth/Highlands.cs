/*
 * Paints a green valley with two rivers and a lake, ringed by snow, and covers it with woods and
 * mountains. Rivers and Lake feed both PaintGround, which draws the water, and Plant, which keeps
 * trees out of it. The base class calls the two in that order, with the town's small copy and the
 * landmarks' clearings in between. The peaks come from Peak, which Mountain combines into a group
 * of three.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The fourth world: the town lies in a valley, between forests, rivers and snowy peaks.</summary>
internal sealed class Highlands : GrowthWorld
{
    /// <summary>
    /// Their ends lie on the border of Area, such as x = -104 or z = 136, so that the water runs
    /// out of view instead of stopping short.
    /// </summary>
    private static readonly Vector2[][] Rivers =
    [
        [new(-104, 26), new(-66, 24), new(-44, 17), new(-23, 17), new(-19, -6), new(-18, -40), new(-26, -66), new(-22, -106)],
        [new(20, 136), new(22, 52), new(15, 26), new(20, 4), new(24, -17), new(46, -20), new(70, -28), new(104, -24)],
    ];

    private static readonly Vector2 Lake = new(15, 25);

    private static readonly Model Fir = new(m => m.Cone(Paint.Gradient(0x1E8556, 0x5CC878), default, 0.95f, 2.6f));
    private static readonly Model Larch = new(m => m.Cone(Paint.Gradient(0xE8892C, 0xFFD060), default, 0.9f, 2.3f));

    private static readonly Model Volcano = new(m =>
    {
        // The last point is lower and further in than the rim at 9, which forms a crater; the
        // glowing dome below fills it.
        m.Lathe(Paint.Gradient(0xB57F66, 0x6E5470), default, new(7.5f, 0), new(4.4f, 4), new(2.5f, 9), new(1.8f, 8.4f));
        m.Dome(Paint.Gradient(0xFF5A2C, 0xFFD84A), new(0, 8.6f, 0), new(2.1f, 0.8f, 2.1f));
        m.Tube(0xFF7A2C, new(0.4f, 8.9f, -2.3f, 0.5f), new(1.2f, 6, -3.3f, 0.5f), new(0.7f, 3.6f, -4.5f, 0.6f));
        m.Ball(0xF2EEF8, new(0.4f, 11.4f, 0), 1.2f);
        m.Ball(0xFFFFFF, new(1.6f, 13.6f, 0), 1.7f);
    });

    /// <summary>
    /// Public because the ocean world scatters it over its islands too.
    /// </summary>
    public static Model Mountain { get; } = new(m =>
    {
        m.Place(Peak());
        m.Place(Peak(), new(4.6f, 0, -1.4f)).Scale(0.64f).Turn(yaw: 25);
        m.Place(Peak(), new(-4, 0, -2.2f)).Scale(0.5f).Turn(yaw: 50);
    });

    /// <summary>
    /// One model at several sizes and yaws, so that the repeats are less plain to see. With six
    /// entries for sixteen places, the volcano comes up at places 4 and 10.
    /// </summary>
    protected override Landmark[] Landmarks { get; } =
    [
        Landmark.Of(Mountain, 1, foot: 5), Landmark.Of(Mountain, 0.85f, foot: 4.2f, yaw: 150),
        Landmark.Of(Mountain, 0.9f, foot: 4.4f, yaw: -30), Landmark.Of(Mountain, 1.1f, foot: 5.4f, yaw: 40),
        Landmark.Of(Volcano, 0.85f, foot: 4.4f), Landmark.Of(Mountain, 1, foot: 5, yaw: 190),
    ];

    protected override void PaintGround(GroundPainter ground)
    {
        ground.Fill(0xC9CBE6);
        ground.Mottle(0xFFFFFF, 260, 9);
        ground.Shape(0x93D278, Outline.RoundedRectangle(2 * Reach + 18, 2 * Reach + 18, 12));
        ground.Mottle(0xC2E584, 110, 7, Field);
        ground.Mottle(0x4FA862, 50, 6, Field);
        foreach (Vector2 place in Places)
            ground.Patch(0xB9C99A, place, new(9, 7.5f));
        foreach (Vector2[] river in Rivers)
            ground.Stream(Water.Fresh with { Bank = 0xD2E8A0 }, river, 3.4f);
        ground.Pond(Water.Fresh with { Bank = 0xD2E8A0 }, Lake, new(7.5f, 5));
    }

    protected override void Plant(Site site)
    {
        foreach (Vector2[] river in Rivers)
            site.KeepClear(Curves.Smooth(river, 2), 5);
        site.KeepClear(Lake, 8);
        // The base class has reserved the feet, 5.4 at the widest; a radius of 6 leaves bare
        // ground round them as well.
        foreach (Vector2 place in Places)
            site.KeepClear(place, 6);

        // These rows stand within the square reserved for the outgrown town, which holds off
        // scattered props but not rows.
        Edge(site, Buildings.Cottages, 8.4f, 8, scale: 0.32f);
        // Listing the fir four times makes larches the exception.
        site.Scatter([Fir, Fir, Fir, Fir, Larch], 700, Field, room: 0.75f, where: IsWooded);
        Edge(site, [Fir], Keepsake / 2, 16, scale: 0.7f, wobble: 0.9f);
        Edge(site, [Mountain], Reach + 10, 16, scale: 0.62f, wobble: 1);
        Surround(site, [Mountain], 90, room: 6.5f, scale: 1.2f, gap: 18);
    }

    /// <summary>
    /// Two crossed waves split the land into clumps and clearings, the same ones at each run. At
    /// (8, 0) the product is almost 1, which is wooded; at (-8, 0) it is almost -1, and at the
    /// origin 0, both bare.
    /// </summary>
    private static bool IsWooded(Vector2 at) =>
        MathF.Sin(at.X * 0.19f + MathF.Sin(at.Y * 0.13f) * 2) * MathF.Cos(at.Y * 0.17f) > 0.1f;

    /// <summary>A faceted rock under a cap of snow, which hangs down between its ridges.</summary>
    private static Model Peak() => new(m =>
    {
        m.Lathe(Paint.Gradient(0x9C9BC8, 0xD2D0EE), default, new(6.2f, 0), new(4.2f, 4), new(2.3f, 8.4f), new(0, 11.5f));
        // At a height of 7.6 the rock is about 2.65 wide in radius, so the cap's 2.85 juts out a
        // little and covers it up to the summit.
        m.Lathe(0xFFFFFF, new(0, 7.6f, 0), new(2.85f, 0), new(1.7f, 2.6f), new(0.8f, 4), new(0, 4.5f));
        m.Limb(0xFFFFFF, new(1.6f, 8.6f, 0), 0.95f, new(2.75f, 6.3f, 0), 0.6f).Around(5);
    });
}
