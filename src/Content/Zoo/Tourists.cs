using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Zoo;

/// <summary>The zoo's four visitors, about 16 units tall.</summary>
internal static class Tourists
{
    private const float Closest = 11;
    private const int Ink = 0x2B2433;

    private static readonly Oval Head = new(new(0, 14, 0), new(4.3f, 4, 4));

    private static readonly Clip Walk = new("Walk", 0.75f, loops: true)
    {
        ["Body"] = t => new Pose(Move: new(0, 0.6f * Wave.Hop(2 * t), 0), Turn: new(0, 9 * Wave.Sin(t), 3 * Wave.Sin(t))),
        ["LegL"] = t => new Pose(Turn: new(36 * Wave.Sin(t), 0, 0)),
        ["LegR"] = t => new Pose(Turn: new(-36 * Wave.Sin(t), 0, 0)),
    };

    private static readonly Keys Delight = new((0.3f, 0), (0.4f, 1), (0.75f, 1), (0.85f, 0));

    /// <summary>Stares, and then jumps for joy.</summary>
    private static readonly Clip Idle = new("Idle", 2.4f)
    {
        ["Figure"] = t => new Pose(Move: new(0, 2.6f * Delight.At(t) * Wave.Hop(6 * t), 0)),
        ["Body"] = t => new Pose(Turn: new(-8 * Wave.Hop(t), 0, 5 * Wave.Sin(2 * t))),
    };

    private static readonly (Model Body, Model Leg)[] Figures =
    [
        Figure(skin: 0xFFD9B8, hair: 0x7A4A2E, shirt: 0xFF6B4A, trousers: 0x3F5FA8, Cap),
        Figure(skin: 0xFFE2C8, hair: 0xF2A63A, shirt: 0xFF8FBA, trousers: 0xFFFFFF, PigtailsAndBalloon),
        Figure(skin: 0xC98B5E, hair: 0x3A2C33, shirt: 0xFFD84A, trousers: 0x55A84F, Rucksack),
        Figure(skin: 0xF5C9A0, hair: 0xE9E4F2, shirt: 0x9A86EE, trousers: 0x6B5A8E, SunHat),
    ];

    public static void Prepare() => Array.ForEach(Figures, figure => _ = (figure.Body.Meshes, figure.Leg.Meshes));

    public static void AddTo(Catalog catalog)
    {
        foreach ((int index, (Model body, Model leg)) in Figures.Index())
            catalog.AddTemplate($"{UIDefine.touristPath}Tourist{index + 1}", tourist => Build(tourist, body, leg));
    }

    private static void Build(SceneObject tourist, Model body, Model leg)
    {
        SceneObject figure = tourist.AddChild("Figure");
        figure.LocalScale = new Vector3(0.88f);
        figure.AddChild("Body", body);
        figure.AddChild("LegL", leg, new Vector3(-1.4f, 5, 0));
        figure.AddChild("LegR", leg, new Vector3(1.4f, 5, 0));
        tourist.Add(new Animator(Walk, Idle) { SwitchSeconds = 0.15f });
        tourist.Add(new BlobShadow(4.8f, 4.8f));
    }

    private static (Model, Model) Figure(Color skin, Color hair, Color shirt, Color trousers, Action<Sketch, Color> extras) => (
        new Model(
            m =>
            {
                m.Lathe(shirt, new(0, 4.2f, 0), new(2.8f, 0), new(3.2f, 1.5f), new(2.7f, 5), new(1, 6.6f)).Scale(1, 1, 0.85f);
                m.Limb(skin, new(2.7f, 9, 0), 1, new(4.1f, 5.6f, 0.4f), 1).Mirror();
                m.Ellipsoid(skin, Head);
                m.Dome(hair, Head.Centre, Head.Radii + new Vector3(0.45f)).Turn(pitch: -52);
                m.Spot(Ink, Head, new(24, 6), new(7, 10)).Keep().Mirror();
                m.Spot(0xFF9C9C, Head, new(43, -12), new(10, 7)).Trim(0.25f).Mirror();
                m.Spot(0xB3362A, Head, new(0, -17), new(9, 5)).Trim(0.25f);
                extras(m, hair);
            },
            Closest),
        new Model(
            m =>
            {
                m.Cylinder(trousers, new(0, -4, 0), 1.25f, 4.4f);
                m.Dome(0x4A3B52, new(0, -5, 0.4f), new(1.4f, 1.7f, 2));
            },
            Closest));

    private static void Cap(Sketch m, Color hair) => m.Group(new(0, 15.8f, -0.4f), cap =>
    {
        cap.Dome(0x3AA5EE, default, new(4.5f, 3.4f, 4.5f));
        cap.Dome(0xFFFFFF, new(0, 0, 3.6f), new(3, 0.7f, 2.6f));
    }).Turn(pitch: -22);

    private static void PigtailsAndBalloon(Sketch m, Color hair)
    {
        m.Ball(hair, new(4.8f, 15, -1.4f), 1.9f).Mirror();
        m.Cone(0xFF8FBA, new(0, 3.4f, 0), 4.3f, 3.6f, topRadius: 2.8f);
        m.Cylinder(0xFFFFFF, new(4.4f, 5.6f, 0.6f), 0.2f, 17).Turn(roll: -11);
        m.Ellipsoid(0xF2553D, new(8.2f, 25, 0.6f), new(3.1f, 3.6f, 3.1f));
    }

    private static void Rucksack(Sketch m, Color hair)
    {
        m.Ball(hair, new(0, 18.6f, -1), 2.2f);
        m.Ellipsoid(0x3AA5EE, new(0, 7.8f, -3.1f), new(2.6f, 2.8f, 1.9f));
    }

    private static void SunHat(Sketch m, Color hair) => m.Group(new(0, 16.4f, -0.8f), hat =>
    {
        hat.Cone(0xFFE29A, default, 6.3f, 0.9f, topRadius: 3.5f);
        hat.Dome(Paint.Gradient(0xF2553D, 0xFFE9B0), new(0, 0.8f, 0), new(3.7f, 2.8f, 3.7f));
    }).Turn(pitch: -24);
}
