/*
 * Holds the sandstone palette and the ruined pieces built from it, each model made once and kept
 * in a static property. The columns share Shaft and differ in height and in what covers the top,
 * while the walls come from Wall, which takes the blocks per course. Boxes are placed by their
 * centre, but cylinders and cones stand on the point given, so stacked heights must be reckoned
 * differently for the two.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>The temple's sandstone: columns, walls and what has fallen from them.</summary>
internal static class Masonry
{
    public const int Sunlit = 0xFFD896, Shaded = 0xE89E5E, Carved = 0xA8683F, Turquoise = 0x3CC6B8;

    /// <summary>The length of a stretch of wall, along x.</summary>
    public const float Stretch = 16;

    private const int Flutes = 8;

    public static Paint Stone { get; } = Paint.Gradient(Shaded, Sunlit);

    public static Paint Moss { get; } = Paint.Gradient(0x5E9E3C, 0xBCD955);

    public static Model Column { get; } = new(m =>
    {
        Shaft(m, 10.5f);
        m.Cone(Turquoise, new(0, 10.2f, 0), 1.9f, 0.9f, topRadius: 2.3f);
        m.Box(Stone, new(0, 11.7f, 0), new(5, 1.3f, 5), 0.3f);
    });

    public static Model IviedColumn { get; } = new(m =>
    {
        m.Place(Column);
        m.Dome(Moss, new(-0.7f, 12.2f, -0.6f), new(2.3f, 1.1f, 2.3f));
        // The ivy winds down the shaft: nine leaves go from heading 200 to 352 while they drop
        // from 10.4 to 1.6. Their distance of 1.9 is just outside the flutes, which reach 1.85.
        for (int leaf = 0; leaf < 9; leaf++)
            m.Ball(Moss, (Curves.Heading(200 + leaf * 19) * 1.9f).OnGround(10.4f - leaf * 1.1f), 0.6f + leaf % 3 * 0.14f);
    });

    public static Model BrokenColumn { get; } = new(m =>
    {
        Shaft(m, 6);
        // Starts half a unit below the shaft's top, so that the tilt opens no gap.
        m.Cylinder(Stone, new(0, 5.5f, 0), 1.75f, 1.3f).Turn(roll: 17);
        m.Dome(Moss, new(1.6f, 1, -1.7f), new(1.4f, 0.9f, 1.3f));
    });

    public static Model Stump { get; } = new(m =>
    {
        Shaft(m, 3.2f);
        m.Dome(Moss, new(0.3f, 3.1f, 0.2f), new(1.6f, 0.9f, 1.6f));
        m.Place(Plants.PinkFlower, new(0.2f, 3.4f, 0)).Scale(0.26f);
    });

    /// <summary>Low enough to walk over.</summary>
    public static Model Rubble { get; } = new(m =>
    {
        m.Box(Stone, new(0, 0.25f, 0), new(2.2f, 1.1f, 1.5f), 0.25f).Turn(roll: 9);
        m.Box(Stone, new(1.7f, 0.15f, -1.1f), new(1, 0.7f, 0.9f)).Turn(yaw: 35);
    });

    public static Model Pier { get; } = new(m =>
    {
        m.Box(Stone, new(0, 3.6f, 0), new(5, 7.2f, 5), 0.4f);
        // A tenth wider than the pier on each side; flush faces would flicker against each other.
        m.Box(Turquoise, new(0, 5.9f, 0), new(5.2f, 0.8f, 5.2f));
        m.Box(Stone, new(0, 7.7f, 0), new(6, 1.2f, 6), 0.35f);
        m.Ball(Paint.Gradient(0xF0A030, 0xFFE27A), new(0, 9.4f, 0), 1.4f);
    });

    /// <summary>From nearly whole to nearly gone: each says how many blocks are left in its courses.</summary>
    public static Model[] Walls { get; } = [Wall(4, 3, 2), Wall(4, 3, 1), Wall(4, 2), Wall(4, 3), Wall(4, 1)];

    /// <summary>
    /// The height is that of the finished shaft, plinth included, so it must be well over 1. The
    /// flutes are thin cylinders set 1.25 out, which bulge 0.35 past the core and stop 0.1 below
    /// its top.
    /// </summary>
    private static void Shaft(Sketch m, float height)
    {
        m.Box(Stone, new(0, 0.5f, 0), new(4.8f, 1, 4.8f), 0.3f);
        m.Cylinder(Stone, new(0, 1, 0), 2.15f, 0.6f, bevel: 0.3f);
        m.Cylinder(Stone, new(0, 1, 0), 1.5f, height - 1);
        m.Cylinder(Stone, new(0, 1, 1.25f), 0.6f, height - 1.1f).Around(Flutes);
    }

    private static Model Wall(params int[] courses) => new(m =>
    {
        const float Block = Stretch / 4, Course = 2;
        foreach ((int course, int blocks) in courses.Index())
        {
            // A course starts half a block further right than the one below, at x = -6, -4, then
            // -2, so the joints are staggered. Four blocks fill the stretch from -8 to 8; a course
            // with fewer than 4 minus its index lacks them at the right.
            var first = new Vector3((course + 1 - 4) * Block / 2, (course + 0.5f) * Course, 0);
            m.Box(Stone, first, new(Block - 0.15f, Course - 0.05f, 3.4f - course * 0.15f), 0.3f).Repeat(blocks, new(Block, 0, 0));
        }

        // This x is that of the top course's first block, so the moss has stone under it however
        // few blocks remain: -2 for three courses, -4 for two.
        float top = courses.Length * Course, x = (courses.Length - 4) * Block / 2;
        m.Dome(Moss, new(x, top - 0.2f, 0), new(2.1f, 1.1f, 1.9f));
        m.Ellipsoid(Moss, new(x + 0.5f, top - 1.2f, -1.5f), new(0.9f, 1.5f, 0.5f));
    });
}
