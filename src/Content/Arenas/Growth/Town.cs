/*
 * Lays out a town on a grid of streets, once as painted ground and once as props. PaintGround and
 * Plant both read Courses and Places, so the painted roads and pavements lie where cars are set
 * and ground is kept clear. Plant reserves streets and places before it puts up buildings, because
 * BuildOn and the outer blocks ask the site whether a lot is clear. Cottages stand on a fine grid
 * inside the field, tall blocks on a coarser one beyond the walls, and trees come after the
 * cottages.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The third world: the farm is the park of a town, whose houses come up to the fighters' knees.</summary>
internal sealed class Town : GrowthWorld
{
    private const float StreetWidth = 5.5f;
    private const float Lot = 5.2f, BlockLot = 10.5f;

    /// <summary>Where streets run, both along x and along z.</summary>
    private static readonly float[] Streets = [-66, -19, 19, 66];

    private static readonly Model[] Cars = [Buildings.Car(0xF2553D), Buildings.Car(0xFFD84A), Buildings.Car(0x3AA5EE)];

    private static readonly Model[] Blocks =
        [Buildings.Block(0xFFB3A0, 5), Buildings.Block(0xFFE08A, 4), Buildings.Block(0xC4B0F5, 6), Buildings.Block(0x9FE3CF, 3)];

    private static readonly Model[] StreetTrees =
        [Lollipop(0x36A046, 0x86E05E), Lollipop(0x1F8A52, 0x6FD67E), Lollipop(0xF77FAE, 0xFFD3E2)];

    /// <summary>
    /// Blocks[0] goes between the tower and the wheel and the spread adds the other three, so the
    /// list holds six landmarks without a repeat.
    /// </summary>
    protected override Landmark[] Landmarks { get; } =
    [
        Landmark.Of(Buildings.ClockTower, 0.9f, foot: 2.6f), Landmark.Of(Blocks[0], 1, foot: 3.7f),
        Landmark.Of(Buildings.FerrisWheel, 1, foot: 3), .. Blocks.Skip(1).Select(block => Landmark.Of(block, 1, foot: 3.7f)),
    ];

    /// <summary>
    /// Each entry of Streets gives two courses, one along z and one along x, so four entries make
    /// eight. LineStreet relies on these being parallel to an axis.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Courses => Streets.SelectMany(at => new (Vector2, Vector2)[]
    {
        (new(at, Area.Y), new(at, Area.Bottom)), (new(Area.X, at), new(Area.Right, at)),
    });

    protected override void PaintGround(GroundPainter ground)
    {
        ground.Fill(0xF2E2CC);
        ground.Box(0xB5E38A, new Rect(Field.Position - new Vector2(4), Field.Size + new Vector2(8)), 3);
        ground.Mottle(0xD2F0A0, 60, 6, Field);
        foreach (Vector2 place in Places)
            ground.Pave(Paving.Bricks with { StoneSize = new(2.6f, 2) }, new Rect(place - new Vector2(6), new Vector2(12)));
        // The pale borders of all streets go down before any road surface, and the dashes last.
        // Painted street by street, the border of one would cut across the road of another at a
        // crossing. The border shows 1.3 wide on either side.
        foreach ((Vector2 from, Vector2 to) in Courses)
            ground.Line(0xFFF6E3, [from, to], StreetWidth + 2.6f);
        foreach ((Vector2 from, Vector2 to) in Courses)
            ground.Line(0x9C9FC0, [from, to], StreetWidth);
        foreach ((Vector2 from, Vector2 to) in Courses)
        {
            Vector2 way = (to - from).Unit();
            // A dash of 1.7 starts every 4 units, which leaves gaps of 2.3.
            for (float along = 0; along < Vector2.Distance(from, to); along += 4)
                ground.Line(0xFFFFFF, [from + way * along, from + way * (along + 1.7f)], 0.36f);
        }
    }

    protected override void Plant(Site site)
    {
        foreach ((Vector2 from, Vector2 to) in Courses)
            LineStreet(site, from, to);
        foreach (Vector2 place in Places)
            site.KeepClear(new Rect(place - new Vector2(5), new Vector2(10)));
        Edge(site, StreetTrees, Keepsake / 2 - 0.5f, 10, scale: 0.7f);

        foreach (Vector2 lot in Lots(Lot).Where(Field.Contains))
            BuildOn(site, lot);

        site.Scatter(StreetTrees, 130, Field, room: 1.2f, scale: 0.8f);
        Edge(site, [Plants.Bush], Reach + 3.5f, 38, scale: 0.3f);
        // The query is lazy, so IsClear is asked about a lot only after the blocks before it have
        // been placed.
        foreach (Vector2 lot in Lots(BlockLot).Where(lot => IsBeyondTheWalls(lot, gap: 8) && site.IsClear(lot, 3)))
            site.Place(site.Dice.Pick(Blocks), lot, site.Dice.Range(0.85f, 1.05f), room: 4);
        Surround(site, StreetTrees, 150, room: 1.4f, scale: 1.2f, gap: 0);
    }

    /// <summary>
    /// Yields lots on whole multiples of the width, wherever the area begins, by rounding its
    /// corner to the grid. The extra one makes up for the cut fraction: an area 100 wide with lots
    /// of 5.2 gives 19 + 1 columns.
    /// </summary>
    private static IEnumerable<Vector2> Lots(float width) =>
        from x in Enumerable.Range(0, (int)(Area.Width / width) + 1)
        from z in Enumerable.Range(0, (int)(Area.Height / width) + 1)
        select (Vector2.Round(Area.Position / width) + new Vector2(x, z)) * width;

    private static Model Lollipop(Color shade, Color light) => new(m =>
    {
        m.Cone(0x8A5630, default, 0.3f, 1.2f, topRadius: 0.25f);
        m.Ball(Paint.Gradient(shade, light), new(0, 1.8f, 0), 1.1f);
    });

    private static void LineStreet(Site site, Vector2 from, Vector2 to)
    {
        const int Traffic = 9;
        // Swapping the components gives the perpendicular only because courses run along an axis:
        // (1, 0) becomes (0, 1). Neither component turns negative, so the strip below reaches 3.75
        // to both sides.
        Vector2 way = (to - from).Unit(), aside = new(way.Y, way.X);
        site.KeepClear(Rect.Between(from - aside * (StreetWidth / 2 + 1), to + aside * (StreetWidth / 2 + 1)));
        for (int car = 0; car < Traffic; car++)
        {
            // Each car keeps to its own ninth of the street and off the outer tenths of it, so
            // neighbours stay at least 0.2 / 9 of the length apart.
            Vector2 at = Vector2.Lerp(from, to, (car + site.Dice.Range(0.1f, 0.9f)) / Traffic);
            site.Place(site.Dice.Pick(Cars), at + aside * (car % 2 == 0 ? 1.4f : -1.4f), yaw: way.X * 90);
        }
    }

    private static void BuildOn(Site site, Vector2 lot)
    {
        const float Room = 1.5f, Built = 0.62f;
        // The dice are rolled only for a clear lot, and about 62 in 100 of those get a cottage;
        // the rest stay open for the trees scattered later.
        if (site.IsClear(lot, Room) && site.Dice.Range(0, 1) < Built)
            site.Place(site.Dice.Pick(Buildings.Cottages), lot, 0.8f, yaw: site.Dice.Range(0, 1) < 0.3f ? 90 : 0, Room);
    }
}
