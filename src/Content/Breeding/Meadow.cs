/*
 * Describes the ground and scenery as a callback that Landscape runs on a site. The callback
 * paints the ground, names the rectangles to keep clear, and then adds the pond, the wood and the
 * undergrowth. Points are flat: x runs across and y runs from the platform, at -111, past the
 * nest, at 98, to the wood. NestPlace and PlatformPlace also steer the painting, but the clear
 * rectangles are written out as numbers and must be moved along with them.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Breeding;

/// <summary>The wild meadow: a clearing between a wood and a pond. It runs on to the left, where the camera swings out.</summary>
internal static class Meadow
{
    private static readonly Rect Clearing = new(-56, -76, 112, 128);

    public static Color Grass => 0x8FD65C;

    /// <summary>
    /// Has to stay above Land: static initialisers run in textual order, and Land copies this
    /// value, so from below it would get a zero vector.
    /// </summary>
    public static Vector3 Gaze { get; } = Vector3.UnitZ.Turned(Angles.Euler(50, 0, 0));

    public static Vector2 NestPlace => new(0, 98);

    /// <summary>At the foot of the screen, under the slots of the merge panel.</summary>
    public static Vector2 PlatformPlace => new(0, -111);

    public static Landscape Land { get; } = new(new Rect(-170, -145, 285, 395), 3.4f, site =>
    {
        PaintGround(site.Ground);
        // The clear rectangles come before the planting, so the site knows them by then. This one
        // covers the path, the next the nest, and the third the platform, whose lower step of 116
        // by 46 fits inside its 116 by 56.
        site.KeepClear(Clearing);
        site.KeepClear(new Rect(-56, 56, 112, 80));
        site.KeepClear(new Rect(-58, -140, 116, 56));
        AddPond(site);
        AddWood(site);
        AddUndergrowth(site);
    })
    { Gaze = Gaze, SeenAt = 3, Skirt = new(40) };

    /// <summary>Pollen that drifts up in the sun.</summary>
    public static void AddLife(SceneObject map) => map.AddChild("Pollen", new(0, 6, 20)).Emit(
        Sprays.Rising(Sprites.Sparkle, 3, 4, 90, Color.White, 0xFFF2A5) with
        {
            Radius = (10, 90),
            Life = (2.5f, 4),
            Speed = (2, 5),
            Cone = (0, 50),
            Growth = Sprays.Twinkle,
        });

    private static void PaintGround(GroundPainter ground)
    {
        // The fill goes first because it would cover whatever was painted before it. The later
        // layers lie on top in the order of the calls.
        ground.Fill(Grass);
        ground.Mottle(0x66BE4E, 70, 30);
        ground.Glow(0xC4EE7C, new(0, -10), 105);
        ground.Glow(((Color)0x2F8F52).WithAlpha(0.7f), new(0, 235), 130);
        ground.Tufts(0x6DBF4B, 520, 2.8f);
        ground.Tufts(0xC9F28A, 260, 2.6f);
        ground.Blossoms([Color.White, Color.White, 0xFFE36E, 0xFFB3D1], 300, 1.25f);
        ground.Patch(0xE9D198, NestPlace - new Vector2(0, 3), new(70, 52));
        ground.Patch(0xE9D198, PlatformPlace, new(74, 34));
        ground.Glow(((Color)0x4A2E60).WithAlpha(0.6f), NestPlace + new Vector2(6, -4), 62);
        Vector2[] steppingStones = [new(2, -72), new(-5, -56), new(3, -39), new(9, -21), new(3, -3), new(-6, 15), new(-2, 34)];
        foreach (Vector2 stone in steppingStones)
        {
            // The darker oval is painted before its stone, a little larger and shifted by (0.5,
            // -1), so that it shows as an edge at the lower right.
            ground.Oval(0x93C35E, stone + new Vector2(0.5f, -1), new(7.4f, 5.4f));
            ground.Patch(0xF4E6BE, stone, new(6.4f, 4.6f));
        }
    }

    private static void AddPond(Site site)
    {
        // The plants and the rock are placed relative to this point and follow it, but the clear
        // rectangle below does not.
        Vector2 pond = new(-38, 172);
        site.Ground.Pond(Water.Fresh, pond, new(44, 23));
        site.KeepClear(new Rect(-78, 140, 84, 50));
        site.Place(Plants.Lotus, pond + new Vector2(16, -3));
        site.Place(Plants.LilyPad, pond + new Vector2(-4, 6));
        site.Place(Plants.LilyPad, pond + new Vector2(-20, -5), 1.2f, 100);
        site.Row([Plants.Reeds], pond + new Vector2(28, 20), pond + new Vector2(44, 2), 3);
        site.Place(Rocks.Grey, pond + new Vector2(-36, -20), 1.2f);
    }

    private static void AddWood(Site site)
    {
        site.Place(Trees.Blossom, new(72, 138), 1.25f, room: 14);
        site.Place(Trees.Apple, new(-80, 62), 1.15f, room: 12);
        site.Place(Trees.Green, new(82, 44), 1.1f, room: 12);
        site.Place(Trees.Autumn, new(36, 176), 1.2f, room: 13);
        // DarkGreen stands twice to take two of the five places in the list.
        Model[] trees = [Trees.Green, Trees.DarkGreen, Trees.DarkGreen, Trees.Pine, Trees.Autumn];
        site.Row(trees, new(-150, 216), new(104, 214), 11, 1.3f, wobble: 7);
        site.Scatter(trees, 4, new Rect(55, 150, 50, 50), 11, 1.2f);
        // This strip, x from -165 to -93, lies wholly to the left of the undergrowth's area, which
        // begins at -95 and overlaps it by just 2.
        site.Scatter(trees, 16, new Rect(-165, -130, 72, 330), 13, 1.15f);
    }

    private static void AddUndergrowth(Site site)
    {
        site.Place(Rocks.Log, new(-66, 8), 0.9f, 70, room: 9);
        site.Place(Rocks.Stump, new(66, -18), room: 6);
        site.Place(Plants.Toadstool, new(61, -29), room: 3);
        site.Place(Plants.Toadstool, new(-61, 42), 1.1f, room: 3);
        site.Place(Rocks.Mossy, new(-64, -40), room: 7);
        Model[] bushes = [Plants.Bush, Plants.PinkBush, Plants.YellowBush, Plants.WhiteBush];
        Model[] herbs = [Plants.Grass, Plants.Grass, Plants.Fern, Plants.RedFlower, Plants.WhiteFlower, Plants.BlueFlower];
        var seen = new Rect(-95, -100, 190, 300);
        site.Scatter(bushes, 12, seen, 7);
        site.Scatter(herbs, 32, seen, 2.5f, 0.9f);
    }
}
