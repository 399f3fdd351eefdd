/*
 * Draws an upright bat in the colours of the coat it is given. Torso, head, legs and wings are
 * separate models, each about its own joint, and reading a property builds the part again. The
 * species gives no tail and leaves the front legs to the base class, which lends the rear ones.
 * The folded arms belong to the trunk, so they go wherever the torso goes.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Animals;

/// <summary>Tall ears, small fangs and wide scalloped wings.</summary>
internal sealed class Bat(Coat coat) : Species
{
    public static readonly Coat Natural = new(0x4FB9C6, 0xD3F6F0, 0x2F8599, 0x23596B, 0xE8A23A);

    private static readonly Oval Body = new(default, new(0.9f, 0.98f, 0.85f));
    private static readonly Oval Skull = new(new(0, 0.68f, 0.2f), new(1.14f, 0.96f, 0.95f));
    /// <summary>
    /// Wrist and the finger tips repeat points of the membrane's outline. Move one and its twin
    /// must follow, or the bones leave the skin.
    /// </summary>
    private static readonly Vector3 Wrist = new(1.05f, 1.05f, 0);
    private static readonly Vector3[] FingerTips = [new(2.35f, 0.6f, 0), new(1.65f, -0.2f, 0), new(0.85f, -0.45f, 0)];

    /// <summary>
    /// The outline runs from the shoulder over the wrist to the longest finger, then back along the
    /// lower edge. Points between the tips are drawn inward, which makes the scallops.
    /// </summary>
    private static readonly Vector2[] Membrane =
    [
        new(0, 0), new(1.05f, 1.05f), new(1.8f, 0.96f), new(2.35f, 0.6f), new(2, 0.5f), new(1.74f, 0.2f), new(1.65f, -0.2f),
        new(1.38f, -0.04f), new(1.06f, -0.13f), new(0.85f, -0.45f), new(0.62f, -0.26f), new(0.3f, -0.28f), new(-0.05f, -0.5f),
    ];

    private static readonly Vector2[] Ear = Curves.Smooth(
        [new(0, -0.55f), new(0.45f, -0.15f), new(0.34f, 0.4f), new(0, 0.92f), new(-0.3f, 0.4f), new(-0.42f, -0.15f)],
        steps: 3,
        closed: true);

    /// <summary>
    /// The null shoulder marks an animal that walks upright, so no front legs are worn and the arms
    /// are drawn here instead.
    /// </summary>
    public override Torso Torso => new(Body, new(0, 0.62f, 0.14f), null, new(0.38f, -0.58f, 0), Trunk(Body, coat, m =>
    {
        // Each point is a place on the body with a tube radius. The yaw falls from 72 to 34,
        // bringing the arm from the side round to the chest; the first point is sunk by 0.08 so
        // that the shoulder has no open end.
        Vector4[] arm =
            [new(Body.At(72, 18, -0.08f), 0.2f), new(Body.At(58, -2, 0.16f), 0.16f), new(Body.At(34, -8, 0.12f), 0.15f)];
        m.Tube(coat.Main, arm).Trim(0.1f).Mirror();
    }));

    public override Head Head => new(Skull, new(Skull.At(26, 8, -0.08f), 22, 0.34f, coat.Main, coat.Iris), m =>
    {
        m.Ellipsoid(coat.Fur, Skull);
        m.Ellipsoid(Coat.Pink, Skull.At(0, -9), new(0.17f, 0.12f, 0.12f));
        Smile(m, coat.Dark, Skull, -26, 22, depth: 7);
        // The fang hangs from the skull's surface just under the smile, which dips to -26 degrees,
        // and tapers from 0.075 to 0.025.
        Vector3 gum = Skull.At(12, -27, 0.02f);
        m.Limb(Coat.White, gum, 0.075f, gum + new Vector3(0, -0.22f, 0.02f), 0.025f).Mirror();
        Cheeks(m, coat.Blush, Skull, new(47, -16));
        m.Group(new(0.78f, 1.68f, 0.12f), ear =>
        {
            ear.Extrude(coat.Fur, default, Ear, 0.24f, 0.11f);
            // The lining sits forward of the ear's middle so that the pink shows from the front.
            // Turning and mirroring the whole group keeps both layers together.
            ear.Ellipsoid(Coat.Pink, new(0, 0.08f, 0.1f), new(0.24f, 0.5f, 0.07f));
        }).Turn(yaw: 14, roll: -24).Mirror();
        m.Limb(coat.Main, new(0.04f, 1.52f, 0.35f), 0.17f, new(0.14f, 1.9f, 0.45f), 0.04f).Trim(0.08f).Mirror();
    });

    /// <summary>
    /// The reach is the depth of the sole: the foot's centre at -0.73 less its radius of 0.12 gives
    /// -0.85. Change the foot and the reach together.
    /// </summary>
    public override Pair RearLegs => new(0.85f, m =>
    {
        m.Limb(Paint.Gradient(coat.Mark, coat.Main), new(0, 0.05f, 0), 0.3f, new(0, -0.66f, 0), 0.13f);
        m.Ellipsoid(coat.Mark, new(0, -0.73f, 0.12f), new(0.25f, 0.12f, 0.33f));
        m.Limb(coat.Light, new(-0.13f, -0.76f, 0.36f), 0.06f, new(-0.13f, -0.8f, 0.5f), 0.025f).Repeat(3, new(0.13f, 0, 0));
    });

    public override Pair Wings => new(0, m => m.Group(default, wing =>
    {
        wing.Extrude(Paint.Gradient(Color.Lerp(coat.Mark, coat.Light, 0.3f), coat.Mark), default, Membrane, 0.05f);
        wing.Limb(coat.Main, default, 0.17f, Wrist, 0.11f);
        wing.Tube(coat.Main, new(Wrist, 0.11f), new(1.8f, 0.96f, 0, 0.08f), new(FingerTips[0], 0.045f)).Trim(0.1f);
        // The first finger is left out because the tube above already draws it, bent along the
        // membrane's upper edge.
        foreach (Vector3 tip in FingerTips[1..])
            wing.Limb(coat.Main, Wrist, 0.07f, tip, 0.04f).Trim(0.07f);
        wing.Limb(coat.Light, Wrist, 0.09f, Wrist + new Vector3(-0.05f, 0.3f, 0.04f), 0.025f).Trim(0.07f);
    }).Turn(pitch: -6, yaw: 12));
}
