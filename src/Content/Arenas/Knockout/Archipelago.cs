/*
 * Dresses the sea with islets, rocks, floating things and circling fish, placed from fixed tables
 * of ground points. Prepare readies the models, and Build hangs one child per table entry on the
 * sea object that it is given, so heights here count from the water's surface. Islet puts its
 * furnishings on a sandy mound and hands the whole to InFoam, which adds foam at the waterline.
 * The tables read the model fields while they are built, and static initialisers run from top to
 * bottom, so a model must stay declared above the table that names it.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Arenas.Knockout;

/// <summary>What stands, floats and swims in the sea. Some of it comes to light only as the island shrinks.</summary>
internal static class Archipelago
{
    private static readonly Model PalmIslet = Islet(m =>
    {
        m.Place(Trees.Palm, new(-3, 1, 1)).Scale(0.5f).Turn(yaw: 160);
        m.Place(Trees.JunglePalm, new(2, 1, 3)).Scale(0.38f);
        m.Place(Plants.PinkBush, new(4, 1.4f, -2)).Scale(0.3f);
    });

    private static readonly Model BeachIslet = Islet(m =>
    {
        m.Place(Seaside.RedParasol, new(-2, 1.5f, 2)).Scale(0.42f).Turn(roll: 10);
        m.Place(Seaside.Sandcastle, new(4, 1.3f, -2)).Scale(0.25f);
        m.Place(Seaside.Ball, new(-4, 1.3f, -4)).Scale(0.3f);
    });

    /// <summary>
    /// The storeys are stacked by hand: the bands end at 1.5 + 4 × 3.5 = 15.5, the gallery fills
    /// 15.5 to 16.2, and the lamp runs to 19.2, just inside the roof that starts at 19. A change to
    /// the bands means moving what is above them.
    /// </summary>
    private static readonly Model Lighthouse = Islet(m =>
    {
        for (int band = 0; band < 4; band++)
        {
            // A band loses 0.3 of radius over its height and the next starts 0.3 narrower, so the
            // wall runs on without a step: 3.6 to 3.3, then 3.3 to 3.
            float radius = 3.6f - 0.3f * band;
            m.Cone(band % 2 == 0 ? 0xFFFFFF : 0xF2553D, new(0, 1.5f + 3.5f * band, 0), radius, 3.5f, radius - 0.3f);
        }

        m.Cylinder(0x4F63D9, new(0, 15.5f, 0), 3.4f, 0.7f, bevel: 0.3f);
        m.Cylinder(0xFFF27A, new(0, 16.2f, 0), 1.8f, 3).With(Finish.Glow);
        m.Cone(0xF2553D, new(0, 19, 0), 2.8f, 2.6f);
        m.Place(Rocks.Grey, new(5, 0.5f, -3)).Scale(0.5f);
    });

    private static readonly Model Skerry = InFoam(4.2f, m => m.Place(Rocks.Grey).Scale(0.55f));
    private static readonly Model Boat = InFoam(4, m => m.Place(Seaside.Boat, new(0, -0.3f, 0)).Scale(0.5f));
    private static readonly Model Lifebuoy = InFoam(3.2f, m => m.Place(Seaside.Lifebuoy).Scale(0.4f));
    private static readonly Model Ball = InFoam(2.2f, m => m.Place(Seaside.Ball, new(0, -0.6f, 0)).Scale(0.42f));

    private static readonly Model Buoy = InFoam(2.5f, m =>
    {
        m.Dome(0xFFD84A, default, new(1.8f, 1.4f, 1.8f));
        m.Cone(0xFFFFFF, new(0, 1, 0), 0.8f, 2.4f, topRadius: 0.4f);
        m.Ball(0xF2553D, new(0, 3.7f, 0), 0.75f);
    });

    private static readonly Model Fish =
        new(m => m.Group(new(0, 0.08f, 0), DescribeFish).With(Finish.Decal), KnockoutScene.PixelsPerUnit);

    private static readonly (Model Model, Vector2[] Places)[] Standing =
    [
        (PalmIslet, [new(-26, 86), new(76, 20), new(-78, -22), new(24, -78), new(64, 92), new(-72, 72), new(4, 128)]),
        (BeachIslet, [new(-76, 26), new(78, -30), new(-26, -78), new(-44, 122)]),
        (Lighthouse, [new(6, 79)]),
        (Skerry, [new(-17, 44), new(13, -38), new(66, 58), new(-66, -60), new(60, -68), new(-48, 70), new(40, 108)]),
    ];

    private static readonly (Model Model, Vector2[] Places)[] Floating =
    [
        (Boat, [new(36, 74), new(-12, 106), new(-76, -50), new(76, -4)]),
        (Lifebuoy, [new(16, 33), new(-12, -27), new(-68, 4), new(48, -46), new(-46, 46)]),
        (Ball, [new(-21, 21), new(2, -68), new(47, 44), new(-48, -44)]),
        (Buoy, [new(-18, 66), new(68, 40), new(-50, -68), new(12, 52), new(-66, 46), new(67, -52)]),
    ];

    /// <summary>Where schools of fish circle.</summary>
    private static readonly Vector2[] Schools = [new(6, 30), new(-4, -26), new(-8, 62), new(62, 8), new(-62, -6), new(0, -62)];

    /// <summary>
    /// The height swings between 0 and 0.3, so a float rises from its resting place but does not
    /// dip below it, where its foam would go under.
    /// </summary>
    private static readonly Clip Bobbing = new("default", 3.4f, loops: true)
    {
        [""] = t => new Pose(Move: new(0.5f * Wave.Cos(t), 0.15f + 0.15f * Wave.Sin(t), 0), Turn: new(0, 8 * Wave.Sin(t), 0)),
    };

    /// <summary>
    /// Turns about the prop's own origin. The fish are drawn 8 to 13.5 units away from it, which
    /// makes the turn a swim in a circle.
    /// </summary>
    private static readonly Clip Circling = new("default", 14, loops: true) { [""] = t => new Pose(Turn: new(0, -360 * t, 0)) };

    /// <summary>
    /// Fish is named apart because it stands in neither table; Build pairs it with Schools itself.
    /// </summary>
    public static void Prepare() =>
        Array.ForEach([Fish, .. Standing.Concat(Floating).Select(kind => kind.Model)], model => model.Prepare());

    public static void Build(SceneObject sea)
    {
        // One seeded dice serves the three passes in turn, so the layout repeats from run to run.
        // A still prop takes one roll and a moving one two, so a place added to a table changes
        // the rolls of the props after it.
        var dice = new Dice(seed: 2);
        Add(Standing, movement: null);
        Add(Floating, Bobbing);
        Add([(Fish, Schools)], Circling);

        void Add((Model Model, Vector2[] Places)[] kinds, Clip? movement)
        {
            foreach ((Model model, Vector2 place) in kinds.SelectMany(kind => kind.Places.Select(place => (kind.Model, place))))
            {
                SceneObject prop = sea.AddChild("Prop", model, place.OnGround());
                prop.LocalEuler = new Vector3(0, dice.Spread(60), 0);
                // Differing speeds keep neighbours out of step: a bob of 3.4 seconds takes between
                // about 2.7 and 4.5.
                if (movement is not null)
                    prop.Add(new Animator(movement) { Speed = dice.Range(0.75f, 1.25f), CullWhenUnseen = true });
            }
        }
    }

    /// <summary>
    /// The foam's 10.6 must stay wider than the mound's 9.5, or no ring would show round the beach.
    /// </summary>
    private static Model Islet(Action<Sketch> furnish) => InFoam(10.6f, m =>
    {
        m.Dome(Paint.Gradient(0xF0CF8E, 0xFFF0C2), default, new(9.5f, 2, 9.3f)).With(Finish.Matte);
        furnish(m);
    });

    private static Model InFoam(float radius, Action<Sketch> describe) => new(
        m =>
        {
            describe(m);
            // The faint blob lies at 0.1 and the bright one at 0.15, so that the smaller shows on
            // top of the wider instead of sharing its plane.
            m.Polygon(Color.White.WithAlpha(0.3f), new(0, 0.1f, 0), Outline.Blob(radius * 1.3f, seed: 4)).With(Finish.Decal);
            m.Polygon(Color.White.WithAlpha(0.85f), new(0, 0.15f, 0), Outline.Blob(radius, seed: 9, wobble: 0.07f))
                .With(Finish.Decal);
        },
        KnockoutScene.PixelsPerUnit * 0.7f);

    /// <summary>A school seen through the water, on its way round the origin.</summary>
    private static void DescribeFish(Sketch m)
    {
        Color shade = ((Color)0x1668B8).WithAlpha(0.4f);
        Vector2[] flank = [new(0.9f, 0.6f), new(0.15f, -1.2f), new(1, -2.4f)];
        // Runs nose, right flank, tail notch, then the mirrored flank in reverse, so that the line
        // goes once round without crossing itself. The nose points along +z, a tangent to the
        // circle at positive x, so this direction and the sign of the turn in Circling belong
        // together.
        Vector2[] fish = Outline.Soften([new(0, 2.2f), .. flank, new(0, -2), .. flank.Select(p => p with { X = -p.X }).Reverse()]);
        foreach ((float radius, float angle) in ((float, float)[])[(10, 0), (12.5f, 16), (8, 26), (11, 42), (13.5f, 50)])
            m.Group(default, one => one.Polygon(shade, new(radius, 0, 0), fish)).Turn(yaw: angle);
    }
}
