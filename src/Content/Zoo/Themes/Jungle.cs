using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Zoo.Themes;

/// <summary>The gorillas' jungle: giant trees and ferns over old stones, with bamboo fences and thatched huts.</summary>
internal sealed class Jungle : Theme
{
    private static readonly Paint OldStone = Paint.Gradient(0x8F9A8C, 0xD3D9BC);

    private static readonly Model Temple = new(m =>
    {
        for (int step = 0; step < 3; step++)
            m.Box(OldStone, new(0, 3 + step * 6, 0), new(38 - step * 9, 6, 32 - step * 8), rounding: 1);
        m.Box(0xE9E6C8, new(0, 8, -11), new(8, 22, 5)).Turn(pitch: 33);
        m.Ellipsoid(0xFFC93C, new(0, 22, 0), new(4.2f, 5, 4.2f));
        m.Dome(0x6FC455, new(-13, 6, -11), new(5, 2, 4));
    });

    private static readonly Model Bananas = new(m =>
    {
        for (int banana = 0; banana < 3; banana++)
        {
            m.Tube(0xFFDE3D, new(-4, 2, 4, 0.7f), new(-3.4f, 1.5f, 0, 1.4f), new(0, 1.5f, -2.4f, 1.5f), new(4.4f, 2, -2, 0.6f))
                .Turn(yaw: 24 * (banana - 1));
        }

        m.Ball(0x7A9A3A, new(-4, 2, 4), 1.3f);
    });

    public override int Species => 5;

    public override Color Land => 0x55BE66;

    public override Paving Paving => Paving.Flagstones;

    public override FenceStyle Fence => FenceStyle.Bamboo;

    public override Spray Air => Drift.Motes(Sprites.Sparkle, 7, 0xF4FF9A);

    public override IReadOnlyList<Model> Shelters { get; } = [Hut(0xE9C25A), Hut(0xD99A45), Hut(0xD99A45), Hut(0xE9C25A)];

    public override void Gate(Sketch m)
    {
        m.Box(OldStone, new(21, 4.6f, 0), new(9.5f, 9, 9), rounding: 1.2f).Repeat(3, new(0, 9.2f, 0)).Mirror();
        m.Box(OldStone, new(0, Venue.GateHeight, 0), new(58, 7.5f, 10), rounding: 1.4f);
        m.Place(Plants.Fern, new(22, Venue.GateHeight + 3.5f, 0)).Scale(0.8f).Mirror();
        m.Place(Plants.RedFern, new(29, 0, -7)).Mirror();
    }

    public override void PaintGround(Site site)
    {
        site.Ground.Mottle(0x2E9658, 90, 19);
        site.Ground.Mottle(0x86D160, 50, 13);
        site.Ground.Tufts(0x2E9658, 320, 4.6f);
        site.Ground.Pond(Water.Jungle, new(-56, -137), new(26, 12));
        site.KeepClear([new(-72, -137), new(-40, -137)], 22);
    }

    public override void Plant(Site site)
    {
        site.Place(Temple, new(62, 147), yaw: 10, room: 21);
        site.Place(Plants.Lotus, new(-64, -137));
        site.Row([Plants.Fern, Plants.RedFern, Plants.Fern], new(-98, -112), new(-28, -112), 5, wobble: 2);
        site.Row([Plants.Fern, Plants.RedFern, Plants.Fern], new(28, -112), new(98, -112), 5, wobble: 2);
        site.KeepClear(new Rect(-105, -119, 210, 20));
        site.Scatter([Rocks.Mossy, Plants.Fern, Plants.RedFlower, Rocks.Log], 9, ZooLayout.Front, 7, 1.15f);
        site.KeepClear(ZooLayout.Front with { Y = -158, Height = 58 });
        site.Scatter([Trees.Canopy, Trees.Canopy, Trees.JunglePalm], 84, site.Area, 10.5f, 1.05f);
        site.Scatter([Plants.Fern, Plants.RedFern], 40, site.Area, 4.5f, 1.1f);
    }

    public override void Furnish(Pen pen)
    {
        pen.Floor(0x92D96A, 0x66C25C, 0xDDC088);
        pen.Ground.Tufts(0x5CB552, 26, 3.2f, Pen.Yard);
        pen.Ground.Pond(Water.Jungle, pen.Pool, new(12, 8));
        pen.Place(Trees.JunglePalm, -23, 29, 0.68f);
        pen.Place(Plants.RedFern, -7, 29, 0.75f);
        pen.Place(Bananas, -21, -25, 0.85f);
        pen.Place(Plants.Fern, 25, -8, 0.6f);
    }

    private static Model Hut(Color thatch) => new(m =>
    {
        Paint straw = Paint.Gradient(thatch * (Color)0xD9C9B8, Color.Lerp(thatch, Color.White, 0.3f));
        m.Cylinder(Paint.Gradient(0x9A6238, 0xC98F55), default, 9.2f, 13);
        m.Ellipsoid(0x4A2F26, new(0, 1.5f, -8.2f), new(3.8f, 6.6f, 1.8f));
        m.Cone(straw, new(0, 12, 1), 13, 6.5f, topRadius: 7);
        m.Cone(straw, new(0, 17, 1), 9.6f, 9, topRadius: 1.4f);
        m.Place(Plants.Fern, new(0, 25.5f, 1)).Scale(0.45f);
    });
}
