/*
 * Draws a raccoon, whose markings depend on the order in which colours are laid over the skull.
 * The trunk is the plain one from the base class, with its pale belly and nothing added. Front
 * legs are the rear ones again, and there are no wings. The tail is a single striped tube that
 * stands up behind the body.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>A bandit's mask, dark socks and a great ringed tail.</summary>
internal sealed class Raccoon(Coat coat) : Species
{
    public static readonly Coat Natural = new(0xA3AEC2, 0xF6F7FC, 0x4A4A63, 0x2B2433, 0x6C8FD6);

    private static readonly Oval Body = new(default, new(1, 0.9f, 1.2f));
    private static readonly Oval Skull = new(new(0, 0.68f, 0.35f), new(1.25f, 1.02f, 1.05f));
    private static readonly Oval Muzzle = new(new(0, 0.36f, 1.22f), new(0.5f, 0.35f, 0.42f));

    public override Torso Torso =>
        new(Body, new(0, 0.56f, 0.74f), new(0.56f, -0.48f, 0.6f), new(0.56f, -0.48f, -0.58f), Trunk(Body, coat));

    /// <summary>
    /// The eyelids take the mask's dark colour, since fur-coloured lids would show as pale patches
    /// when the eyes shut.
    /// </summary>
    public override Head Head => new(Skull, new(Skull.At(26, 8, 0.02f), 22, 0.3f, coat.Mark, coat.Iris), m =>
    {
        m.Ellipsoid(coat.Fur, Skull);
        m.Spot(coat.Light, Skull, new(31, 10), new(31, 28), roll: -20).Trim(0.1f).Mirror();
        // The mask is on layer 2, above the pale patch, which is left showing only around its
        // edge. Both are tilted by nearly the same angle so that they stay in line.
        m.Spot(coat.Mark, Skull, new(33, 4), new(30, 22), layer: 2, roll: -22).Mirror();
        m.Ellipsoid(coat.Light, Muzzle);
        m.Ellipsoid(coat.Dark, Muzzle.At(0, 24), new(0.17f, 0.12f, 0.11f));
        // Half of the mouth goes from the middle at -6 degrees down to -20 and up again. Mirrored,
        // it makes two curves that meet under the nose, which the shared smile with its single
        // curve cannot do.
        m.Line(coat.Dark, Muzzle, 0.024f, new(0, -6), new(18, -20), new(40, -6)).Mirror();
        // Cheek fur starts inside the skull and ends at x = 1.52, past the skull's radius of 1.25,
        // so it breaks the round outline. The lower tuft is shorter.
        m.Limb(coat.Light, new(0.95f, 0.36f, 0.55f), 0.32f, new(1.52f, 0.24f, 0.42f), 0.07f).Mirror();
        m.Limb(coat.Light, new(0.85f, 0.2f, 0.58f), 0.26f, new(1.28f, -0.08f, 0.48f), 0.06f).Trim(0.08f).Mirror();
        Ears(m, coat.Mark, coat.Light, new(0.82f, 1.6f, 0.28f), new(0.38f, 0.48f, 0.2f), 24);
    });

    public override Pair RearLegs => new(0.78f, m =>
    {
        Paint sock = Paint.Gradient(coat.Mark, Color.Lerp(coat.Mark, coat.Main, 0.5f));
        m.Limb(sock, new(0, 0.1f, 0), 0.37f, new(0, -0.47f, 0), 0.26f);
        // The paw reaches down to -0.59 - 0.19 = -0.78, the reach given to the pair.
        m.Ellipsoid(coat.Mark, new(0, -0.59f, 0.12f), new(0.31f, 0.19f, 0.39f));
    });

    public override Model Tail => Anatomy.Part(m =>
    {
        Color pale = Color.Lerp(coat.Main, coat.Light, 0.4f);
        // The last number of each point is the radius: it swells from 0.26 to 0.56 and closes to
        // 0.1 at the tip. The path goes back to z = -0.88 while it climbs, then curls forward to
        // -0.62. The two colours take turns as rings.
        m.StripedTube(
            [pale, coat.Mark],
            new(0, 0, 0.05f, 0.26f), new(0, 0.12f, -0.38f, 0.42f), new(0, 0.42f, -0.68f, 0.53f), new(0, 0.82f, -0.85f, 0.56f),
            new(0, 1.22f, -0.88f, 0.5f), new(0, 1.58f, -0.79f, 0.34f), new(0, 1.86f, -0.62f, 0.1f));
    });
}
