using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Themes;

/// <summary>The bats' grotto: violet rock, lit by crystals, glowing toadstools and shining pools.</summary>
internal sealed class Grotto : Theme
{
    private const int Cyan = 0x6FF0F0;
    private const int Pink = 0xFF8FE8;

    private static readonly Paint Rock = Paint.Gradient(0x4B4082, 0xA596DE);

    public override int Species => 7;

    public override Color Land => 0x5C4F9C;

    public override Paving Paving => Paving.Slate;

    public override FenceStyle Fence => FenceStyle.Railings;

    public override Spray Air => Drift.Motes(Sprites.Sparkle, 9, Cyan, Pink);

    public override IReadOnlyList<Model> Shelters { get; } =
        [Cave(Rocks.BlueCrystals), Cave(Rocks.PinkCrystals), Cave(Rocks.GoldCrystals), Cave(Rocks.BlueCrystals)];

    public override void Gate(Sketch m)
    {
        m.Tube(Rock, new(-24, 0, 0, 7.5f), new(-21, 19, 0, 5), new(0, 30, 0, 4.6f), new(21, 19, 0, 5), new(24, 0, 0, 7.5f));
        m.Place(Rocks.PinkCrystals, new(20, 24, 0)).Scale(0.75f).Turn(roll: -28).Mirror();
        m.Place(Plants.BlueGlowcap, new(30, 0, -9)).Mirror();
    }

    public override void PaintGround(Site site)
    {
        GroundPainter ground = site.Ground;
        ground.Shadow = ((Color)0x1C1442).WithAlpha(0.36f);
        ground.Mottle(0x43387A, 90, 19);
        ground.Mottle(0x7C6BBE, 50, 13);
        ground.Specks([0x8C7FC7, 0x43387A, Cyan, Pink], 520, 0.8f);
        ground.Glow(((Color)Cyan).WithAlpha(0.4f), new(58, -134), 44);
        ground.Pond(Water.Glowing, new(58, -134), new(26, 12));
        site.KeepClear([new(42, -134), new(74, -134)], 24);
    }

    public override void Plant(Site site)
    {
        Shine(site, Rocks.PinkCrystals, Pink, new(-62, -128), 1.1f);
        Shine(site, Plants.BlueGlowcap, Cyan, new(-34, -116), 1.3f);
        Shine(site, Plants.PinkGlowcap, Pink, new(28, -113), 1.1f);
        Shine(site, Rocks.BlueCrystals, Cyan, new(90, -114), 0.9f);
        Shine(site, Rocks.BlueCrystals, Cyan, new(-52, 140), 1.7f);
        Shine(site, Plants.PinkGlowcap, Pink, new(-86, 142), 3);
        Shine(site, Rocks.PinkCrystals, Pink, new(88, 138), 1.5f);
        Shine(site, Plants.BlueGlowcap, Cyan, new(52, 144), 3.2f);
        site.Scatter([Rocks.Dark, Plants.BlueFern, Plants.BlueGlowcap], 10, ZooLayout.Front, 6);
        site.KeepClear(ZooLayout.Front);
        Model[] tall = [Rocks.Spires, Rocks.Spires, Rocks.BlueCrystals, Rocks.Spires, Rocks.PinkCrystals];
        site.Scatter(tall, 100, site.Area, 9, 1.25f);
        site.Scatter([Rocks.Dark, Plants.BlueFern, Plants.PinkGlowcap, Plants.BlueGlowcap], 44, site.Area, 4.5f);
    }

    public override void Furnish(Pen pen)
    {
        pen.Floor(0x9486D1, 0x7C6BBE, 0xC4B8EC);
        pen.Ground.Specks([0x6E62A8, 0xD9D0F7, Cyan], 50, 0.6f, Pen.Yard);
        pen.Ground.Glow(((Color)Cyan).WithAlpha(0.45f), pen.Pool, 17);
        pen.Ground.Pond(Water.Glowing, pen.Pool, new(12, 8));
        Shine(pen.Site, Plants.PinkGlowcap, Pink, pen.At(-20, 26), 1.4f);
        pen.Place(Plants.BlueGlowcap, -9, 31, 0.85f);
        pen.Place(Rocks.BlueCrystals, -23, -27, 0.55f);
    }

    /// <summary>Stands a prop in a pool of its own light.</summary>
    private static void Shine(Site site, Model prop, Color light, Vector2 at, float scale)
    {
        float reach = 13 * MathF.Sqrt(scale);
        site.Ground.Glow(light.WithAlpha(0.5f), at, reach);
        site.Place(prop, at, scale, room: reach * 0.7f);
    }

    private static Model Cave(Model crystals) => new(m =>
    {
        var mound = new Oval(default, new(13, 17, 12));
        m.Dome(Rock, mound.Centre, mound.Radii);
        m.Dome(Rock, new(9, 0, -5), new(5.5f, 8, 5.5f)).Mirror();
        m.Spot(0x241B45, mound, new(180, 6), new(25, 32), layer: 2);
        m.Spot(0xFFE066, mound, new(171, 19), new(4, 3.5f), layer: 4).Keep().Mirror().With(Finish.Glow);
        m.Place(crystals, new(2, 14.5f, 1)).Scale(0.6f);
    });
}
