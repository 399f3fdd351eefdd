/*
 * Builds one still scene, the keeper's workbench, as a single model that is made when the class is
 * first used and then shared. The description goes from back to front: wall, bunting, window and
 * shelf, then the counter with what stands on it. Three constants tie the steps together: Wall and
 * Front are depths, with smaller z nearer the viewer, and Counter is the height of the worktop.
 * Window, shelf, basin and clutter are drawn about their own origins and put in place by groups,
 * so each can be moved in one spot.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Breeding;

/// <summary>The keeper's workbench: a basin on a wooden counter, before a tiled wall with a window and a shelf.</summary>
internal static class WorkshopRoom
{
    private const float Counter = -0.42f;
    private const float Front = -0.34f;
    private const float Wall = 0.75f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours that Model's description uses
    /// stand above it.
    /// </summary>
    private static readonly Color Wood = 0xE8B374;
    private static readonly Color DarkWood = 0xB9783F;

    public static Model Model { get; } = new(
        m =>
        {
            AddWall(m);
            AddBunting(m);
            m.Group(new(-0.3f, 0.38f, Wall - 0.02f), AddWindow);
            m.Group(new(0.43f, 0.2f, Wall - 0.08f), AddShelf);
            AddCounter(m);
            // Inside this group and the next, y = 0 is the top of the counter, so heights there
            // are measured from the wood.
            m.Group(new(0, Counter, 0), AddBasin);
            m.Group(new(0, Counter, 0), AddClutter);
        },
        pixelsPerUnit: 330);

    private static void AddWall(Sketch m)
    {
        m.Box(Paint.Gradient(0xFFE9BE, 0xFFD99A), new(0, 0.25f, Wall + 0.02f), new(1.5f, 1.7f, 0.02f)).With(Finish.Glow);
        // The darker backing for the tiles. Its front face lies at Wall - 0.005 and the tiles
        // start at Wall - 0.01, so it shows through the gaps as grout.
        m.Box(0x58B5B4, new(0, Counter + 0.17f, Wall), new(1.5f, 0.36f, 0.01f)).With(Finish.Glow);
        for (int row = 0; row < 3; row++)
        {
            // Odd rows move right by 0.09, half of the 0.18 step between tiles, which gives a
            // brick pattern. Tiles of 0.168 by 0.104 on steps of 0.18 and 0.115 leave gaps of
            // about 0.012 both ways; change a size and its step together.
            Vector3 firstTile = new(-0.72f + row % 2 * 0.09f, Counter + 0.06f + row * 0.115f, Wall - 0.01f);
            m.Extrude(row % 2 == 0 ? 0x8FE3DC : 0xA9EFE6, firstTile, Outline.RoundedRectangle(0.168f, 0.104f, 0.016f, 2), 0.004f)
                .Repeat(9, new(0.18f, 0, 0)).With(Finish.Glow);
        }

        // A rail from Counter + 0.3475 to Counter + 0.3825, which hides the upper edge of the
        // backing at Counter + 0.35.
        m.Box(Wood, new(0, Counter + 0.365f, Wall - 0.02f), new(1.5f, 0.035f, 0.05f), 0.012f);
    }

    private static void AddBunting(Sketch m)
    {
        Color[] cloths = [0xFF8A70, 0x6FD0FF, 0x8FE060, 0xFF9AC4];
        Vector2[] pennant = [new(-0.07f, 0), new(0, -0.12f), new(0.07f, 0)];
        for (int i = 0; i < 9; i++)
        {
            // Nine pennants from x = -0.64 to 0.64 hang on a parabola: the middle one at 0.78, the
            // outer ones at 0.78 + 0.64² * 0.25, about 0.88. The curve's slope is x / 2, or
            // roughly 28 degrees per unit of x, hence the roll below. A different sag needs a
            // different roll.
            float x = i * 0.16f - 0.64f;
            m.Extrude(cloths[i % 4], new(x, 0.78f + x * x * 0.25f, Wall - 0.06f), pennant, 0.004f)
                .Turn(roll: x * 28).With(Finish.Glow);
        }
    }

    private static void AddWindow(Sketch window)
    {
        // The view is a stack of very thin shapes on the sky, each a few thousandths nearer than
        // what it covers. Equal depths would let overlapping hills fight for the same pixels.
        window.Box(Paint.Gradient(0xDDF6FF, 0x7FD0FF), default, new(0.44f, 0.46f, 0.004f)).With(Finish.Glow);
        window.Ellipsoid(0x8FD65C, new(-0.06f, -0.22f, -0.004f), new(0.165f, 0.1f, 0.002f)).With(Finish.Glow);
        window.Ellipsoid(0x5DBE52, new(0.1f, -0.22f, -0.008f), new(0.125f, 0.07f, 0.002f)).With(Finish.Glow);
        window.Ellipsoid(0xFFE36E, new(0.12f, 0.12f, -0.004f), new(0.05f, 0.05f, 0.002f)).With(Finish.Glow);
        window.Ellipsoid(Color.White, new(-0.13f, 0.09f, -0.004f), new(0.045f, 0.028f, 0.002f))
            .Repeat(2, new(0.05f, 0.008f, 0)).With(Finish.Glow);
        window.Box(Color.White, new(-0.23f, 0, -0.02f), new(0.035f, 0.5f, 0.03f), 0.01f).Repeat(3, new(0.23f, 0, 0));
        window.Box(Color.White, new(0, 0, -0.02f), new(0.49f, 0.03f, 0.03f), 0.01f).Repeat(2, new(0, 0.24f, 0));
        // The sill's top is at -0.225 and it stands out beyond the view, so it hides the lower
        // halves of the hills, whose centres are at -0.22.
        window.Box(Wood, new(0, -0.275f, -0.04f), new(0.56f, 0.1f, 0.06f), 0.015f);
    }

    private static void AddShelf(Sketch shelf)
    {
        // The boards are 0.03 thick and 0.28 apart, so their upper faces are at 0.015 and 0.295.
        // Those are the foot heights of everything placed below.
        shelf.Box(Wood, default, new(0.42f, 0.03f, 0.14f), 0.01f).Repeat(2, new(0, 0.28f, 0));
        AddJar(shelf, new(-0.11f, 0.015f, 0), 0xFF9AC4, 0.12f);
        AddJar(shelf, new(0.02f, 0.015f, 0), 0xB79AF2, 0.16f);
        AddJar(shelf, new(0.14f, 0.015f, 0), 0x8FE060, 0.1f);
        shelf.Cone(0xE8794A, new(0.08f, 0.295f, 0), 0.04f, 0.08f, 0.055f, 0.008f);
        // The pot is 0.08 high from 0.295, so the bush starts 0.01 below its rim. The small scales
        // bring scenery models down to shelf size.
        shelf.Place(Plants.Bush, new(0.08f, 0.365f, 0)).Scale(0.011f);
        shelf.Place(Rocks.BlueCrystals, new(-0.09f, 0.295f, 0)).Scale(0.008f);
    }

    private static void AddJar(Sketch m, Vector3 foot, Color glaze, float height)
    {
        m.Cylinder(glaze, foot, 0.046f, height, 0.022f);
        // The label is a band only 0.002 wider than the jar, enough to lie over the glaze. Its
        // place and height are shares of the jar's height, so it suits any jar.
        m.Cylinder(0xFFF6E3, foot + new Vector3(0, height * 0.3f, 0), 0.048f, height * 0.32f);
        m.Cylinder(DarkWood, foot + new Vector3(0, height, 0), 0.032f, 0.022f, 0.007f);
    }

    private static void AddCounter(Sketch m)
    {
        const int Planks = 5;
        // Planks share the depth from Front to Wall: 1.09 / 5 = 0.218 each, with middles from
        // -0.231 to 0.641. Each is made 0.002 deeper than its share so that no slit opens between
        // neighbours.
        float width = (Wall - Front) / Planks;
        for (int i = 0; i < Planks; i++)
        {
            Vector3 middle = new(0, Counter - 0.03f, Front + width * (i + 0.5f));
            m.Box(i % 2 == 0 ? Wood : 0xDFA564, middle, new(1.5f, 0.06f, width + 0.002f), 0.012f).With(Finish.Matte);
        }

        m.Box(Paint.Gradient(0xA96B38, 0x7D4C28), new(0, Counter - 0.3f, Front + 0.06f), new(1.2f, 0.5f, 0.02f))
            .With(Finish.Glow);
        // The door spans x = 0.02 to 0.45, and its mirror image leaves a gap of 0.04 in the
        // middle. Panel, door and knob each come a little further forward, yet all stay behind the
        // counter's edge.
        m.Box(0xD89A58, new(0.235f, Counter - 0.24f, Front + 0.045f), new(0.43f, 0.27f, 0.03f), 0.014f).Mirror();
        m.Ball(0xFFD84A, new(0.235f, Counter - 0.17f, Front + 0.02f), 0.022f).Mirror();
    }

    private static void AddBasin(Sketch basin)
    {
        basin.Shadow(new(0.04f, 0.002f, 0.01f), 0.4f, 0.5f).Scale(1, 1, 0.8f);
        basin.Cone(Paint.Gradient(0x3A8FDE, 0x6FC4FA), default, 0.23f, 0.1f, 0.29f);
        basin.Torus(Color.White, new(0, 0.1f, 0), 0.285f, 0.02f);
        // The water lies 0.004 above the top of the bowl, and its edge at 0.28 runs under the
        // white rim, which hides the join.
        basin.Disc(Paint.Radial(0x58B9EE, 0xC4F4FF), new(0, 0.104f, 0), 0.28f).With(Finish.Glow);
        var dice = new Dice(3);
        for (int i = 0; i < 22; i++)
        {
            // Steps of 16.4 degrees take 22 bubbles once round, 22 * 16.4 being about 361, and the
            // random spread breaks up the even spacing.
            Vector3 way = Vector3.UnitZ.Turned(Angles.Euler(0, i * 16.4f + dice.Spread(6), 0));
            // The distance keeps bubbles near the rim and leaves the middle of the water open; the
            // height is then fixed just above the surface.
            Vector3 bubble = (way * dice.Range(0.17f, 0.24f)) with { Y = 0.11f };
            basin.Ball(Paint.Gradient(0xD5EEFF, Color.White), bubble, dice.Range(0.024f, 0.042f));
        }
    }

    private static void AddClutter(Sketch top)
    {
        top.Shadow(new(-0.41f, 0.002f, 0.34f), 0.12f, 0.4f);
        top.Cylinder(Paint.Gradient(0xF77FAE, 0xFFC2DA), new(-0.44f, 0, 0.34f), 0.065f, 0.2f, 0.04f);
        top.Cylinder(Color.White, new(-0.44f, 0.2f, 0.34f), 0.018f, 0.05f);
        top.Limb(Color.White, new(-0.45f, 0.255f, 0.34f), 0.018f, new(-0.38f, 0.25f, 0.34f), 0.011f);
        top.Shadow(new(0.47f, 0.002f, 0.34f), 0.16f, 0.4f);
        top.Box(0xFF8A70, new(0.45f, 0.028f, 0.36f), new(0.22f, 0.056f, 0.17f), 0.026f).Turn(yaw: -12);
        // The upper cloth starts at 0.054, slightly inside the lower one, which ends at 0.056.
        // Their yaws differ so that the pile looks loosely stacked.
        top.Box(0xFFF6E3, new(0.45f, 0.08f, 0.36f), new(0.2f, 0.052f, 0.16f), 0.025f).Turn(yaw: 6);
        top.Box(0xFFD84A, new(-0.38f, 0.026f, -0.17f), new(0.12f, 0.052f, 0.08f), 0.016f).Turn(yaw: 24);
        // This layer has the same yaw as the one below and sinks 0.005 into it, so the two read as
        // one sponge.
        top.Box(0x55BD45, new(-0.38f, 0.056f, -0.17f), new(0.12f, 0.018f, 0.08f), 0.008f).Turn(yaw: 24);
    }
}
