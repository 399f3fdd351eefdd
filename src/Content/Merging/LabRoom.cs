/*
 * Models the still scenery round the tank as one Model and adds the bubbles that move in it.
 * Laboratory.Build calls AddTo, which hangs that Model on a child of the lab; Describe runs later,
 * when the shapes are first needed. It lays floor, wall and tank in room coordinates, then draws
 * each vat, monitor and shelf in a group with an origin of its own. The viewer is on the side of
 * negative z, so details meant to be seen are pushed that way.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;

namespace Mergerie.Content.Merging;

/// <summary>The dark room round the helix. All its light is painted on, so it costs no more than any other scenery.</summary>
internal static class LabRoom
{
    /// <summary>
    /// The wall's light fades toward this colour, and Laboratory gives it to its camera as
    /// Background, so it is also what fills the seams between the tiles.
    /// </summary>
    public const int Night = 0x0A1140;
    public const int Neon = 0x4FE3FF;

    private const int Steel = 0x35437F;
    private const int DarkSteel = 0x1C2555;
    private const float Floor = -0.9f;
    private const float Wall = 6;
    private const float TankRadius = 1.02f;
    private const float TankFoot = -0.2f;
    private const float TankTop = 7;

    private static readonly (Vector3 Foot, Color Broth)[] Vats = [(new(-2.25f, Floor, 3), Mint), (new(2.25f, Floor, 3), Pink)];

    public static Model Model { get; } = new(Describe, pixelsPerUnit: 90);

    public static void AddTo(SceneObject lab)
    {
        SceneObject room = lab.AddChild("Room", Model);
        room.Emit(Rising(Sprites.Bubble, 4, 0.16f, 0.85f, Faded(Ice, 0.6f)) with
        {
            Life = 7,
            Speed = (0.7f, 1),
            Swirl = 20,
            Nearer = 0,
        });
        foreach ((Vector3 foot, _) in Vats)
        {
            // Starts 0.7 above the vat's foot, just inside the broth, which begins at 0.55. The
            // fastest bubble climbs 0.9 * 2.2 = 1.98 and ends at 2.68, under the cap at 2.75.
            room.Emit(Rising(Sprites.Bubble, 4, 0.2f, 0.3f, White) with
            {
                At = foot + new Vector3(0, 0.7f, -0.3f),
                Life = 2.2f,
                Speed = (0.7f, 0.9f),
                Nearer = 0.6f,
            });
        }
    }

    private static void Describe(Sketch m)
    {
        Walls(m);
        Tank(m);
        foreach ((Vector3 foot, Color broth) in Vats)
            m.Group(foot, g => Vat(g, broth));

        m.Group(new(-2.35f, 7, Wall - 0.3f), g => Monitor(g, Heartbeat));
        m.Group(new(2.35f, 4.3f, Wall - 0.3f), g => Monitor(g, BarChart));
        m.Group(new(-2.4f, 3.7f, Wall - 0.5f), g => Shelf(g, Gold, Violet, Sky));
        m.Group(new(2.4f, 6.3f, Wall - 0.5f), g => Shelf(g, Mint, Coral, Lemon));
    }

    /// <summary>
    /// Falls off as a bell curve: full light at distance 0, about 0.37 of it at 1 and under 0.02 at
    /// 2. Callers divide by the reach they want.
    /// </summary>
    private static Color Glow(Color dark, Color light, float distance) =>
        Color.Lerp(dark, light, MathF.Exp(-distance * distance));

    private static void Walls(Sketch m)
    {
        static Color WallLight(Vector3 p) => Glow(Night, 0x173A8C, new Vector2(p.X / 2.6f, (p.Y - 3.2f) / 6.5f).Length());

        m.Grid(Paint.By(p => Glow(0x0B1036, 0x2566C0, p.XZ().Length() / 2.4f)), new(0, Floor, 0), new(9, 12), 14, 16)
            .With(Finish.Glow);
        m.Ring(Neon, new(0, Floor + 0.02f, 0), 1.75f, 1.8f).With(Finish.Glow);
        m.Ring(0x2F7BD8, new(0, Floor + 0.02f, 0), 2.3f, 2.34f).With(Finish.Glow);
        m.Box(DarkSteel, new(0, Floor + 0.2f, Wall - 0.1f), new(9, 0.4f, 0.2f));
        m.Box(0x2F7BD8, new(0, Floor + 0.44f, Wall - 0.1f), new(9, 0.05f, 0.1f)).With(Finish.Glow);

        // The wall is nothing but its tiles: the night shows through their seams.
        Paint cell = Paint.By(p => Color.Lerp(WallLight(p), Neon, 0.07f));
        for (int row = 0; row < 14; row++)
        {
            for (int column = -4; column < 4; column++)
            {
                // Hexagons whose centres are 1 apart would touch at a radius of 0.577; 0.565
                // leaves a seam of about 0.02. Odd rows shift by half a tile to interlock with the
                // even ones. The 0.25 centres the pair: even rows run from -3.75 to 3.25, odd ones
                // from -3.25 to 3.75.
                Vector3 centre = new(column + 0.25f + row % 2 * 0.5f, row * 0.866f - 0.4f, Wall - 0.03f);
                m.Polygon(cell, centre, Outline.Circle(0.565f, 6)).Turn(pitch: -90).With(Finish.Glow);
            }
        }
    }

    private static void Tank(Sketch m)
    {
        m.Cone(Paint.Gradient(DarkSteel, Steel), new(0, Floor, 0), 1.5f, TankFoot - Floor, 1.18f, 0.08f);
        m.Disc(Paint.Radial(Ice, 0x2FA8F0), new(0, TankFoot + 0.02f, 0), TankRadius).With(Finish.Glow);
        m.Torus(Neon, new(0, TankFoot, 0), TankRadius + 0.04f, 0.05f).With(Finish.Glow);
        // Halfway up the base, its radius is (1.5 + 1.18) / 2 = 1.34, so balls at 1.33 sit half
        // sunk in the slope. Move them if the base changes.
        m.Ball(Gold, new(0, Floor + 0.35f, -1.33f), 0.07f).With(Finish.Glow).Around(14);

        m.Cone(Paint.Gradient(Steel, DarkSteel), new(0, TankTop, 0), 1.25f, 0.6f, 0.9f, 0.08f);
        m.Cylinder(DarkSteel, new(0, TankTop + 0.6f, 0), 0.55f, 1.4f);
        m.Torus(Neon, new(0, TankTop, 0), TankRadius + 0.12f, 0.05f).With(Finish.Glow);
        m.Tube(Steel, new(0.7f, 7.3f, 0.4f, 0.13f), new(1.6f, 7.9f, 1.5f, 0.13f), new(2.4f, 8.6f, 4, 0.13f), new(4, 9, 5.6f, 0.13f))
            .Mirror();

        // The glass is only its two bright edges: nothing lies between the eye and the helix.
        Paint edge = Paint.Along(Vector3.UnitX, Faded(Neon, 0), Faded(Neon, 0.42f));
        // Each strip spans 0.68 to 1.04 from the axis, clear on the inside and brightest at the
        // rim. It is a flat upright plate at z = 0, so it passes for curved glass just from the
        // front.
        m.Slab(edge, new(TankRadius - 0.16f, (TankFoot + TankTop) / 2, 0), 0.36f, TankTop - TankFoot)
            .Turn(pitch: -90).With(Finish.Light).Mirror();
    }

    private static void Vat(Sketch m, Color broth)
    {
        m.Cone(Paint.Gradient(DarkSteel, Steel), default, 0.72f, 0.55f, 0.6f, 0.06f);
        m.Cylinder(Paint.Gradient(broth, Color.Lerp(broth, Night, 0.65f)), new(0, 0.55f, 0), 0.5f, 2.2f).With(Finish.Glow);
        // Reaches 0.6 forward, beyond the broth's radius of 0.5, because the column is not
        // see-through and would hide anything wholly inside it.
        m.Ellipsoid(Color.Lerp(broth, Cream, 0.7f), new(0, 1.6f, -0.32f), new(0.28f, 0.37f, 0.28f));
        m.Dome(Steel, new(0, 2.75f, 0), new(0.58f, 0.4f, 0.58f));
        m.Torus(Steel, new(0, 2.75f, 0), 0.54f, 0.08f);
        m.Ball(broth, new(0, 3.2f, 0), 0.1f).With(Finish.Glow);
    }

    private static void Monitor(Sketch m, Action<Sketch> chart)
    {
        m.Box(Steel, default, new(1.7f, 1.3f, 0.2f), 0.09f);
        m.Box(0x08203F, new(0, 0, -0.1f), new(1.48f, 1.08f, 0.04f)).With(Finish.Glow);
        m.Group(new(0, 0, -0.15f), chart);
    }

    private static void Heartbeat(Sketch m)
    {
        Vector2[] trace =
            [new(-0.66f, 0), new(-0.3f, 0), new(-0.17f, 0.36f), new(0.02f, -0.34f), new(0.16f, 0.12f), new(0.26f, 0), new(0.66f, 0)];
        m.Ribbon(Mint, default, trace, 0.05f).Turn(pitch: -90).With(Finish.Glow);
    }

    private static void BarChart(Sketch m)
    {
        (Color Color, float Height)[] bars = [(Sky, 0.35f), (Pink, 0.62f), (Gold, 0.45f), (Mint, 0.82f), (Violet, 0.55f)];
        // Subtracting 2, the middle index of five, centres the row, and half the height less 0.42
        // puts each foot on one line. Another bar needs another middle.
        foreach ((int i, (Color color, float height)) in bars.Index())
            m.Box(color, new(0.26f * (i - 2), height / 2 - 0.42f, 0), new(0.17f, height, 0.02f)).With(Finish.Glow);
    }

    private static void Shelf(Sketch m, Color cone, Color globe, Color tube)
    {
        static Paint Potion(Color color) => Paint.Gradient(Color.Lerp(color, Night, 0.3f), Color.Lerp(color, White, 0.35f));

        // The board's top lies at y = 0, so the vessels below are placed by their height above it.
        m.Box(Steel, new(0, -0.06f, 0), new(1.9f, 0.12f, 0.8f), 0.04f);
        m.Cone(Potion(cone), new(-0.55f, 0, 0), 0.3f, 0.55f, 0.09f).With(Finish.Glow);
        m.Cylinder(Ice, new(-0.55f, 0.55f, 0), 0.09f, 0.25f);
        m.Ball(Potion(globe), new(0.1f, 0.27f, 0), 0.28f).With(Finish.Glow);
        m.Cylinder(Ice, new(0.1f, 0.52f, 0), 0.08f, 0.36f);
        m.Limb(Potion(tube), new(0.62f, 0.1f, 0), 0.1f, new(0.62f, 0.6f, 0), 0.1f).With(Finish.Glow);
        m.Cylinder(Orange, new(0.62f, 0.62f, 0), 0.11f, 0.14f);
    }
}
