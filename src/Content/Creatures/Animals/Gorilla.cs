/*
 * Draws a gorilla that leans on long arms, so it is one of the species with front legs of its own:
 * they reach 1.5 and the rear ones 1.05. The coat's light colour is used as bare skin on face,
 * ears, hands and feet. The trunk therefore gets a changed coat, in which light is a paler shade
 * of the fur.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>A heavy brow, a broad chest and huge arms to lean on.</summary>
internal sealed class Gorilla(Coat coat) : Species
{
    public static readonly Coat Natural = new(0x69628C, 0xF0CDB2, 0x4A4468, 0x7A4A45, 0xB8702E);

    private static readonly Oval Body = new(default, new(1.28f, 1.22f, 1.18f));
    private static readonly Oval Skull = new(new(0, 0.62f, 0.35f), new(1.08f, 1.02f, 0.98f));
    private static readonly Oval Muzzle = new(new(0, 0.16f, 0.98f), new(0.76f, 0.5f, 0.54f));

    /// <summary>
    /// The with expression makes a copy for this call, so the belly turns 40 percent white while
    /// the skin colours elsewhere stay as they are. The saddle on the back is a weaker mix of the
    /// same two colours.
    /// </summary>
    public override Torso Torso => new(Body, new(0, 0.8f, 0.66f), new(0.86f, -0.4f, 0.55f), new(0.66f, -0.72f, -0.5f),
        Trunk(Body, coat with { Light = Color.Lerp(coat.Main, Coat.White, 0.4f) }, m =>
            m.Spot(Color.Lerp(coat.Main, Coat.White, 0.3f), Body, new(180, 32), new(42, 32))));

    /// <summary>
    /// The eyelids are skin-coloured, because the eyes sit on the light patches of the face and not
    /// on fur.
    /// </summary>
    public override Head Head => new(Skull, new(Skull.At(22, 10, -0.02f), 18, 0.26f, coat.Light, coat.Iris), m =>
    {
        m.Ellipsoid(coat.Fur, Skull);
        m.Spot(coat.Light, Skull, new(21, 6), new(25, 27)).Mirror();
        // The brow starts on the middle line at yaw 0, so the mirrored half meets it and the two
        // form one ridge, thickest over the eyes.
        m.Tube(coat.Mark, new(Skull.At(0, 33), 0.09f), new(Skull.At(24, 37), 0.13f), new(Skull.At(48, 25), 0.08f))
            .Trim(0.11f).Mirror();
        m.Ellipsoid(coat.Light, Muzzle);
        m.Spot(coat.Dark, Muzzle, new(12, 30), new(7, 8), roll: 25).Mirror();
        // A depth of 16 lifts the corners of the mouth from -14 to 2 degrees, at 42 degrees to
        // either side.
        Smile(m, coat.Dark, Muzzle, -14, 42, depth: 16);
        Ears(m, coat.Light, Color.Lerp(coat.Light, coat.Dark, 0.3f), new(1.12f, 0.62f, 0.35f), new(0.26f, 0.3f, 0.15f), 10);
        m.Tube(coat.Main, new(0, 1.3f, 0.15f, 0.52f), new(0, 1.72f, 0.22f, 0.28f), new(0, 2, 0.48f, 0.06f));
        m.Limb(coat.Main, new(0.2f, 1.45f, 0.15f), 0.26f, new(0.42f, 1.86f, 0.2f), 0.06f).Trim(0.08f).Mirror();
    });

    public override Pair FrontLegs => new(1.5f, m =>
    {
        m.Tube(coat.Fur, new(0.05f, 0.5f, 0, 0.52f), new(0.36f, -0.15f, 0.02f, 0.43f), new(0.34f, -0.82f, 0.22f, 0.52f));
        m.Ellipsoid(coat.Light, new(0.34f, -1.22f, 0.32f), new(0.46f, 0.28f, 0.44f));
        // Three knuckles at x = 0.09, 0.34 and 0.59 are centred on the hand at 0.34. Hand and
        // knuckles both end at -1.5, the reach: -1.22 - 0.28 and -1.3 - 0.2.
        m.Ellipsoid(coat.Light, new(0.09f, -1.3f, 0.64f), new(0.15f, 0.2f, 0.17f)).Trim(0.06f).Repeat(3, new(0.25f, 0, 0));
    });

    public override Pair RearLegs => new(1.05f, m =>
    {
        m.Limb(coat.Fur, new(0, 0.1f, 0), 0.52f, new(0, -0.62f, 0), 0.36f);
        // The sole is at -0.88 - 0.17 = -1.05, which must stay equal to the reach.
        m.Ellipsoid(coat.Light, new(0, -0.88f, 0.18f), new(0.36f, 0.17f, 0.48f));
    });
}
