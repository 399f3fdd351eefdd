using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Themes;

/// <summary>The raccoons' wood: leafy trees, log fences and toadstool cottages.</summary>
internal sealed class Woodland : Theme
{
    public override int Species => 2;

    public override Color Land => 0x8FD95C;

    public override Paving Paving => Paving.Bricks;

    public override FenceStyle Fence => FenceStyle.Logs;

    public override Spray Air => Drift.Leaves(0xFFA53A, 0xFFD25A, 0x6FCB4E);

    public override IReadOnlyList<Model> Shelters { get; } =
        [Cottage(0xFF6B4A), Cottage(0x45B8C9), Cottage(0xFFB733), Cottage(0xFF6B4A)];

    public override void Gate(Sketch m)
    {
        m.Cone(Paint.Gradient(0xB9783E, 0xF0B670), new(21, 0, 0), 4.4f, Venue.GateHeight, topRadius: 3.4f).Mirror();
        m.Limb(0xF2553D, new(-24, Venue.GateHeight, 0), 3.2f, new(24, Venue.GateHeight, 0), 3.2f);
        m.Ball(0xFF6B4A, new(22, Venue.GateHeight + 1, 0), 5).Mirror();
        m.Place(Plants.YellowBush, new(27, 0, -5)).Scale(0.9f).Mirror();
    }

    public override void PaintGround(Site site)
    {
        site.Ground.Mottle(0x74C94F, 60, 20);
        site.Ground.Mottle(0xB2E86E, 45, 16);
        site.Ground.Tufts(0x66BC48, 330, 4);
        site.Ground.Blossoms([0xFFFFFF, 0xFFFFFF, 0xFFE680], 130, 1.9f);
    }

    public override void Plant(Site site)
    {
        Model[] hedge = [Plants.PinkBush, Plants.YellowBush, Plants.WhiteBush, Plants.Bush];
        site.Row(hedge, new(-100, -112), new(-26, -112), 6, wobble: 2);
        site.Row(hedge, new(26, -112), new(100, -112), 6, wobble: 2);
        site.KeepClear(new Rect(-105, -119, 210, 20));
        site.Place(Rocks.Log, new(-58, -133), yaw: 20, room: 10);
        site.Place(Rocks.Stump, new(52, -134), room: 6);
        site.Scatter([Plants.Toadstool, Plants.RedFlower, Plants.WhiteFlower, Rocks.Grey], 12, ZooLayout.Front, 5);
        site.KeepClear(ZooLayout.Front);
        Model[] wood = [Trees.Green, Trees.Apple, Trees.DarkGreen, Trees.Autumn, Trees.Autumn, Trees.Pine];
        site.Scatter(wood, 120, site.Area, 9.5f, 1.1f);
        site.Scatter([Plants.Bush, Plants.Toadstool, Rocks.Grey], 24, site.Area, 5);
    }

    public override void Furnish(Pen pen)
    {
        pen.Floor(0xB5E874, 0x9BDB5E, 0xF0D698);
        pen.Ground.Tufts(0x86CC52, 22, 3, Pen.Yard);
        pen.Ground.Blossoms([0xFFFFFF], 9, 1.5f, Pen.Yard);
        pen.Ground.Pond(Water.Fresh, pen.Pool, new(12.5f, 8.5f));
        pen.Place(Plants.PinkBush, -21, 28);
        pen.Place(Rocks.Stump, -5, 30, 0.9f);
        pen.Place(Plants.Toadstool, 27, 6, 0.8f);
        pen.Place(Rocks.Grey, -22, -28);
    }

    private static Model Cottage(Color roof) => new(m =>
    {
        var cap = new Oval(new(0, 12, 2), new(13, 10, 12));
        m.Lathe(Paint.Gradient(0xF2D9B0, 0xFFF9EA), default, new(9, 0), new(10, 4), new(8.5f, 13));
        m.Ellipsoid(0x7A4A2E, new(0, 1.5f, -8.6f), new(3.8f, 6.4f, 1.8f));
        m.Dome(Paint.Gradient(roof, Color.Lerp(roof, Color.White, 0.15f)), cap.Centre, cap.Radii);
        m.Spot(0xFFF6E3, cap, new(160, 30), new(13), layer: 2);
        m.Spot(0xFFF6E3, cap, new(228, 34), new(10), layer: 2);
        m.Spot(0xFFF6E3, cap, new(95, 42), new(11), layer: 2);
        m.Spot(0xFFF6E3, cap, new(230, 76), new(14), layer: 2);
    });
}
