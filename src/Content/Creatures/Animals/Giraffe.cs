/*
 * Draws a giraffe, with the neck as part of the head model and the skull 2.1 above the joint. The
 * same leg serves front and rear, because the base class returns the rear legs for both. Spots are
 * placed by angle on the ovals of body, neck and skull, so they follow when an oval changes, while
 * ears, knobs and limbs have fixed coordinates and must be moved by hand.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>Long neck, long legs, spots, and knobs on its head.</summary>
internal sealed class Giraffe(Coat coat) : Species
{
    public static readonly Coat Natural = new(0xFFC94D, 0xFFF1D6, 0xD9822F, 0x8A5630, 0xB8702E);

    private static readonly Oval Body = new(default, new(0.95f, 0.85f, 1.3f));
    /// <summary>
    /// The oval runs from -1 to 2 in height, so its lower end is buried in the body and its upper
    /// end in the skull.
    /// </summary>
    private static readonly Oval Neck = new(new(0, 0.5f, 0), new(0.49f, 1.5f, 0.49f));
    private static readonly Oval Skull = new(new(0, 2.1f, 0.4f), new(1.03f, 0.92f, 0.95f));
    private static readonly Oval Muzzle = new(new(0, 1.76f, 1.16f), new(0.72f, 0.5f, 0.62f));

    public override Torso Torso => new(Body, new(0, 0.5f, 0.75f), new(0.52f, -0.42f, 0.66f), new(0.52f, -0.42f, -0.66f),
        Trunk(Body, coat, m =>
        {
            m.Spot(coat.Mark, Body, new(72, 16), new(13, 17), roll: 20).Mirror();
            m.Spot(coat.Mark, Body, new(112, 4), new(12, 15), roll: -25).Mirror();
            m.Spot(coat.Mark, Body, new(112, 50), new(15, 16)).Mirror();
            m.Spot(coat.Mark, Body, new(152, 24), new(13, 11)).Mirror();
        }));

    public override Head Head => new(Skull, new(Skull.At(30, 14, -0.07f), 26, 0.33f, coat.Main, coat.Iris), m =>
    {
        DrawNeck(m);
        m.Ellipsoid(coat.Fur, Skull);
        m.Spot(coat.Mark, Skull, new(125, 22), new(15, 13)).Trim(0.1f).Mirror();
        m.Ellipsoid(coat.Light, Muzzle);
        // The nostrils and the smile lie on the muzzle's oval, while the eyes and cheeks use the
        // skull's.
        m.Spot(coat.Mark, Muzzle, new(22, 26), new(7, 8)).Mirror();
        Smile(m, coat.Dark, Muzzle, -16, 34);
        Cheeks(m, coat.Blush, Skull, new(58, -12));
        // A lean of 64 degrees from upright makes the ears stick out almost sideways, clear of the
        // knobs.
        Ears(m, coat.Main, coat.Light, new(1.2f, 2.55f, 0.25f), new(0.23f, 0.44f, 0.12f), 64);
        m.Limb(coat.Main, new(0.33f, 2.85f, 0.3f), 0.13f, new(0.44f, 3.35f, 0.25f), 0.09f).Mirror();
        // The ball's centre is just past the end of the stalk, and its radius of 0.2 hides the
        // stalk's tip of 0.09.
        m.Ball(coat.Mark, new(0.45f, 3.42f, 0.25f), 0.2f).Mirror();
    });

    public override Pair RearLegs => new(1.5f, m =>
    {
        m.Limb(coat.Main, new(0, 0.08f, 0), 0.33f, new(0, -1.16f, 0), 0.19f);
        // The hoof stands on -1.5, which is the reach, and rises 0.32 to -1.18. The leg ends at
        // -1.16 with a round end that goes down into it.
        m.Cone(coat.Dark, new(0, -1.5f, 0.02f), 0.3f, 0.32f, 0.26f, bevel: 0.05f);
    });

    public override Model Tail => Anatomy.Part(m =>
    {
        m.Tube(coat.Main, new(0, 0, 0, 0.1f), new(0, 0.08f, -0.38f, 0.07f), new(0, -0.25f, -0.62f, 0.06f)).Trim(0.1f);
        // The tuft begins 0.09 from the end of the tail with a radius of 0.16, so the two join
        // without a gap.
        m.Limb(coat.Dark, new(0, -0.34f, -0.64f), 0.16f, new(0, -0.66f, -0.7f), 0.05f).Trim(0.1f);
    });

    /// <summary>
    /// Public so that the neck can be drawn without the head. The tilt is applied to the group,
    /// which keeps spots and mane fixed to the neck.
    /// </summary>
    public void DrawNeck(Sketch m) => m.Group(default, DrawUprightNeck).Turn(pitch: 7);

    private void DrawUprightNeck(Sketch m)
    {
        m.Ellipsoid(coat.Main, Neck);
        // The three spots toward the front differ in side and height and are not mirrored, so the
        // neck does not look stamped. The one further back is.
        m.Spot(coat.Mark, Neck, new(58, 2), new(26, 8)).Trim(0.15f);
        m.Spot(coat.Mark, Neck, new(-12, 17), new(22, 6.5f)).Trim(0.15f);
        m.Spot(coat.Mark, Neck, new(-66, 0), new(26, 8)).Trim(0.15f);
        m.Spot(coat.Mark, Neck, new(112, 21), new(22, 7)).Trim(0.1f).Mirror();
        // Three tufts of mane climb by 0.36 each. The 0.035 in z brings each one forward, from
        // -0.46 to -0.39, because the neck grows thinner toward the top.
        m.Ellipsoid(coat.Mark, new(0, 0.45f, -0.46f), new(0.12f, 0.24f, 0.17f)).Trim(0.08f).Repeat(3, new(0, 0.36f, 0.035f));
    }
}
