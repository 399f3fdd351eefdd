/*
 * Paints the farm's ground and plants its props, both from the same tables of plots, lane and
 * pond, so that crops stand on their furrows and nothing is scattered on the road. The base class
 * calls PaintGround first, then reserves the middle and the landmarks' feet, and calls Plant last.
 * PaintGround runs again, shrunk, when the next world shows this one in its middle, so it must not
 * depend on what Plant does.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The second world: the flower bed is a plot on a farm, among crops, fruit trees and barns.</summary>
internal sealed class Farm : GrowthWorld
{
    /// <summary>
    /// The distance between furrows and also between plants in a row. The plots measure whole
    /// multiples of it: 20.4 by 10.2 is six plants by three furrows.
    /// </summary>
    private const float Furrow = 3.4f;

    private static readonly Model Cabbage = new(m =>
    {
        m.Polygon(0x3FA548, new(0, 0.25f, 0), Outline.Star(1.5f, points: 6, waist: 0.72f));
        m.Dome(Paint.Gradient(0x6FCB55, 0xD2F59A), default, new(0.95f, 1.3f, 0.95f));
    });

    private static readonly Model Pumpkin = new(m =>
    {
        m.Ellipsoid(Paint.Gradient(0xE8702A, 0xFFB03C), new(0, 0.7f, 0), new(1.2f, 0.85f, 1.2f));
        m.Cone(0x3E9E4F, new(0, 1.4f, 0), 0.3f, 0.7f).Keep();
    });

    private static readonly Model Wheat = new(m =>
        m.Cone(Paint.Gradient(0xD9A43A, 0xFFEB94), new(0.4f, 0, 0), 0.55f, 2.4f).Turn(roll: -16).Around(3));

    private static readonly Model Haystack = new(m =>
    {
        m.Lathe(Paint.Gradient(0xE0A63A, 0xFFE88A), default, new(3.9f, 0), new(3.9f, 2.4f), new(2.4f, 5.2f), new(0, 6.6f));
        m.Torus(0xB9783E, new(0, 2.6f, 0), 3.8f, 0.25f);
        m.Cylinder(0x8A5630, new(0, 6, 0), 0.28f, 2);
    });

    /// <summary>
    /// Read by both PaintGround and Plant. A plot whose sides are not multiples of Furrow would get
    /// uneven margins.
    /// </summary>
    private static readonly (Rect Plot, Model Crop)[] Crops =
    [
        (new(4, 20, 20.4f, 10.2f), Cabbage), (new(-28, -29, 17, 10.2f), Pumpkin), (new(-44, 10, 23.8f, 13.6f), Wheat),
        (new(20, -24, 27.2f, 17), Wheat), (new(42, 14, 23.8f, 13.6f), Pumpkin), (new(-40, 43, 23.8f, 13.6f), Cabbage),
        (new(14, -62, 27.2f, 13.6f), Cabbage), (new(-68, -30, 23.8f, 13.6f), Pumpkin),
    ];

    private static readonly Vector2[] Lane = [new(-22, -106), new(-22, -64), new(-15, -44), new(-5, -30), new(-2, -12)];
    private static readonly Vector2 Pond = new(27, 50);

    /// <summary>
    /// Places take these in turn, so with sixteen places and seven entries the windmill stands at
    /// places 0, 7 and 14. The haystack is listed twice to come up more often.
    /// </summary>
    protected override Landmark[] Landmarks { get; } =
    [
        Landmark.Of(Buildings.Windmill, 1, foot: 3.6f), Landmark.Of(Trees.Apple, 0.42f, foot: 1.4f),
        Landmark.Of(Trees.Blossom, 0.4f, foot: 1.4f), Landmark.Of(Haystack, 1, foot: 3.8f),
        Landmark.Of(Trees.Green, 0.42f, foot: 1.4f), Landmark.Of(Haystack, 1, foot: 3.8f),
        Landmark.Of(Buildings.Barn, 1, foot: 5.4f, yaw: 18),
    ];

    protected override void PaintGround(GroundPainter ground)
    {
        ground.Fill(0x62BC4E);
        ground.Box(0x92DA5E, new Rect(Field.Position - new Vector2(4), Field.Size + new Vector2(8)), 4);
        ground.Mottle(0xB2EA74, 110, 8);
        ground.Tufts(0x6BBE4A, 520, 1.2f);
        ground.Blossoms([0xFFFFFF, 0xFFD3E2], 150, 0.75f);
        // The darker, wider line goes first; the lighter one over it leaves an edge of 0.7 on
        // either side.
        ground.Line(0xDDB072, Curves.Smooth(Lane), 7);
        ground.Line(0xF9E2B2, Curves.Smooth(Lane), 5.6f);
        ground.Pond(Water.Fresh, Pond, new(11, 7));
        foreach ((Rect plot, _) in Crops)
        {
            ground.Box(0xB9814E, new Rect(plot.Position - Vector2.One, plot.Size + new Vector2(2)), 2);
            // Starts half a furrow in: a plot from z = 20 to 30.2 gets lines at 21.7, 25.1 and
            // 28.5. Plant steps through the plot in the same way, and the two loops must stay
            // alike.
            for (float z = plot.Y + Furrow / 2; z < plot.Bottom; z += Furrow)
                ground.Line(0x96623A, [new(plot.X + 1, z), new(plot.Right - 1, z)], 1.7f);
        }
    }

    protected override void Plant(Site site)
    {
        foreach ((Rect plot, Model crop) in Crops)
        {
            site.KeepClear(plot);
            // Rounded, since the division may come out just under a whole number and a bare cast
            // would then drop a plant.
            int plants = (int)MathF.Round(plot.Width / Furrow);
            for (float z = plot.Y + Furrow / 2; z < plot.Bottom; z += Furrow)
                site.Row([crop], new(plot.X + Furrow / 2, z), new(plot.Right - Furrow / 2, z), plants, scale: 0.85f);
        }

        // Lane and pond are reserved before the scattering below, which would otherwise put bushes
        // on them.
        site.KeepClear(Lane, 9);
        site.KeepClear(Pond, 12);
        site.Fence(FenceStyle.Logs, Square(Reach + 4), scale: 0.42f);
        // Half of Keepsake is the rim of the outgrown world, so the flowers frame it.
        Edge(site, [Plants.PinkFlower, Plants.WhiteFlower, Plants.RedFlower], Keepsake / 2, 9, scale: 0.24f, wobble: 0.5f);
        site.Scatter([Plants.Bush, Plants.YellowBush, Plants.PinkBush, Rocks.Grey], 44, Field, room: 2.6f, scale: 0.24f);
        Surround(site, [Trees.Green, Trees.DarkGreen, Trees.Green, Trees.Autumn], 210, room: 4.2f, scale: 0.42f);
    }
}
