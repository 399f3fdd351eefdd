using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Themes;

/// <summary>The hippos' river: golden grass and flat-topped trees along the water, with clay walls and mud baths.</summary>
internal sealed class Riverside : Theme
{
    private const float RiverWidth = 25;

    private static readonly Vector2[] River =
        [new(-200, -120), new(-120, -142), new(-60, -128), new(0, -135), new(60, -140), new(108, -122),
         new(124, -70), new(200, -40)];

    private static readonly Model Melon = new(m =>
    {
        m.Ellipsoid(Paint.Gradient(0x2E9658, 0x6FD05C), new(-3, 2.8f, 2), new(4.4f, 3.4f, 3.4f));
        m.Cone(0x3FAE52, new(3.6f, 0, -2), 2, 2.6f, topRadius: 3.6f);
        m.Disc(Paint.Radial(0xFF4F5E, 0xFF8F8F), new(3.6f, 2.8f, -2), 3);
    });

    public override int Species => 6;

    public override Color Land => 0xE6D56E;

    public override Paving Paving => Paving.Terracotta;

    public override FenceStyle Fence => FenceStyle.ClayWall;

    public override Spray Air => Drift.Leaves(0xFFF6D6, 0xB5D654);

    public override IReadOnlyList<Model> Shelters { get; } = [Lodge(0x3CB9C9), Lodge(0xF2553D), Lodge(0x9A86EE), Lodge(0x3CB9C9)];

    public override void Gate(Sketch m)
    {
        m.Cone(Paint.Gradient(0xD98550, 0xFFD09A), new(22, 0, 0), 6.2f, Venue.GateHeight + 2, topRadius: 4.4f).Mirror();
        m.Cone(0x3CB9C9, new(22, 11, 0), 5.9f, 3.5f, topRadius: 5.7f).Mirror();
        m.Cone(Paint.Gradient(0xD9A845, 0xFFE98F), new(22, Venue.GateHeight + 1, 0), 8, 9).Mirror();
        m.Limb(0x9A6238, new(-21, Venue.GateHeight - 3, 0), 2.8f, new(21, Venue.GateHeight - 3, 0), 2.8f);
    }

    public override void PaintGround(Site site)
    {
        GroundPainter ground = site.Ground;
        ground.Mottle(0xB9CC55, 70, 21);
        ground.Mottle(0xF7E592, 45, 15);
        ground.Tufts(0xBFAE45, 360, 4.4f);
        ground.Line(((Color)0x9FCB55).WithAlpha(0.6f), Curves.Smooth(River), RiverWidth * 2.1f);
        ground.Stream(Water.River, River, RiverWidth);
        ground.Pond(Water.River, new(-66, 149), new(27, 14));
        site.KeepClear(River, RiverWidth);
        site.KeepClear([new(-80, 149), new(-52, 149)], 26);
    }

    public override void Plant(Site site)
    {
        site.Fence(FenceStyle.ClayWall, [new(-18, -152), new(-18, -116)], 0.85f);
        site.Fence(FenceStyle.ClayWall, [new(18, -152), new(18, -116)], 0.85f);
        site.Row([Plants.Reeds, Plants.Grass], new(-96, -116), new(-30, -112), 6, wobble: 2);
        site.Row([Plants.Reeds, Plants.Grass], new(30, -119), new(92, -113), 6, wobble: 2);
        site.Row([Plants.LilyPad, Plants.Lotus], new(-78, -132), new(-38, -130), 3, wobble: 3);
        site.Place(Rocks.Grey, new(56, -139), 1.3f);
        site.Place(Plants.Reeds, new(-88, 141));
        site.Scatter([Plants.Reeds, Plants.DryBush, Rocks.Sandy], 9, ZooLayout.Front with { Y = -176, Height = 24 }, 5);
        site.KeepClear(ZooLayout.Front with { Y = -180, Height = 80 });
        site.Scatter([Trees.Acacia, Trees.Acacia, Trees.Baobab], 50, site.Area, 11.5f, 1.1f);
        site.Scatter([Plants.DryGrass, Plants.DryGrass, Plants.DryBush, Rocks.Sandy], 80, site.Area, 4.5f, 1.15f);
    }

    public override void Furnish(Pen pen)
    {
        pen.Floor(0xD3E07A, 0xB5D160, 0xEFCB8E);
        pen.Ground.Tufts(0xA9B84A, 24, 3.2f, Pen.Yard);
        pen.Ground.Pond(Water.Mud, pen.At(-17, 25), new(11, 7.5f));
        pen.Ground.Pond(Water.River, pen.At(10, -23), new(18, 10));
        pen.Place(Plants.Reeds, 26, -9, 0.9f);
        pen.Place(Plants.LilyPad, 16, -24, 0.7f);
        pen.Place(Melon, -21, -26);
        pen.Place(Plants.DryGrass, -2, 32);
    }

    private static Model Lodge(Color trim) => new(m =>
    {
        var wall = new Oval(default, new(12, 18, 11.5f));
        m.Dome(Paint.Gradient(0xE8955F, 0xFFDDB0), wall.Centre, wall.Radii);
        m.Spot(trim, wall, new(180, 4), new(30, 32), layer: 2);
        m.Spot(0x5A3526, wall, new(180, 4), new(21, 26), layer: 4);
        m.Torus(trim, new(0, 13.4f, 0), 7.9f, 1.1f);
        m.Cone(Paint.Gradient(0xD9A845, 0xFFE98F), new(0, 15.4f, 0), 7.4f, 8);
    });
}
