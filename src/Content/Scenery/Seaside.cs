/*
 * Builds beach props as models kept in static properties, each from a recipe of simple shapes
 * about the origin. Parasol is the one shared recipe and takes the stripe's colour. Many parts are
 * made once and repeated round the vertical axis with Around, so the place of the first decides
 * where its copies land.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

/// <summary>What lies about on a beach.</summary>
public static class Seaside
{
    public static Model RedParasol { get; } = Parasol(0xFF6B4A);

    public static Model BlueParasol { get; } = Parasol(0x3AA5EE);

    public static Model Starfish { get; } = new(m => m.Limb(0xFF8A5C, new(0, 0.5f, 0), 1.7f, new(0, 0.4f, 4), 0.7f).Around(5));

    public static Model Shell { get; } = new(m =>
    {
        // Ribs fan out from -42 to 42 degrees. In C# -1 % 2 is -1, so the test against 0 gives
        // both odd ribs the pale colour.
        for (int rib = -2; rib <= 2; rib++)
            m.Limb(rib % 2 == 0 ? 0xFFB8CF : 0xFFE3EA, new(0, 0.4f, -3), 0.7f, new(0, 1, 2), 1.5f).Turn(yaw: rib * 21);
    });

    public static Model Ball { get; } = new(m =>
    {
        // Shared by the white ball and its panels, so that these follow its surface if it is moved
        // or resized.
        var ball = new Oval(new(0, 4, 0), new(4.2f));
        m.Ellipsoid(0xFFFFFF, ball);
        foreach ((int panel, Color color) in ((Color[])[0xF2553D, 0xFFD84A, 0x3AA5EE]).Index())
            m.Spot(color, ball, new(75 + 100 * panel, 12), new(30, 62), layer: 2);
    });

    public static Model Lifebuoy { get; } = new(m =>
    {
        m.Torus(0xFFFFFF, new(0, 1, 0), 4.4f, 1.8f);
        // Centred on the ring's own radius of 4.4 and a little thicker than its tube, 2.2 against
        // 1.8, so the bands stand proud of the white.
        m.Ellipsoid(0xF2553D, new(4.4f, 1, 0), new(2.2f, 2.2f, 1.7f)).Around(4);
    });

    public static Model Sandcastle { get; } = new(m =>
    {
        Paint sand = Paint.Gradient(0xE6B56A, 0xFFE2A0);
        m.Box(sand, new(0, 2.5f, 0), new(13, 5, 13));
        // 6.5 is half the box's width of 13, so four quarter turns put a tower on each corner.
        m.Cone(sand, new(6.5f, 0, 6.5f), 3.3f, 8, topRadius: 2.5f).Around(4);
        // Stands on the box's top at 5 and ends at 12, where the flagpole starts. A change of
        // height must be carried upward through pole and flag.
        m.Cone(sand, new(0, 5, 0), 4.2f, 7, topRadius: 3.2f);
        m.Cylinder(0xFFFFFF, new(0, 12, 0), 0.4f, 6.5f);
        m.Extrude(0xF2553D, new(0, 16.4f, 0), [new(0, -2), new(5.5f, 0), new(0, 2)], 0.5f);
    });

    public static Model Boat { get; } = new(m =>
    {
        m.Cone(0xF2553D, default, 4.5f, 4.5f, topRadius: 6.5f).Scale(1, 1, 2.3f);
        // Lies 0.2 above the hull's top, so the hull does not cover it, and is smaller, which
        // leaves a red rim.
        m.Disc(0xFFE2B0, new(0, 4.7f, 0), 5.4f).Scale(1, 1, 2.45f);
        m.Cylinder(0x9A6238, new(0, 4, 2), 0.7f, 25);
        m.Extrude(0xFFFFFF, new(0, 8, 2), [new(1, 0), new(14, 0), new(1, 20)], 0.6f).Turn(yaw: 90);
    });

    private static Model Parasol(Color stripe) => new(m =>
    {
        m.Cylinder(0xFFFFFF, default, 0.7f, 21);
        m.Dome(0xFFFFFF, new(0, 17, 0), new(12, 4.6f, 12));
        m.Leaf(stripe, new(0, 22.2f, 0), 13, 5.6f, rise: 0.5f, droop: 4.4f).Around(6);
        m.Ball(stripe, new(0, 22.6f, 0), 1.2f);
    });
}
