/*
 * Describes the temple's large set pieces as solids stacked by hand, painted with the colours that
 * Masonry shares. Each property makes its model once and keeps no other state, so the pieces can
 * be changed one at a time. Most heights are plain numbers that continue from the part beneath, so
 * a change low down has to be carried upward.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Arenas.LevelUp.Masonry;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>The temple's showpieces. They face −z.</summary>
internal static class Monuments
{
    /// <summary>
    /// Nothing ties this to the model: it lies 0.2 above the bowl's rim at 4.2 and must be kept in
    /// step by hand.
    /// </summary>
    public const float BrazierHeight = 4.4f;

    private static readonly Paint Gilding = Paint.Gradient(0xF0A030, 0xFFE27A);

    public static Model Brazier { get; } = new(m =>
    {
        m.Box(Stone, new(0, 0.5f, 0), new(3.8f, 1, 3.8f), 0.3f);
        m.Cone(Stone, new(0, 1, 0), 1.4f, 1.9f, topRadius: 1);
        m.Cone(Gilding, new(0, 2.8f, 0), 1, 1.4f, topRadius: 2.2f);
        m.Torus(Turquoise, new(0, 4.2f, 0), 2.05f, 0.32f);
        m.Dome(Paint.Gradient(0xF2553D, 0xFFC93C), new(0, 4.2f, 0), new(1.8f, 0.8f, 1.8f)).With(Finish.Glow);
    });

    /// <summary>The head of a sleeping guardian, sunk to its chin.</summary>
    public static Model Idol { get; } = new(m =>
    {
        // The muzzle, nose, eyes and star are placed on this oval by heading and elevation, 180
        // being the front, and follow when it changes. The ears and the moss have fixed positions
        // and do not.
        var head = new Oval(new(0, 5, 0), new(6.4f, 6, 5.8f));
        m.Cylinder(Stone, default, 7, 1, bevel: 0.4f);
        m.Ellipsoid(Stone, head);
        m.Ellipsoid(Stone, new(4.7f, 10, 0.5f), new(2.1f, 2.1f, 1.2f)).Mirror();
        m.Ellipsoid(Turquoise, new(4.7f, 10.1f, -0.2f), new(1.25f, 1.25f, 0.7f)).Mirror();
        m.Ellipsoid(Stone, head.At(180, 8), new(2.6f, 1.8f, 1.6f));
        m.Ellipsoid(Carved, head.At(180, 16) + new Vector3(0, 0.3f, -1.1f), new(1, 0.7f, 0.7f));
        m.Line(Carved, head, 0.3f, new(136, 33), new(149, 26), new(163, 33)).Mirror();
        // The pitch equals the elevation of 52, which lays the star flat on the brow; change the
        // two together.
        m.Extrude(Gilding, head.At(180, 52), Outline.Star(1.5f, points: 8, waist: 0.65f), 0.6f).Turn(pitch: 52);
        m.Dome(Moss, new(-1.2f, 9.9f, 1.6f), new(3.4f, 1.6f, 3));
        m.Place(Plants.Fern, new(-5.2f, 1, -3.6f)).Scale(0.3f);
    });

    public static Model Obelisk { get; } = new(m =>
    {
        m.Cylinder(Stone, default, 7, 1.1f, bevel: 0.4f);
        m.Cylinder(Turquoise, new(0, 1.1f, 0), 5.4f, 0.3f);
        m.Cylinder(Stone, new(0, 1.1f, 0), 4.9f, 1.3f, bevel: 0.4f);
        // The quarter turn brings a flat side to the front. That side is 3.2 × cos 45° ≈ 2.26 from
        // the middle, which is why the star sits at z = -2.2.
        m.Crystal(Stone, new(0, 2.4f, 0), 3.2f, 12, sides: 4).Turn(yaw: 45);
        m.Extrude(Gilding, new(0, 7.6f, -2.2f), Outline.Star(1.7f, points: 8, waist: 0.62f), 0.5f);
        m.Ball(Gilding, new(0, 14.6f, 0), 1);
        m.Dome(Moss, new(3.6f, 1.2f, -3.6f), new(2.2f, 1.5f, 2));
    });

    public static Model Basin { get; } = new(m =>
    {
        // Twelve blocks at 6.2 have centres about 3.2 apart, less than their width of 3.4, so the
        // ring closes. The water's radius of 6 runs in under them.
        m.Box(Stone, new(0, 0.9f, 6.2f), new(3.4f, 1.8f, 1.7f), 0.35f).Around(12);
        m.Disc(Paint.Radial(0x2BAFB0, 0x9CF0D6), new(0, 1.1f, 0), 6).With(Finish.Glow);
        m.Cone(Stone, new(0, 1, 0), 1.2f, 2.6f, topRadius: 0.7f);
        m.Cone(Gilding, new(0, 3.4f, 0), 0.7f, 1, topRadius: 2.2f);
        // Lies just above the bowl's rim at 4.4, since the cone below is solid and would hide it.
        m.Disc(0x9CF0D6, new(0, 4.45f, 0), 1.85f).With(Finish.Glow);
        m.Place(Plants.Lotus, new(2.4f, 1.1f, -2.5f)).Scale(0.3f).Around(3);
    });

    /// <summary>A tree that has taken root on an altar.</summary>
    public static Model RootedRuin { get; } = new(m =>
    {
        m.Cylinder(Stone, default, 7, 1.1f, bevel: 0.4f);
        m.Box(Stone, new(0, 2.4f, 0), new(6.6f, 3, 6.6f), 0.4f);
        // The fourth number is the thickness. The root tapers from 0.9 to 0.3 as it crosses the
        // altar's edge at 3.3 and comes down to the base, whose top is at 1.1.
        Vector4[] root = [new(0.4f, 5.5f, 0, 0.9f), new(3.2f, 4.1f, 1, 0.7f), new(4.4f, 1.6f, 0, 0.5f), new(6, 1.1f, 1, 0.3f)];
        m.Tube(0x9A6238, root).Around(5);
        m.Place(Trees.Autumn, new(0, 3.6f, 0)).Scale(0.34f);
    });

    /// <summary>The stepped temple itself, which stands beyond the far wall.</summary>
    public static Model Pyramid { get; } = new(m =>
    {
        const int Tiers = 4, Steps = 12;
        const float Tier = 4.5f, Top = Tiers * Tier;
        for (int tier = 0; tier < Tiers; tier++)
        {
            float side = 52 - tier * 10;
            m.Box(Stone, new(0, (tier + 0.5f) * Tier, 0), new(side, Tier, side), 0.5f);
            m.Box(Turquoise, new(0, (tier + 0.72f) * Tier, 0), new(side + 0.2f, 0.7f, side + 0.2f));

            var ledge = new Vector3(0, (tier + 1) * Tier, 1.2f - side / 2);
            // Starts at x = 9 to clear the stair and its balustrades, which end at 7.35. The sides
            // of 52, 42, 32 and 22 give 5, 4, 3 and 1 blocks to the right, and as many mirrored.
            m.Box(Stone, ledge + new Vector3(9, 0.6f, 0), new(2.6f, 1.4f, 2), 0.3f)
                .Repeat((int)(side / 8) - 1, new(4, 0, 0)).Mirror();
            // The sign goes -1, 1, -1, 1 up the tiers, so the bushes change sides.
            m.Place(Overgrowth.GoldenBush, ledge + new Vector3((tier % 2 * 2 - 1) * (side / 2 - 4), 0, 2)).Scale(0.5f);
        }

        // Twelve steps of 1.5 end level with the top at 18. Each is 8 deep, far more than the run
        // of 1.55, so no gaps show behind the treads.
        m.Box(Stone, new(0, 0.75f, -26), new(12, Top / Steps, 8)).Repeat(Steps, new(0, Top / Steps, 1.55f));
        // The slope matches the stair's: a rise of 1.5 on a run of 1.55 is about 44°, and a length
        // of 26 climbs 18. Other steps need another pitch and length.
        m.Box(Turquoise, new(6.6f, Top / 2 + 0.4f, -21.2f), new(1.5f, 2, 26)).Turn(pitch: -44).Mirror();
        m.Box(Stone, new(0, Top + 4, 0), new(15, 8, 13), 0.5f);
        // The door stands 0.2 proud of the shrine's front at z = -6.5, or the wall would hide it.
        m.Box(0x6B4429, new(0, Top + 2.8f, -6.4f), new(5, 5.6f, 0.6f));
        m.Box(Stone, new(0, Top + 8.6f, 0), new(18, 1.6f, 16), 0.5f);
        m.Extrude(Gilding, new(0, Top + 13, -4), Outline.Star(4.5f, points: 12, waist: 0.7f), 1);
    });
}
