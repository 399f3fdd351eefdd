using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Themes;

/// <summary>The flamingos' lagoon: islets in blossom among the water lilies, with white pickets and pavilions.</summary>
internal sealed class Lagoon : Theme
{
    private static readonly Vector2[] Island = Curves.Smooth(
        [new(-102, -106), new(-40, -111), new(0, -124), new(40, -111), new(102, -106), new(116, -50), new(146, 0), new(124, 60),
         new(152, 118), new(110, 160), new(72, 134), new(0, 152), new(-62, 134), new(-100, 166), new(-152, 118), new(-124, 60),
         new(-146, 0), new(-116, -50)],
        closed: true);

    private static readonly Vector2[] Islets = [new(-88, -158), new(92, -152)];

    public override int Species => 3;

    public override Color Land => 0xA3E89A;

    public override Paving Paving => Paving.PinkTiles;

    public override FenceStyle Fence => FenceStyle.Pickets;

    public override Spray Air => Drift.Leaves(0xFF8FBA, 0xFFC9DC);

    public override IReadOnlyList<Model> Shelters { get; } =
        [Pavilion(0xFF7FA8), Pavilion(0xB79AF2), Pavilion(0x55CFD6), Pavilion(0xFF7FA8)];

    public override bool IsIsland => true;

    public override void Gate(Sketch m)
    {
        m.Tube(
            0xFFFFFF, new(-21, 0, 0, 2.8f), new(-20, 20, 0, 2.4f), new(0, 32, 0, 2.4f), new(20, 20, 0, 2.4f), new(21, 0, 0, 2.8f));
        m.Ball(0xFF8FBA, new(12, 29.5f, -1.5f), 4).Mirror();
        m.Ball(0xFFC9DC, new(18.5f, 24, -1.5f), 3.5f).Mirror();
        m.Ball(0xFF8FBA, new(21.5f, 16.5f, -1.5f), 3).Mirror();
        m.Place(Plants.PinkBush, new(25, 0, -4)).Scale(0.9f).Mirror();
    }

    public override void PaintGround(Site site)
    {
        GroundPainter ground = site.Ground;
        ground.Fill(Water.Lagoon.Deep);
        ground.Ripples(Water.Lagoon, 150, site.Area, 7);
        foreach (Vector2 islet in Islets)
            ground.Island(Water.Lagoon, Land, [.. Outline.Blob(11, (int)islet.X).Select(point => point + islet)], 3);
        ground.Island(Water.Lagoon, Land, Island, 3.6f);
        ground.Tufts(0x7CCF85, 70, 3.6f, ZooLayout.Plots);
        ground.Specks([0xFFC9DC, 0xFFFFFF], 420, 0.9f);
    }

    public override void Plant(Site site)
    {
        foreach (Vector2 islet in Islets)
            site.Place(Trees.Blossom, islet, room: 16);

        site.KeepClear(ZooLayout.Front with { Y = -112, Height = 12 });
        site.Scatter([Trees.Blossom, Trees.Blossom, Trees.Lilac], 44, site.Area, 8.5f, 1.05f, at => IsAshore(at) && at.Y > -100);
        site.Row([Plants.Reeds], new(-92, -113), new(-28, -118), 5, wobble: 3);
        site.Row([Plants.Reeds], new(28, -118), new(92, -113), 5, wobble: 3);
        site.Scatter([Plants.Reeds, Plants.PinkBush, Plants.PinkFlower], 20, site.Area, 4, where: IsAshore);
        site.Scatter([Plants.LilyPad, Plants.LilyPad, Plants.Lotus], 75, site.Area, 6, 1.25f, at => !IsAshore(at * 0.88f));
    }

    public override void Furnish(Pen pen)
    {
        pen.Floor(0xC2F2B0, 0xA3E89A, 0xFFEBD2);
        pen.Ground.Blossoms([0xFF9AC4, 0xFFFFFF], 16, 1.5f, Pen.Yard);
        pen.Ground.Pond(Water.Lagoon, pen.At(9, -23), new(19, 10.5f));
        pen.Place(Plants.Lotus, 17, -23, 0.9f);
        pen.Place(Plants.LilyPad, 5, -27, 0.65f);
        pen.Place(Plants.Reeds, 27, -9, 0.9f);
        pen.Place(Trees.Blossom, -21, 29, 0.62f);
        pen.Place(Plants.WhiteBush, -24, -28, 0.75f);
    }

    private static bool IsAshore(Vector2 at) => Outline.Contains(Island, at);

    private static Model Pavilion(Color roof) => new(m =>
    {
        m.Cylinder(0xFFF6F2, default, 11, 2);
        m.Dome(0xFFD98A, new(0, 2, 0), new(6.5f, 2, 6.5f));
        m.Cylinder(0xFFFFFF, new(6, 2, 6), 1.2f, 14).Around(4);
        Paint tiles = Paint.Gradient(roof, Color.Lerp(roof, Color.White, 0.45f));
        m.Lathe(tiles, new(0, 15, 0), new(11.5f, 0), new(10.5f, 3), new(5, 7), new(0, 13));
        m.Torus(0xFFFFFF, new(0, 15, 0), 11.5f, 1.1f);
        m.Ball(0xFFD84A, new(0, 28, 0), 1.9f);
    });
}
