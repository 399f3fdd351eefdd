/*
 * Paints a mossy bed of soil and strews it with pebbles, clover, ladybirds and acorns, under giant
 * flowers, a toadstool and a snail. It is the innermost world, with none before it to show in its
 * middle. The base class calls PaintGround, then reserves the landmarks' feet, then calls Plant;
 * Places steers both the landmarks and the moss painted under them. The farm paints this ground
 * once more, tiny, and sets the landmarks on it.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The first world: pebbles and clover on a mossy bed, under flowers as tall as trees.</summary>
internal sealed class FlowerBed : GrowthWorld
{
    private const int Stem = 0x4FAE48;

    private static readonly Vector2 Puddle = new(-15, 13);

    private static readonly Model Daisy = Bloom(0xFFFFFF, 0xFFC93C);
    private static readonly Model Aster = Bloom(0xFF9AC4, 0xFFE27A);
    private static readonly Model Marigold = Bloom(0xFFC53A, 0xC9702B);

    private static readonly Model Clover = new(m =>
        m.Polygon(Paint.Radial(0x8FE060, 0x3FA548), new(0, 0.5f, 0.75f), Outline.Heart(0.8f)).Around(3));

    private static readonly Model[] Pebbles =
        [Pebble(0x9A9BB5, 0xE6E8F2), Pebble(0xC99A6E, 0xFBE3BE), Pebble(0x8FA9C9, 0xD9ECFA)];

    private static readonly Model Ladybird = new(m =>
    {
        // The dome and the spots share this oval, so the spots stay on the shell if its size
        // changes.
        var shell = new Oval(default, new(1.2f, 1.1f, 1.4f));
        m.Dome(0xF2402F, shell.Centre, shell.Radii);
        m.Ball(0x2B2433, new(0, 0.3f, 1.3f), 0.6f);
        m.Spot(0x2B2433, shell, new(45, 45), new(15), layer: 2).Around(4).Keep();
    });

    /// <summary>
    /// Modelled upright, then rolled almost onto its side. The group is raised by 0.9, the nut's
    /// radius, so that it rests on the ground.
    /// </summary>
    private static readonly Model Acorn = new(m => m.Group(new(0, 0.9f, 0), acorn =>
    {
        acorn.Ellipsoid(Paint.Gradient(0xF0B670, 0xD9964F), default, new(0.9f, 1.25f, 0.9f));
        acorn.Dome(0x8A5630, new(0, 0.35f, 0), new(1.1f, 1, 1.1f));
        acorn.Limb(0x8A5630, new(0, 1.2f, 0), 0.2f, new(0.1f, 1.8f, 0), 0.16f);
    }).Turn(roll: 80));

    private static readonly Model Snail = new(m =>
    {
        m.Tube(0xFFE2B0, new(6, 0.6f, 0, 0.6f), new(0, 1.4f, 0, 2), new(-4, 2, 0, 1.9f), new(-5.2f, 5, 0, 1.8f));
        m.Ellipsoid(Paint.Gradient(0xE8803C, 0xFFB95E), new(0.8f, 5.2f, 0), new(4, 4, 2.7f));
        // Winds the spiral on the shell's near side: fourteen points, 50 degrees apart, make about
        // 1.8 turns while the radius grows from 0.3 to 3.29. The squared term takes z from -2.7
        // back to about -1.6, following the bulge of the ellipsoid, which is 2.7 deep. If the
        // shell changes, these numbers must follow.
        m.Tube(0xB5562B, [.. Enumerable.Range(0, 14).Select(i =>
            new Vector4(new Vector2(0.8f, 5.2f) + Curves.Heading(i * 50) * (0.3f + i * 0.23f), i * i * 0.0065f - 2.7f, 0.3f))]);
        m.Group(new(-5.2f, 6, 0), head =>
        {
            head.Limb(0xFFE2B0, default, 0.4f, new(1.1f, 2.4f, 0), 0.3f).Mirror();
            head.Ball(0xFFFFFF, new(1.1f, 2.8f, 0), 0.85f).Mirror();
            head.Ball(0x2B2433, new(1.05f, 3.15f, -0.5f), 0.42f).Mirror().Keep();
        });
    });

    protected override Landmark[] Landmarks { get; } =
    [
        Landmark.Of(Daisy, 1, foot: 1), Landmark.Of(Plants.Toadstool, 1.35f, foot: 2.4f), Landmark.Of(Aster, 0.9f, foot: 1),
        Landmark.Of(Snail, 0.9f, foot: 3.6f), Landmark.Of(Marigold, 1, foot: 1),
    ];

    /// <summary>
    /// Adds two places nearer the middle to the sixteen of the ring. Being numbers 16 and 17 of a
    /// list that takes five landmarks in turn, they get the toadstool and the aster.
    /// </summary>
    protected override Vector2[] Places => [.. base.Places, new(14, 15), new(-14, -17)];

    protected override void PaintGround(GroundPainter ground)
    {
        ground.Fill(0x4FA848);
        // Later paint covers earlier: the darker shape is 10 wider than the soil laid over it,
        // which leaves a rim of 5.
        ground.Shape(0x9A6A45, Outline.RoundedRectangle(2 * Reach + 12, 2 * Reach + 12, 10));
        ground.Shape(0xD6A771, Outline.RoundedRectangle(2 * Reach + 2, 2 * Reach + 2, 8));
        ground.Mottle(0xEBC48F, 70, 8, Field);
        ground.Specks([0xC4925C, 0xF2D3A2, 0xB98653], 900, 0.42f, Field);
        // Made anew in each call, because this ground is painted a second time inside the farm;
        // dice kept between calls would go on from where they were and shift the moss.
        var dice = new Dice(4);
        foreach (Vector2 place in Places)
        {
            Vector2 moss = place + new Vector2(dice.Spread(3), dice.Spread(3));
            ground.Patch(0x7CC452, moss, new(12, 10.5f));
            ground.Patch(0x96D862, moss, new(10, 8.5f));
            ground.Tufts(0x6BB84A, 9, 1.5f, new Rect(moss - new Vector2(7), new Vector2(14)));
        }

        ground.Pond(Water.Fresh with { Bank = 0xB98653 }, Puddle, new(6.5f, 4.5f));
        ground.Pond(Water.Fresh with { Bank = 0xB98653 }, new(26, -56), new(8, 5));
    }

    protected override void Plant(Site site)
    {
        site.KeepClear(Puddle, 7);
        // No outgrown world reserves the middle here, so this does it.
        site.KeepClear(Vector2.Zero, 5);
        // Nineteen pebbles to a side of 157 stand about 8.3 apart, and at this scale they are 9.6
        // long, so they close into a border.
        Edge(site, Pebbles, Reach + 6.5f, 19, scale: 3.7f, wobble: 0.6f);
        // What needs the most room is scattered first, while there is still space for it.
        site.Scatter([Ladybird, Acorn], 22, Field, room: 4, scale: 0.75f);
        site.Scatter(Pebbles, 80, Field, room: 1.6f, scale: 0.85f);
        site.Scatter([Clover], 110, Field, room: 1.6f);
        site.Scatter([Plants.Grass], 60, Field, room: 1.6f, scale: 0.36f);
        Surround(site, [Daisy, Aster, Marigold], 46, room: 6, scale: 1, gap: 15);
        Surround(site, [Plants.Grass, Plants.Grass, Plants.Grass, Plants.Fern], 230, room: 2.8f, scale: 0.95f, gap: 13);
    }

    private static Model Pebble(Color shade, Color light) =>
        new(m => m.Dome(Paint.Gradient(shade, light), default, new(1.3f, 0.9f, 1)));

    private static Model Bloom(Color petal, Color heart) => new(m =>
    {
        m.Tube(Stem, new(0, 0, 0, 0.75f), new(0.6f, 6, 0.4f, 0.55f), new(0, 11.5f, 0, 0.5f));
        m.Leaf(Paint.Along(Vector3.UnitZ, 0x2F9A45, 0x8FE060), default, 7, 3.2f, rise: 2.4f, droop: 0.4f).Around(3);
        m.Group(new(0, 12, 0), head =>
        {
            Paint shaded = Paint.Along(Vector3.UnitZ, petal * (Color)0xE6DCF0, petal);
            // Nine petals at 3.3 from the centre are about 2.3 apart, just their width, so they
            // meet without gaps. Their inner ends, at 1.1, are hidden under the heart, whose
            // radius is 2.
            head.Ellipsoid(shaded, new(0, 0, 3.3f), new(1.15f, 0.4f, 2.2f)).Around(9);
            head.Dome(heart, default, new(2, 1.3f, 2));
        }).Turn(pitch: -16);
    });
}
