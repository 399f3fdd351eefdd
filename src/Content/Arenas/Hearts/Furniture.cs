/*
 * Describes the models that stand on the floor, each as a sketch of simple solids with its foot at
 * height zero. Smaller models go into larger ones: Flag tops Canopy, and Canopy roofs the tents
 * here and the turrets of Stands. The properties are built once and shared, while Statue, Flag and
 * Canopy make a new model at each call. The podium and the potted trees hold a shadow of their
 * own; these are put on the map as objects and not placed on the landscape's site.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>The things that stand on the colosseum's floor. They are low, so that they hide nobody, and face −z.</summary>
internal static class Furniture
{
    public const int Stone = 0xFFE9B4, ShadedStone = 0xFAC680;
    public const float PodiumRadius = 4.8f, PodiumHeight = 2.4f;

    private const int Stripes = 12;

    public static Model[] Tents { get; } = [Tent(Red), Tent(Blue), Tent(Violet), Tent(Orange)];

    /// <summary>
    /// GroundPlan zips tents, beds and topiaries with the four quarters by position. Zip stops at
    /// the shorter list, so a list of three would leave a quarter empty without an error.
    /// </summary>
    public static Model[] FlowerBeds { get; } =
        [FlowerBed(Plants.PinkBush), FlowerBed(Plants.YellowBush), FlowerBed(Plants.WhiteBush), FlowerBed(Plants.PinkBush)];

    /// <summary>
    /// The order also decides the object names in GroundPlan.Greenery: the first is Tree01 and the
    /// last Bush_01.
    /// </summary>
    public static Model[] Topiaries { get; } =
        [Potted(Trees.Blossom), Potted(Trees.Apple), Potted(Trees.Autumn), Potted(Trees.Green)];

    public static Model Drums { get; } = new(m =>
    {
        m.Place(Drum(Red), new(-0.5f, 0, 0.5f));
        // The upper drum stands at 2.9, which is the height of the lower one with its skin, 2.6 +
        // 0.3.
        m.Place(Drum(Blue), new(-0.5f, 2.9f, 0.5f)).Scale(0.66f);
        m.Ball(Paint.Gradient(Orange, Lemon), new(2.3f, 1.2f, -2.1f), 1.2f);
    });

    /// <summary>The bust of a champion.</summary>
    public static Model Statue(Model head) => new(m =>
    {
        m.Cylinder(Paint.Gradient(ShadedStone, Stone), default, 3.5f, 1, bevel: 0.4f);
        m.Cylinder(Paint.Gradient(ShadedStone, Stone), default, 2, 4.4f);
        // Ten columns stand 1.9 from the axis of a core of radius 2, so they show as ribs. They
        // end at 4.2, inside the gold cap that begins at 4, which hides their tops.
        m.Cylinder(White, new(0, 1, 1.9f), 0.42f, 3.2f).Around(10);
        m.Cylinder(Gold, new(0, 4, 0), 2.9f, 0.9f, bevel: 0.35f);
        m.Place(head, new(0, 5.5f, 0.6f)).Scale(1.7f).Turn(pitch: -18, yaw: 180);
    });

    /// <summary>What is shown on it stands one unit above <see cref="PodiumHeight"/>, on the cushion.</summary>
    public static Model Podium { get; } = new(m =>
    {
        m.Shadow(new(0.8f, 0.05f, 0.4f), PodiumRadius + 1.4f);
        m.Cylinder(Paint.Gradient(ShadedStone, Stone), default, PodiumRadius, 1, bevel: 0.4f);
        m.Cylinder(Paint.Gradient(ShadedStone, Stone), default, 3.6f, PodiumHeight);
        m.Cylinder(Gold, new(0, PodiumHeight - 0.4f, 0), 4.2f, 0.8f, bevel: 0.3f);
        // The cushion is 1 thick and rises from PodiumHeight to 3.4.
        m.Cylinder(Paint.Gradient(0xD8402F, 0xFF7A5C), new(0, PodiumHeight, 0), 3.6f, 1, bevel: 0.45f);
    });

    /// <summary>A pennant on a pole, flying to the right.</summary>
    public static Model Flag(Color color, float height) => new(m =>
    {
        m.Cylinder(White, default, 0.22f, height);
        m.Ball(Gold, new(0, height, 0), 0.45f);
        m.Extrude(color, new(0, height - 1.4f, 0), [new(0, -1), new(3.4f, 0), new(0, 1)], 0.2f);
    });

    /// <summary>A pointed roof in stripes of a colour and white, with a scalloped edge.</summary>
    public static Model Canopy(Color color) => new(m =>
    {
        for (int stripe = 0; stripe < 2; stripe++)
        {
            // One gore is repeated six times, 60 degrees apart. The second pass is turned by 30
            // degrees, so white falls between the coloured gores, and the round lower ends make
            // the scallops.
            Color cloth = stripe == 0 ? color : White;
            m.Group(default, gore => gore.Limb(cloth, new(0, 0, 4.5f), 1.35f, new(0, 4, 0.35f), 0.25f))
                .Turn(yaw: stripe * 360f / Stripes).Around(Stripes / 2);
        }

        // Fills the roof behind the gores, which are separate limbs and would leave gaps.
        m.Cone(color, default, 4.6f, 4);
        m.Place(Flag(Gold, 3.6f), new(0, 3.6f, 0)).Scale(0.8f);
    });

    private static Model Tent(Color color) => new(m =>
    {
        m.Cone(Paint.Gradient(ShadedStone, Cream), default, 5.1f, 5, topRadius: 4.5f);
        // The doorway is on the −z side, at 4.85 from the axis, and pitched to follow the wall,
        // which narrows from 5.1 to 4.5.
        m.Extrude(0x6B4429, new(0, 0, -4.85f), [new(-1.7f, 0), new(1.7f, 0), new(0, 4)], 0.6f).Turn(pitch: 6);
        m.Place(Canopy(color), new(0, 5.2f, 0));
    });

    private static Model Drum(Color color) => new(m =>
    {
        m.Cylinder(color, default, 2.6f, 2.7f);
        m.Cylinder(Cream, new(0, 2.6f, 0), 2.5f, 0.3f);
        // Two hoops, at 0.3 and 2.7, bind the lower and upper rim.
        m.Torus(Gold, new(0, 0.3f, 0), 2.6f, 0.3f).Repeat(2, new(0, 2.4f, 0));
        m.Extrude(White, new(0, 1.45f, 2.6f), Outline.Star(0.75f), 0.2f).Around(7);
    });

    private static Model FlowerBed(Model bush) => new(m =>
    {
        m.Cylinder(0x8A5630, default, 3.6f, 1.1f);
        m.Ellipsoid(Paint.Gradient(ShadedStone, White), new(0, 0.7f, 3.5f), new(1.15f, 0.9f, 0.7f)).Around(11);
        m.Place(bush, new(0, 1, 0)).Scale(0.42f);
    });

    private static Model Potted(Model tree) => new(m =>
    {
        m.Shadow(new(2.6f, 0.06f, -0.8f), 6);
        m.Cone(Paint.Gradient(0xC46F45, 0xF0A070), default, 2.2f, 2.2f, topRadius: 2.8f);
        m.Torus(Cream, new(0, 2.2f, 0), 2.7f, 0.4f);
        // The tree's foot is sunk to 1.4, below the pot's rim at 2.2, which hides where it begins.
        m.Place(tree, new(0, 1.4f, 0)).Scale(0.3f);
    });
}
