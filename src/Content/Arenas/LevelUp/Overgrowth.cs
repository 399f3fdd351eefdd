/*
 * Rings the temple with a wall and strews trees, bushes, weeds and rubble inside and outside it.
 * Temple.Design calls SetOut last, when the obstacles stand and the floor has reserved its paving
 * with KeepClear. The wall is placed piece by piece; the rest is scattered over rectangles, with
 * Reach as the filter that cuts a square hole in them. Those holes follow TemplePlan.Wall, but the
 * outer limits of the woods are fixed numbers and do not.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Arenas.LevelUp.TemplePlan;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>The temple's crumbling wall, the forest beyond it, and what has crept in.</summary>
internal static class Overgrowth
{
    private const float WallMiddle = Wall + 2;
    private const int StretchesPerSide = 12;

    public static readonly Model GoldenBush = Plants.Shrub(0x5E9E3C, 0xD2DE5A);

    private static readonly Model GoldenTree = Trees.Round(0x6FA23C, 0xE8DC5E);
    private static readonly Model RussetTree = Trees.Round(0xD9603A, 0xFFA850);
    private static readonly Model[] Forest = [GoldenTree, GoldenTree, Trees.Autumn, RussetTree, Trees.Green];
    private static readonly Model[] Bushes = [GoldenBush, GoldenBush, Plants.Flowering(GoldenBush, 0xFF7F6E), Plants.Fern];

    /// <summary>Nothing red or yellow, which could be taken for a heart or a star.</summary>
    private static readonly Model[] Weeds = [Plants.DryGrass, Plants.DryGrass, Plants.Grass, Plants.Fern, Plants.WhiteFlower];

    public static void SetOut(Site site)
    {
        BuildWall(site);
        PlantForest(site);
        PlantWeeds(site);
    }

    /// <summary>
    /// The larger of the two distances, so points of equal reach form a square like the wall's:
    /// (40, -105) has a reach of 105.
    /// </summary>
    private static float Reach(Vector2 at) => Math.Max(Math.Abs(at.X), Math.Abs(at.Y));

    private static Rect Square(Vector2 centre, float reach) => new(centre - new Vector2(reach), new Vector2(2 * reach));

    private static void BuildWall(Site site)
    {
        foreach ((int side, Vector2 outward) in Compass(1).Index())
        {
            var along = new Vector2(outward.Y, -outward.X);
            for (int i = 0; i < StretchesPerSide; i++)
            {
                // Runs from one corner to the next: i = 0 gives -101 along the side, i = 11 about
                // 84, and that last stretch of 16.8 ends at the next side's corner.
                Vector2 start = outward * WallMiddle + along * WallMiddle * (2f * i / StretchesPerSide - 1);
                float length = 2 * WallMiddle / StretchesPerSide;
                Model stretch = site.Dice.Pick(Masonry.Walls);
                site.Place(stretch, start + along * length / 2, length / Masonry.Stretch, yaw: side % 2 * 90);
                // Piers stand at i = 0 and at the odd steps. Only the corner where a side begins
                // gets one from it, so no corner has two.
                if (i % 2 == 1 || i == 0)
                    site.Place(Masonry.Pier, start);
            }
        }
    }

    private static void PlantForest(Site site)
    {
        var pyramid = new Vector2(0, Wall + 36);
        site.Place(Monuments.Pyramid, pyramid);
        site.KeepClear(Square(pyramid, 29));

        // On the camera's side the trees stand back, so that they hide nobody.
        var woods = Rect.Between(new(-142, -140), new(142, 176));
        // (0, -112) has a reach above 110 but is refused, because it lies between -99 and -118.
        site.Scatter(Forest, 330, woods, room: 4.6f, scale: 0.5f, at => Reach(at) > Wall + 11 && at.Y is > -Wall or < -Wall - 19);
        site.Scatter(Bushes, 190, Square(default, Wall + 17), room: 2, scale: 0.5f, at => Reach(at) > Wall + 6);
    }

    /// <summary>They are thickest at the foot of the stones.</summary>
    private static void PlantWeeds(Site site)
    {
        foreach (Obstacle obstacle in Obstacles)
        {
            Rect foot = Square(obstacle.At, obstacle.Radius + 3.5f);
            // Rounds down and adds one: 3 for a brazier's 2.2, 8 for a shrine's 7.
            site.Scatter(Weeds, (int)obstacle.Radius + 1, foot, room: 1, scale: 0.26f);
            site.Scatter([Masonry.Rubble], 1, foot, room: 1.2f);
        }

        // Leaves a strip 2 wide along the inner face of the wall.
        site.Scatter(Bushes, 60, Square(default, Wall), room: 2, scale: 0.3f, at => Reach(at) > Wall - 2);
        site.Scatter([Masonry.Rubble], 36, Square(default, Wall), room: 2);
        site.Scatter(Weeds, 130, Square(default, Wall), room: 2, scale: 0.2f);
    }
}
