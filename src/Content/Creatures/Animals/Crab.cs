/*
 * Draws a crab whose claws take the place of front legs and whose walking legs all belong to the
 * rear pair. It has a shoulder, so the claws are worn on the whole animal. The face is a small
 * oval on the shell, while the eyes stand far above it on stalks. Parts are built anew at each
 * read, in the given coat.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>Eyes on stalks, a wide shell, raised claws and a row of little legs.</summary>
internal sealed class Crab(Coat coat) : Species
{
    public static readonly Coat Natural = new(0xFF6B4A, 0xFFD9B0, 0xE2452B, 0x8F2A28, 0x3F8FD0);

    private static readonly Oval Shell = new(default, new(1.45f, 0.85f, 1.1f));
    private static readonly Oval Face = new(new(0, 0.3f, 0.12f), new(0.98f, 0.68f, 0.75f));

    public override Torso Torso => new(Shell, new(0, 0.42f, 0.55f), new(1.1f, -0.3f, 0.5f), new(1.05f, -0.36f, -0.35f),
        Trunk(Shell, coat, m =>
        {
            Color speckle = Color.Lerp(coat.Main, coat.Light, 0.55f);
            m.Spot(speckle, Shell, new(112, 42), new(9, 10)).Mirror();
            m.Spot(speckle, Shell, new(150, 30), new(7, 8)).Mirror();
            // This spot lies on the middle line of the back, so it is not mirrored as the others
            // are.
            m.Spot(speckle, Shell, new(180, 56), new(9, 11));
            // Spikes along the rim run from 0.1 inside the shell to 0.24 outside it, so their
            // thick ends are buried. Three yaws, mirrored, make six.
            foreach (float yaw in (float[])[78, 104, 130])
                m.Limb(coat.Main, Shell.At(yaw, 16, -0.1f), 0.2f, Shell.At(yaw, 19, 0.24f), 0.05f).Trim(0.08f).Mirror();
        }));

    /// <summary>
    /// The eyes are placed by coordinates, not on the face oval. They must agree with the stalks
    /// and the eyeballs drawn below, which end at nearly the same x and height.
    /// </summary>
    public override Head Head => new(Face, new(new(0.56f, 1.62f, 0.5f), 8, 0.39f, coat.Main, coat.Iris), m =>
    {
        m.Ellipsoid(coat.Fur, Face);
        m.Spot(coat.Dark, Face, new(0, 2), new(19, 16));
        // Layer 2 puts the tongue above the dark mouth that it overlaps.
        m.Spot(Coat.Pink, Face, new(0, -5), new(11, 8), layer: 2);
        m.Spot(Coat.Pink, Face, new(42, 10), new(11, 9)).Mirror();
        m.Limb(coat.Main, new(0.42f, 0.7f, 0.15f), 0.18f, new(0.55f, 1.3f, 0.22f), 0.13f).Mirror();
        m.Ellipsoid(coat.Fur, new(0.56f, 1.6f, 0.25f), new(0.47f, 0.52f, 0.4f)).Mirror();
    });

    /// <summary>
    /// The reach is 0 because the claws are held up and carry no weight.
    /// </summary>
    public override Pair FrontLegs => new(0, m =>
    {
        m.Tube(coat.Mark, new(-0.1f, 0.05f, -0.05f, 0.24f), new(0.5f, 0.05f, 0.35f, 0.19f), new(0.8f, 0.45f, 0.65f, 0.22f));
        // The claw has its own origin 0.35 from the end of the arm. The palm's radii of 0.42 to
        // 0.56 cover that distance, so the arm ends inside it.
        m.Group(new(0.88f, 0.78f, 0.75f), claw =>
        {
            Paint tipped = Paint.Gradient(coat.Main, Color.Lerp(coat.Main, coat.Light, 0.75f));
            claw.Ellipsoid(coat.Fur, default, new(0.56f, 0.52f, 0.42f));
            claw.Tube(tipped, new(0.17f, 0.1f, 0, 0.38f), new(0.3f, 0.68f, 0, 0.27f), new(0, 1.16f, 0, 0.07f));
            // The second finger is thinner and shorter, 0.88 high against 1.16, and bends away
            // first, which leaves the claw open.
            claw.Tube(tipped, new(-0.26f, 0.1f, 0, 0.26f), new(-0.48f, 0.52f, 0, 0.17f), new(-0.36f, 0.88f, 0, 0.06f));
        }).Turn(pitch: 16, roll: -12);
    });

    public override Pair RearLegs => new(0.85f, m =>
    {
        // Three legs make up one side, and the pair mirrors them. The fan widens outward: for 0.42
        // the leg starts at z = 0.25 and ends at 0.67. The tips reach -0.79 - 0.06 = -0.85, which
        // is the reach given above.
        foreach (float fan in (float[])[-0.42f, 0, 0.42f])
        {
            m.Tube(
                Paint.Gradient(coat.Mark, coat.Main),
                new(-0.1f, 0, fan * 0.6f, 0.18f), new(0.68f, 0.02f, fan * 1.2f, 0.16f), new(0.98f, -0.79f, fan * 1.6f, 0.06f));
        }
    });
}
