/*
 * Draws a flamingo, mostly from one helper that makes a feather out of a stretched ellipsoid.
 * Folded feathers on the trunk, the crest, the wings and the tail all come from it, with different
 * roots, directions and sizes. The long neck belongs to the head model, so head and neck move as
 * one, and the skull's centre is 1.9 above the joint. The bird is upright: it has no shoulder and
 * wears no front legs.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>A curved neck, a hooked beak, stilts and fans of feathers.</summary>
internal sealed class Flamingo(Coat coat) : Species
{
    public static readonly Coat Natural = new(0xFF8FB1, 0xFFDCE6, 0xF0558A, 0x4A4A63, 0xC8509A);

    private static readonly Oval Body = new(default, new(0.92f, 0.82f, 1.2f));
    private static readonly Oval Skull = new(new(0, 1.9f, 0.28f), new(0.9f, 0.84f, 0.86f));

    public override Torso Torso => new(Body, new(0, 0.48f, 0.72f), null, new(0.38f, -0.5f, 0), Trunk(Body, coat, m =>
    {
        // Folded feathers, which are all the wing that some hybrids get.
        Paint tipped = Paint.Along(-Vector3.UnitZ, coat.Main, coat.Mark);
        Feather(m, tipped, new(0.72f, 0.05f, 0.5f), new(0.25f, 0.2f, -1), 1.5f, 0.3f).Trim(0.12f).Mirror();
        Feather(m, tipped, new(0.72f, -0.08f, 0.45f), new(0.22f, -0.08f, -1), 1.25f, 0.25f).Trim(0.08f).Mirror();
    }));

    public override Head Head => new(Skull, new(Skull.At(33, 14, -0.06f), 29, 0.3f, coat.Main, coat.Iris), m =>
    {
        // The neck begins below the joint with a wide radius, so its end is hidden in the body,
        // and stops at 1.5, inside the skull, whose underside is at 1.06. Its z swings forward and
        // back to make the curve.
        m.Tube(
            coat.Main,
            new(0, -0.22f, -0.1f, 0.44f), new(0, 0.42f, 0.3f, 0.29f), new(0, 1, 0.06f, 0.26f), new(0, 1.5f, 0.1f, 0.3f));
        m.Ellipsoid(coat.Fur, Skull);
        // Cream is listed twice and the dark last, which leaves the dark for the hooked end, where
        // the beak drops from 1.64 to 1.22.
        m.StripedTube(
            [0xFFF1D6, 0xFFF1D6, coat.Dark],
            new(0, 1.76f, 0.9f, 0.34f), new(0, 1.79f, 1.28f, 0.31f), new(0, 1.64f, 1.6f, 0.25f), new(0, 1.22f, 1.72f, 0.07f));
        Cheeks(m, coat.Mark, Skull, new(56, -16));
        m.Line(Coat.Ink, Skull, 0.03f, new(48, 26), new(55, 28), new(61, 34)).Mirror();
        for (int i = 0; i < 3; i++)
        {
            // The crest starts at the crown and goes down the back of the head: elevations 88, 71
            // and 54, with the direction's z at -0.1, -0.7 and -1.3, so each feather leans further
            // back than the last.
            Feather(m, Tipped, Skull.At(180, 88 - 17 * i, -0.1f), new(0, 1, -0.1f - 0.6f * i), 0.7f, 0.15f)
                .Trim(i == 0 ? 0.3f : 0.1f);
        }
    });

    public override Pair RearLegs => new(1.8f, m =>
    {
        m.Limb(coat.Main, new(0, 0.05f, 0), 0.3f, new(0, -0.42f, -0.03f), 0.14f);
        m.Limb(coat.Mark, new(0, -0.4f, -0.03f), 0.1f, new(0, -1.7f, 0), 0.09f);
        m.Ball(coat.Mark, new(0, -1.02f, -0.02f), 0.16f).Trim(0.08f);
        m.Ellipsoid(coat.Mark, new(0, -1.72f, 0.22f), new(0.22f, 0.08f, 0.42f));
        // Mirroring here works within one leg and gives it a toe on either side. The other leg
        // comes from the pair.
        m.Limb(coat.Mark, new(0, -1.7f, 0), 0.1f, new(0.3f, -1.72f, 0.46f), 0.08f).Trim(0.08f).Mirror();
    });

    public override Pair Wings => new(0, m =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Four feathers fan out from one root at 40, 18, -4 and -26 degrees. Lower ones sweep
            // further back and are shorter, from 1.85 down to 1.25.
            var toward = new Vector3(Curves.Heading(40 - 22 * i), -0.15f - 0.14f * i);
            Feather(m, Paint.Along(Vector3.UnitX, coat.Main, coat.Mark), default, toward, 1.85f - 0.2f * i, 0.27f);
        }

        // A short, broad feather set 0.08 forward covers the place where the four meet.
        Feather(m, Color.Lerp(coat.Main, coat.Light, 0.55f), new(0, 0, 0.08f), new(1, 0.42f, -0.1f), 1.1f, 0.4f);
    });

    public override Model Tail => Anatomy.Part(m =>
    {
        Feather(m, Tipped, new(0, -0.15f, 0.2f), new(0, 0.9f, -1), 1.35f, 0.3f);
        Feather(m, Tipped, new(0, -0.15f, 0.2f), new(0.5f, 0.6f, -1), 1.15f, 0.26f).Mirror();
    });

    private Paint Tipped => Paint.Gradient(coat.Main, coat.Mark);

    /// <summary>
    /// Only the direction of toward counts, since it is reduced to unit length, but it must not be
    /// zero. The centre is moved half the length along it, so the feather starts at root: a length
    /// of 1.5 puts the centre 0.75 away with a radius of 0.75. The piece is returned so that
    /// callers can trim or mirror it.
    /// </summary>
    private static Piece Feather(Sketch m, Paint paint, Vector3 root, Vector3 toward, float length, float width) =>
        m.Ellipsoid(paint, root + toward.Unit() * length / 2, new(width, length / 2, width * 0.6f)).Aim(toward);
}
