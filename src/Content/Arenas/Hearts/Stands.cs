/*
 * Surrounds the floor with stands put together from repeated bays. SetOut runs SetOutSide for four
 * yaws and then adds the gate, corner turrets and a row of trees. A bay is modelled with its front
 * at z = 0 and its tiers rising towards +z, then turned with its side, so one set of models serves
 * all four. TierTop is the shared measure for steps and spectators. Crowds come from seeded dice,
 * and only the far side gets battlements and a gate.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>The wall round the floor, and the tiers of spectators that rise behind it too gently to hide a fighter.</summary>
internal static class Stands
{
    private const int BaysPerSide = 11, CornerBays = 3, Tiers = 6, SeatsPerRow = 4;
    /// <summary>
    /// Eleven bays fill the front of 195.2 exactly, at about 17.75 each, so a change to the wall or
    /// the count stretches the models with it.
    /// </summary>
    private const float BayWidth = 2 * Front / BaysPerSide;
    private const float Front = GroundPlan.Wall + 0.6f;
    private const float WallHeight = 3.2f, WallThickness = 2, TierDepth = 5.4f, TierRise = 2;
    /// <summary>
    /// The depth from the front of the wall to the end of the last tier: 2 + 6 * 5.4 = 34.4.
    /// </summary>
    private const float Back = WallThickness + Tiers * TierDepth, BackHeight = 19;

    private static readonly Color[] Shirts = [Red, Orange, Gold, Green, Sky, Blue, Violet, Pink];
    private static readonly Color[] Furs = [0xFFD9B0, 0xF5B971, 0xB98252, 0xFFF6E3, 0xB9B6CF, 0xFFB7CE];
    private static readonly Color[] Benches = [0xFFE08F, 0xFFC983];
    /// <summary>
    /// Must stay above Bays and Battlements: static fields are set in the order of the text, and
    /// Select would otherwise be given null.
    /// </summary>
    private static readonly Color[] Teams = [Red, Blue, Gold, Violet];

    private static readonly Model Steps = new(DescribeSteps);
    private static readonly Model[] Bays = [.. Teams.Select(Bay)];
    private static readonly Model[] Battlements = [.. Teams.Select(Battlement)];
    private static readonly Model Gate = new(DescribeGate);

    private static readonly Model Turret = new(m =>
    {
        m.Cylinder(Paint.Gradient(Furniture.ShadedStone, Furniture.Stone), default, 5, 12);
        m.Place(Furniture.Canopy(Red), new(0, 12.4f, 0)).Scale(1.15f);
    });

    public static void SetOut(Site site)
    {
        for (int side = 0; side < 4; side++)
            SetOutSide(site, yaw: side * 90);

        site.Place(Gate, new(0, Front));
        foreach (Vector2 corner in SquareField.InEachQuarter(Front + 6, Front + 6))
            site.Place(Turret, corner);

        // The row runs between x = −132 and 132 at z = 141, behind the outer wall of the far side.
        var lastTree = new Vector2(Front + Back, Front + Back + 9);
        site.Row([Trees.Green, Trees.DarkGreen], lastTree with { X = -lastTree.X }, lastTree, count: 22, scale: 0.75f);
    }

    private static void SetOutSide(Site site, float yaw)
    {
        // Runs from −3 to 13, three bays past either end of the front, which fill the corners with
        // bare steps.
        for (int bay = -CornerBays; bay < BaysPerSide + CornerBays; bay++)
        {
            // Bay 5 of the far side is centred on x = 0, where the gate stands, so it gets bare
            // steps in place of wall and crowd.
            bool isSeated = bay is >= 0 and < BaysPerSide && (yaw, bay) is not (0, BaysPerSide / 2);
            // The place is worked out as if on the far side and then turned round the middle. Bay
            // 0 starts out at x ≈ −88.7.
            Vector3 at = new Vector3((bay + 0.5f) * BayWidth - Front, 0, Front).Turned(Angles.Euler(0, yaw, 0));
            site.Place(isSeated ? Bays[bay % Bays.Length] : Steps, at.XZ(), yaw: yaw);
            // Bay numbers start at −3, and % keeps the sign in C#, so the number of teams is added
            // first: −3 gives index 1. Seated bays get the same colour as the battlement behind
            // them.
            if (yaw == 0)
                site.Place(Battlements[(bay + Teams.Length) % Teams.Length], at.XZ());
        }
    }

    /// <summary>
    /// The middle of a tier's upper surface, within a bay. Tier 0 lies at height 2.2 and depth 4.7,
    /// tier 5 at 12.2 and 31.7.
    /// </summary>
    private static Vector3 TierTop(int tier) =>
        new(0, WallHeight - 1 + tier * TierRise, WallThickness + (tier + 0.5f) * TierDepth);

    private static void DescribeSteps(Sketch m)
    {
        for (int tier = 0; tier < Tiers; tier++)
        {
            Vector3 top = TierTop(tier);
            // Centred at half its height, the box is solid from the ground up to the tier's top,
            // so no gap shows under a bench.
            m.Box(Benches[tier % 2], top with { Y = top.Y / 2 }, new(BayWidth, top.Y, TierDepth));
        }

        // A promenade behind the top row keeps the back of the stands out of the picture.
        m.Slab(Benches[Tiers % 2], TierTop(Tiers - 1) with { Z = Back + BayWidth / 2 }, BayWidth, BayWidth);
    }

    /// <summary>A stretch of the outer wall. Only the far side has it: the camera sees no other end of the tiers.</summary>
    private static Model Battlement(Color team) => new(m =>
    {
        m.Box(Furniture.ShadedStone, new(0, BackHeight / 2, Back + 1.5f), new(BayWidth, BackHeight, 3));
        // Three merlons a third of a bay apart keep the same spacing across the joint to the next
        // bay.
        m.Box(Coral, new(-BayWidth / 3, BackHeight + 0.8f, Back + 1.5f), new(3.4f, 1.6f, 3.2f))
            .Repeat(3, new(BayWidth / 3, 0, 0));
        m.Extrude(team, new(0, BackHeight, Back), [new(-3, 0), new(-3, -4), new(0, -5.5f), new(3, -4), new(3, 0)], 0.4f);
        m.Extrude(White, new(0, BackHeight - 2.4f, Back - 0.2f), Outline.Heart(1.5f), 0.3f);
        // The flag stands on one joint only, as the neighbouring bay brings the flag for the
        // other.
        m.Place(Furniture.Flag(team, 6), new(BayWidth / 2, BackHeight, Back + 1.5f));
    });

    /// <summary>A stretch of wall, in its team's colour, with the crowd behind it.</summary>
    private static Model Bay(Color team, int seed) => new(m =>
    {
        m.Place(Steps);
        m.Box(Furniture.Stone, new(0, WallHeight / 2, WallThickness / 2), new(BayWidth, WallHeight, WallThickness));
        m.Cylinder(team, new(BayWidth / 2, WallHeight, WallThickness / 2), 1.05f, BayWidth).Turn(roll: 90);
        m.Ball(White, new(BayWidth / 2, WallHeight + 0.3f, WallThickness / 2), 1.5f);
        m.Extrude(team, new(-BayWidth / 3, 1.3f, 0), Outline.Heart(0.95f), 0.3f).Repeat(3, new(BayWidth / 3, 0, 0));
        // The seed is the team's index, which Select passes as the second argument, so each of the
        // four bays has its own crowd and the same one at every start.
        SeatCrowd(m, new Dice(seed));
    });

    private static void SeatCrowd(Sketch m, Dice dice)
    {
        for (int seat = 0; seat < Tiers * SeatsPerRow; seat++)
        {
            // The remainder gives the seat in the row and the quotient the tier: seat 5 is the
            // second seat of tier 1, at x ≈ −2.2 before the random shift.
            float x = ((seat % SeatsPerRow + 0.5f) / SeatsPerRow - 0.5f) * BayWidth + dice.Spread(0.5f);
            Vector3 place = TierTop(seat / SeatsPerRow) with { X = x };
            // About 18 in 100 seats stay empty. One dice serves the whole bay, so an added or
            // moved roll changes every spectator after it.
            if (dice.Range(0, 1) < 0.82f)
                m.Place(Spectator(dice), place).Scale(dice.Range(1, 1.25f)).Turn(yaw: dice.Spread(25));
        }
    }

    private static Model Spectator(Dice dice)
    {
        (Color shirt, Color fur, bool cheers) = (dice.Pick(Shirts), dice.Pick(Furs), dice.Range(0, 1) < 0.25f);
        // The rolls are made above, outside the sketch, so the look does not depend on when the
        // sketch is run.
        return new Model(m =>
        {
            m.Dome(shirt, default, new(1.15f, 2.1f, 1));
            m.Ball(fur, new(0, 2.6f, 0), 1.05f);
            m.Ball(fur, new(0.72f, 3.45f, 0.15f), 0.36f).Mirror();
            m.Box(0x2B2433, new(0.38f, 2.85f, -0.9f), new(0.2f, 0.32f, 0.2f)).Mirror().Keep();
            if (cheers)
                m.Place(Furniture.Flag(shirt, 7), new(1.2f, 1, -0.3f)).Scale(0.55f).Turn(roll: -12);
        });
    }

    private static void DescribeGate(Sketch m)
    {
        // The two foot points come first and the half circle goes on from the right one over the
        // top to the left, which makes one unbroken outline 8.8 high.
        Vector2[] arch = [new(-4.4f, 0), new(4.4f, 0), .. Curves.Arc(new(0, 4.4f), 4.4f, 0, 180, 10).Select(step => step.Point)];
        m.Box(Paint.Gradient(Furniture.ShadedStone, Furniture.Stone), new(0, 5.6f, 3), new(BayWidth, 11.2f, 6), 0.5f);
        // Larger in outline but thinner than the red door that follows, the gold arch shows as a
        // frame round it.
        m.Extrude(Gold, default, arch, 0.5f).Scale(1.14f, 1.08f, 1);
        m.Extrude(Paint.Gradient(0xB3362A, Red), default, arch, 0.9f);
        m.Box(Gold, new(0, 4.4f, -0.4f), new(0.3f, 8.8f, 0.3f));
        m.Place(Turret, new(BayWidth / 2, 0, 3.4f)).Scale(0.7f, 0.95f, 0.7f).Mirror();
        m.Place(Tokens.Heart, new(0, 14.6f, 2)).Scale(2.3f).Turn(pitch: 20);
    }
}
