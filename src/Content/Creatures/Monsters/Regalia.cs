/*
 * Models the hats, jewels and costumes of monsters as extension methods on a sketch. The larger
 * pieces open a group at the given place and lay out their parts in local coordinates, while
 * simple ones shape a single extrusion, torus or tube there. Cape and Tutu instead take an
 * ellipsoid of the body and fit themselves to it. Gilt is shared by several pieces, and the hats
 * borrow Star from here and Flame from Growths.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

/// <summary>What monsters wear. Each piece stands on its origin and is sized for a head about two units wide.</summary>
internal static class Regalia
{
    public const int Gold = 0xFFD23F;

    private static readonly Paint Gilt = Paint.Gradient(0xF5A31A, 0xFFE680);

    public static Piece Crown(this Sketch m, Vector3 at, Color jewel) => m.Group(at, crown =>
    {
        crown.Cone(Gilt, default, 0.5f, 0.36f, 0.58f);
        crown.Torus(Coat.White, new(0, 0.03f, 0), 0.52f, 0.11f).Trim(0.12f);
        crown.Dome(jewel, new(0, 0.34f, 0), new(0.46f, 0.34f, 0.46f));
        // One spike is shaped at the front and then repeated round the upright axis. The balls
        // below use the same count, 6, so they stay on the spikes; change both together.
        crown.Cone(Gilt, new(0, 0.3f, 0.47f), 0.24f, 0.52f).Scale(1.25f, 1, 0.5f).Turn(pitch: 16).Around(6);
        crown.Ball(0xFFF3B0, new(0, 0.8f, 0.62f), 0.1f).Trim(0.08f).Around(6);
        crown.Ellipsoid(jewel, new(0, 0.27f, 0.57f), new(0.11f, 0.13f, 0.07f)).Trim(0.08f).Around(3);
    });

    public static Piece WizardHat(this Sketch m, Vector3 at, Color felt) => m.Group(at, hat =>
    {
        hat.Ellipsoid(felt, default, new(1.05f, 0.11f, 1.05f));
        hat.Cone(Gilt, default, 0.66f, 0.3f, 0.57f);
        hat.Tube(
            felt,
            new(0, 0.35f, 0, 0.54f), new(0, 1, -0.05f, 0.3f), new(0.2f, 1.45f, -0.15f, 0.15f), new(0.58f, 1.45f, -0.2f, 0.06f));
        hat.Star(Gold, new(0.72f, 1.3f, -0.2f), 0.26f);
    });

    public static Piece PirateHat(this Sketch m, Vector3 at, Color felt) => m.Group(at, hat =>
    {
        // The outline is smoothed once and serves both layers of the brim. The gilt one is 8%
        // wider, 14% taller and thinner, so it shows as an edging round the felt.
        Vector2[] brim = Curves.Smooth(
            [new(-1.35f, 0.3f), new(-0.9f, -0.05f), new(0, 0), new(0.9f, -0.05f), new(1.35f, 0.3f), new(0.75f, 0.55f),
             new(0, 1.05f), new(-0.75f, 0.55f)], 3, closed: true);
        hat.Dome(felt, new(0, -0.1f, -0.1f), new(0.8f, 0.8f, 0.72f));
        hat.Extrude(Gilt, new(0, -0.03f, 0.52f), brim, 0.14f, 0.05f).Scale(1.08f, 1.14f, 1);
        hat.Extrude(felt, new(0, 0, 0.52f), brim, 0.26f, 0.1f);
        // The bone rises from x = -0.3 to 0.3, so its mirror image crosses it at x = 0, y = 0.4,
        // just where the skull covers the joint.
        hat.Limb(Coat.White, new(-0.3f, 0.24f, 0.66f), 0.05f, new(0.3f, 0.56f, 0.66f), 0.05f).Mirror();
        hat.Ellipsoid(Coat.White, new(0, 0.5f, 0.68f), new(0.22f, 0.21f, 0.09f));
        hat.Ball(felt, new(0.085f, 0.5f, 0.74f), 0.055f).Mirror();
        hat.Flame(new(0.5f, 0.45f, 0.2f), 0xFF5A5A, 0xFFB0A0).Turn(roll: -35);
    });

    /// <summary>A short cape over the back of a trunk, with a white hem.</summary>
    public static void Cape(this Sketch m, Oval back, Color cloth)
    {
        // Radii larger by 0.05 hold the cape clear of the trunk's own surface.
        var over = new Oval(back.Centre, back.Radii + new Vector3(0.05f));
        m.Spot(Coat.White, over, new(180, 72), new(72, 52));
        // Smaller than the white spot by 9 and 8, and on a higher layer, so what is left of the
        // white forms the hem.
        m.Spot(cloth, over, new(180, 72), new(63, 44), layer: 2);
    }

    /// <summary>
    /// The frills are laid out round a circle of radius 1 and the group is then scaled by the
    /// waist's radii, so reach counts in waist radii but height in plain units.
    /// </summary>
    public static Piece Tutu(this Sketch m, Oval waist, float height, float reach, Color frill) =>
        m.Group(new(0, height, 0), tutu =>
        {
            Paint tulle = Paint.Along(Vector3.UnitZ, frill, Color.Lerp(frill, Coat.White, 0.55f));
            tutu.Ellipsoid(tulle, Vector3.UnitZ, new(0.3f, 0.07f, reach)).Turn(pitch: -8).Around(13);
        }).Scale(waist.Radii.X, 1, waist.Radii.Z);

    public static Piece Halo(this Sketch m, Vector3 at) => m.Torus(0xFFE066, at, 0.58f, 0.09f).Turn(pitch: -18).With(Finish.Glow);

    public static Piece Star(this Sketch m, Paint paint, Vector3 at, float radius) =>
        m.Extrude(paint, at, Outline.Star(radius), radius * 0.45f, radius * 0.16f);

    public static Piece Bolt(this Sketch m, Vector3 at) => m.Extrude(
        Gilt,
        at,
        [new(-0.12f, 0), new(0.16f, 0), new(0.5f, 0.72f), new(0.2f, 0.66f), new(0.42f, 1.4f),
         new(-0.26f, 0.4f), new(0.04f, 0.45f)],
        0.2f,
        0.05f);

    /// <summary>
    /// Five points at headings 150 to 390 leave the ring open at the top. The thickness runs 0.03,
    /// 0.15, 0.19, 0.15, 0.03, which makes the pointed ends.
    /// </summary>
    public static Piece Crescent(this Sketch m, Vector3 at) =>
        m.Tube(0xFFEE9C, [.. Enumerable.Range(0, 5).Select(i =>
            new Vector4(at + new Vector3(Curves.Heading(150 + 60 * i) * 0.45f, 0), 0.19f - 0.04f * (i - 2) * (i - 2)))]);
}
