/*
 * Draws a hippo from three ovals, of which the muzzle is wider than the skull behind it. Mouth,
 * nostrils, teeth and blush are therefore placed on the muzzle, and only the eyes are placed on
 * the skull. One stumpy leg serves all four corners, as the base class uses the rear pair in front
 * too.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>A barrel on stumps, with an enormous muzzle and two teeth.</summary>
internal sealed class Hippo(Coat coat) : Species
{
    public static readonly Coat Natural = new(0xA99BE8, 0xE9E3FD, 0x8A7AD4, 0x63549F, 0x7A5CC8);

    private static readonly Oval Body = new(default, new(1.35f, 1.15f, 1.55f));
    private static readonly Oval Skull = new(new(0, 0.76f, 0.26f), new(1.06f, 0.95f, 0.95f));
    private static readonly Oval Muzzle = new(new(0, 0.2f, 1.05f), new(1.12f, 0.68f, 0.82f));

    public override Torso Torso => new(Body, new(0, 0.7f, 0.95f), new(0.76f, -0.62f, 0.76f), new(0.76f, -0.62f, -0.76f),
        Trunk(Body, coat, m =>
        {
            m.Spot(coat.Mark, Body, new(125, 42), new(10, 10)).Mirror();
            m.Spot(coat.Mark, Body, new(100, 28), new(6, 6)).Mirror();
            m.Spot(coat.Mark, Body, new(146, 26), new(6, 6)).Mirror();
        }));

    /// <summary>
    /// An elevation of 27 degrees sets the eyes high on the skull, where the big muzzle, whose top
    /// is at 0.88, does not cover them.
    /// </summary>
    public override Head Head => new(Skull, new(Skull.At(29, 27, -0.05f), 22, 0.3f, coat.Main, coat.Iris), m =>
    {
        m.Ellipsoid(coat.Fur, Skull);
        m.Ellipsoid(Paint.Gradient(Color.Lerp(coat.Main, coat.Light, 0.7f), Color.Lerp(coat.Main, coat.Light, 0.35f)), Muzzle);
        m.Spot(coat.Dark, Muzzle, new(26, 38), new(8, 9), roll: -20).Mirror();
        // The mouth is wide: its corners are at 56 degrees to either side and 18 above the middle,
        // so at -2.
        Smile(m, coat.Dark, Muzzle, -20, 56, depth: 18);
        m.Spot(coat.Blush, Muzzle, new(68, 18), new(11, 10)).Trim(0.06f).Mirror();
        // The tooth is centred at -29 degrees, below the line of the mouth, so it seems to hang
        // out of it.
        m.Box(Coat.White, Muzzle.At(22, -29, 0.03f), new(0.24f, 0.34f, 0.16f), 0.07f).Turn(12, 16).Mirror();
        Ears(m, coat.Main, Coat.Pink, new(0.78f, 1.6f, 0.1f), new(0.26f, 0.32f, 0.15f), 26);
    });

    public override Pair RearLegs => new(0.85f, m =>
    {
        m.Limb(coat.Fur, new(0, 0.1f, 0), 0.48f, new(0, -0.42f, 0), 0.43f);
        // The foot stands on -0.85, the reach, and rises 0.45 to -0.4, where it takes in the round
        // end of the leg. Its top radius of 0.425 nearly matches the leg's 0.43.
        m.Cone(Color.Lerp(coat.Main, coat.Mark, 0.25f), new(0, -0.85f, 0), 0.47f, 0.45f, 0.425f).Trim(0.15f);
        // One point at the front of the sole is turned about the vertical, so the toenails stay
        // 0.41 from the axis: at 34 degrees that is 0.23 sideways and 0.34 forward. The foot's
        // radius is 0.47 there, so they are partly sunk into it.
        foreach (float yaw in (float[])[-34, 0, 34])
            m.Dome(0xFFF1D6, new Vector3(0, -0.85f, 0.41f).Turned(Angles.Euler(0, yaw, 0)), new(0.13f, 0.22f, 0.12f)).Trim(0.08f);
    });

    public override Model Tail => Anatomy.Part(m =>
    {
        m.Limb(coat.Main, default, 0.18f, new(0, 0.2f, -0.42f), 0.09f).Trim(0.1f);
        // The tassel's centre is 0.12 beyond the end of the tail, less than its radius of 0.15, so
        // it closes over the tip.
        m.Ball(coat.Dark, new(0, 0.26f, -0.52f), 0.15f).Trim(0.1f);
    });
}
