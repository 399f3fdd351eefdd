using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Themes;

/// <summary>The crabs' beach: palms, parasols and bathing huts along a boardwalk by the sea.</summary>
internal sealed class Beach : Theme
{
    private static readonly Vector2[] Island = Curves.Smooth(
        [new(-190, -120), new(-100, -150), new(-40, -152), new(20, -146), new(70, -128), new(116, -108), new(134, -50),
         new(150, 20), new(160, 110), new(120, 162), new(50, 160), new(-10, 152), new(-60, 140),
         new(-120, 156), new(-190, 130)],
        closed: true);

    public override int Species => 4;

    public override Color Land => 0xFFE9AE;

    public override Paving Paving => Paving.Boards;

    public override FenceStyle Fence => FenceStyle.Ropes;

    public override Spray Air => Drift.Motes(Sprites.Bubble, 7, Color.White);

    public override IReadOnlyList<Model> Shelters { get; } = [Hut(0x3AA5EE), Hut(0xFF6B4A), Hut(0xFFB21E), Hut(0x3CC9B0)];

    public override bool IsIsland => true;

    public override void Gate(Sketch m)
    {
        m.Cylinder(0xFF6B4A, new(21, 0, 0), 3.4f, 6.5f).Repeat(3, new(0, 13, 0)).Mirror();
        m.Cylinder(0xFFFFFF, new(21, 6.5f, 0), 3.4f, 6.5f).Repeat(2, new(0, 13, 0)).Mirror();
        m.Ellipsoid(0x3AA5EE, new(0, Venue.GateHeight, 0), new(31, 5.5f, 2)).Turn(pitch: 30);
        m.Place(Seaside.Starfish, new(20, Venue.GateHeight + 1, -1.6f)).Turn(pitch: -60).Mirror();
    }

    public override void PaintGround(Site site)
    {
        GroundPainter ground = site.Ground;
        ground.Fill(Water.Sea.Deep);
        ground.Ripples(Water.Sea, 170, site.Area, 8);
        ground.Island(Water.Sea, Land, Island, 5);
        ground.Mottle(0xF7D88F, 30, 15, new Rect(-130, -112, 225, 235));
        ground.Specks([0xEFC982, 0xFFF8DE], 700, 0.7f, new Rect(-160, -128, 260, 265));
    }

    public override void Plant(Site site)
    {
        site.Ground.Box(0x3AA5EE, new Rect(-62, -134, 11, 20), 1.5f);
        site.Ground.Box(0xFFFFFF, new Rect(-62, -129, 11, 3));
        site.Place(Seaside.RedParasol, new(-74, -128), 0.85f, room: 24);
        site.Place(Seaside.Ball, new(-38, -120), room: 5);
        site.Place(Seaside.Sandcastle, new(46, -117), room: 12);
        site.Place(Seaside.Lifebuoy, new(66, -152), 1.2f, room: 7);
        site.Place(Seaside.BlueParasol, new(52, 140), room: 12);
        site.Place(Seaside.Boat, new(-62, 166), yaw: 70, room: 16);
        site.Scatter([Seaside.Starfish, Seaside.Shell], 9, ZooLayout.Front, 5, where: IsAshore);
        site.KeepClear(ZooLayout.Front);
        site.Scatter([Trees.Palm], 44, site.Area, 9.5f, 1.15f, IsAshore);
        site.Scatter([Rocks.Sandy, Plants.Grass, Seaside.Starfish], 24, site.Area, 4.5f, where: IsAshore);
    }

    public override void Furnish(Pen pen)
    {
        pen.Floor(0xFFF3CC, 0xFFE2A0, 0xF7D994);
        pen.Ground.Specks([0xE9C27C, 0xFFFFFF], 60, 0.55f, Pen.Yard);
        pen.Ground.Pond(Water.Sea, pen.Pool, new(13, 9));
        pen.Place(Trees.Palm, -23, 29, 0.66f);
        pen.Place(Seaside.Shell, -6, 27);
        pen.Place(Seaside.Starfish, -21, -26);
        pen.Place(Rocks.Sandy, 26, -10, 0.7f);
    }

    private static bool IsAshore(Vector2 at) => Outline.Contains(Island, at);

    private static Model Hut(Color paint) => new(m =>
    {
        m.Extrude(0xFFFFFF, default, [new(-9, 0), new(9, 0), new(9, 13), new(0, 20), new(-9, 13)], 15);
        m.Box(paint, new(6.6f, 6.5f, 0), new(2.4f, 13, 15.4f)).Mirror();
        m.Extrude(0x7A4A2E, new(0, 5, -7.5f), Outline.RoundedRectangle(7, 11, 2.6f), 0.6f);
        m.Extrude(paint, new(0, 14.2f, -7.5f), Outline.Circle(1.9f, 10), 0.6f);
        m.Box(Color.Lerp(paint, Color.White, 0.15f), new(5.4f, 16.8f, 0.6f), new(15, 2, 18), rounding: 0.9f)
            .Turn(roll: -38).Mirror();
        m.Limb(0xFFFFFF, new(0, 21.6f, -8), 1.2f, new(0, 21.6f, 9), 1.2f);
    });
}
