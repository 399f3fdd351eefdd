/*
 * Paints the arena floor in layers, where what comes later covers what came before, so the order
 * of calls is part of the design. Paint goes from the plain fill through track, lawn and paths to
 * the ring, then adds marks at the points of GroundPlan. The ring covers the crossing of the
 * paths, and the rosettes and patches lie over lawn and paths alike. Many shapes are drawn whole
 * and rely on the next layer to hide their inner part.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>Paints the floor: a mown lawn, a track round it, and four paths to a ring of sand with a heart in it.</summary>
internal static class Floor
{
    private const int Lawn = 0x8FD95C, MownLawn = 0x80CF52, Sand = 0xFCE3A8, RakedSand = 0xF7D48F, Track = 0xF5B583;
    /// <summary>
    /// The lawn is 174 across and divides into 14 squares of about 12.4, an even number, so that
    /// light and dark stripes pair off.
    /// </summary>
    private const float LawnEdge = 87, SquareSize = 2 * LawnEdge / 14, PathWidth = 13;
    private const int Rays = 24, KerbStones = 48;

    private static readonly Paving Paths = Paving.Bricks with { StoneSize = new(3.9f, 3.1f) };

    public static void Paint(GroundPainter ground)
    {
        ground.Fill(Lawn);
        PaintTrack(ground);
        PaintLawn(ground);
        Rect across = Square(LawnEdge + 1);
        // Two strips 13 wide run through the middle, one along each axis. They reach 88 from the
        // centre, just past the cream border at 87.8, and so cut through it.
        ground.Pave(
            Paths, across with { X = -PathWidth / 2, Width = PathWidth }, across with { Y = -PathWidth / 2, Height = PathWidth });
        PaintRing(ground);

        foreach (Obstacle obstacle in GroundPlan.Obstacles.Concat(GroundPlan.Greenery.Select(tree => tree.Obstacle)))
            ground.Patch(Faded(Sand, 0.85f), obstacle.At, new(obstacle.Radius + 2.4f));
        foreach (Vector2 tower in GroundPlan.Towers)
            PaintRosette(ground, tower, 7.4f, Pink);
        foreach (Vector2 slot in GroundPlan.Slots.Concat(GroundPlan.ShieldSlots))
            PaintRosette(ground, slot, 4.2f, Violet);

        Circle(ground, White, GroundPlan.GuidePoint, 3.6f, 0.5f);
        ground.Shape(White, Moved(Outline.Star(2.3f), GroundPlan.GuidePoint));
        ground.Specks([Red, Gold, Sky, Violet, White], 750, 0.26f, Square(GroundPlan.Wall));
    }

    private static Rect Square(float half) => new(-half, -half, 2 * half, 2 * half);

    private static Vector2[] Moved(Vector2[] outline, Vector2 to) => [.. outline.Select(point => point + to)];

    private static void Circle(GroundPainter ground, Color color, Vector2 centre, float radius, float width) =>
        ground.Line(color, Moved(Outline.Circle(radius, 96), centre), width, closed: true);

    private static void PaintTrack(GroundPainter ground)
    {
        ground.Box(Track, Square(GroundPlan.Wall + 3));
        // Gives two lines, at 90.6 and 94.2; the next, 97.8, would lie beyond the wall.
        for (float lane = LawnEdge + 3.6f; lane < GroundPlan.Wall; lane += 3.6f)
        {
            // The corner radius grows with the lane, 5.6 and then 9.2, so both lines bend round
            // the same point, 85 from the middle on each axis, and stay evenly spaced.
            Vector2[] line = Outline.RoundedRectangle(2 * lane, 2 * lane, lane - LawnEdge + 2, 8);
            ground.Line(Faded(White, 0.7f), line, 0.35f, closed: true);
        }

        // A full square, of which PaintLawn covers all but the outer 0.8.
        ground.Box(Cream, Square(LawnEdge + 0.8f), 1.5f);
    }

    private static void PaintLawn(GroundPainter ground)
    {
        Rect lawn = Square(LawnEdge), bed = Square(LawnEdge - 2);
        ground.Box(Lawn, lawn);
        // Seven passes lay a stripe on every other row and column. The last starts near 62.1 and
        // the next would start at 87; stopping 1 short keeps a rounding error from adding a stripe
        // outside the lawn. The stripes are translucent, so crossings come out darker than single
        // ones and form the checks.
        for (float from = -LawnEdge; from < LawnEdge - 1; from += 2 * SquareSize)
        {
            ground.Box(Faded(MownLawn, 0.8f), lawn with { X = from, Width = SquareSize });
            ground.Box(Faded(0x6CC247, 0.3f), lawn with { Y = from, Height = SquareSize });
        }

        ground.Tufts(0x5FB845, 520, 1.5f, bed);
        ground.Blossoms([White, White, 0xFFC9DC, Lemon], 330, 0.85f, bed);
    }

    private static void PaintRing(GroundPainter ground)
    {
        const float Radius = GroundPlan.RingRadius;
        ground.Oval(Furniture.ShadedStone, default, new(Radius + 3));
        // The wedges run to the centre, and the two ovals after them leave only a kerb from 44.4
        // to 46.5 in sight.
        for (int stone = 0; stone < KerbStones; stone++)
            ground.Shape(stone % 2 == 0 ? Coral : White, Wedge(default, Radius + 2.5f, stone, KerbStones));

        ground.Oval(Furniture.ShadedStone, default, new(Radius + 0.4f));
        ground.Oval(Sand, default, new(Radius));
        // Every other wedge of 24 is drawn, so twelve raked rays of 15 degrees alternate with
        // plain sand. They stop 2 short of the edge.
        for (int ray = 0; ray < Rays; ray += 2)
            ground.Shape(RakedSand, Wedge(default, Radius - 2, ray, Rays));

        ground.Oval(0xFFEFC9, default, new(18.5f));
        Circle(ground, White, default, 18.5f, 1.5f);
        Circle(ground, 0xFFC45E, default, 18.5f, 0.7f);
        // The same heart is drawn twice, first grown by 1.1, so that the white shows as an outline
        // round the pink.
        ground.Shape(White, Curves.Smooth(Outline.Heart(12.5f), 3, closed: true), grown: 1.1f);
        ground.Shape(0xFFA3B0, Curves.Smooth(Outline.Heart(12.5f), 3, closed: true));
        ground.Shape(0xFFBDC4, Curves.Smooth(Outline.Heart(8), 3, closed: true));
    }

    /// <summary>A round mosaic of petals, which marks a place worth walking to.</summary>
    private static void PaintRosette(GroundPainter ground, Vector2 centre, float radius, Color color)
    {
        const int Petals = 16;
        ground.Oval(Furniture.ShadedStone, centre, new(radius + 0.9f));
        ground.Oval(White, centre, new(radius + 0.5f));
        for (int petal = 0; petal < Petals; petal++)
            ground.Shape(Faded(color, petal % 2 == 0 ? 0.75f : 0.3f), Wedge(centre, radius, petal, Petals));
    }

    /// <summary>
    /// The outline starts at the centre and follows the arc of one of count equal slices: index 2
    /// of 16 spans 45 to 67.5 degrees.
    /// </summary>
    private static Vector2[] Wedge(Vector2 centre, float radius, int index, int count) =>
        [centre, .. Curves.Arc(centre, radius, 360f * index / count, 360f * (index + 1) / count, 4).Select(step => step.Point)];
}
