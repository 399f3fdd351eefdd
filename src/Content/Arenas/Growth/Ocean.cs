/*
 * Paints a sea with islands, puts mountains and palms on them, boats and whales between them, and
 * banks of cloud round the border. Islands drives both painting and planting, so coast and props
 * agree. The base class calls PaintGround, lays the small highlands over the central island, and
 * then calls Plant. Its landmarks float: none has a foot, so fighters pass beneath them.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The last world: the highlands are an island in the sea, and the fighters have their heads in the clouds.</summary>
internal sealed class Ocean : GrowthWorld
{
    /// <summary>
    /// An island's position in this list is also the seed of its coast, so reordering the entries
    /// reshapes the islands.
    /// </summary>
    private static readonly (Vector2 At, float Radius)[] Islands =
    [
        (new(10, 43), 8), (new(-42, 22), 10), (new(44, 20), 8), (new(42, -28), 10), (new(-6, -45), 8), (new(-44, -24), 7),
        (new(42, 56), 6), (new(-40, -58), 6), (new(-28, 56), 6), (new(28, -60), 5),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, and HighCloud and Rainbow place this
    /// model, so it stays above them.
    /// </summary>
    private static readonly Model Cloud = Puffs(0xFFFFFF, Material.Default);

    /// <summary>Shaded by its paint alone: in the light, a whole bank of cloud looks like stone.</summary>
    private static readonly Model Bank = Puffs(Paint.Gradient(0x9DB8F5, 0xFFFFFF), Finish.Glow);

    /// <summary>
    /// Lifted by 8 to hang over the fighters' heads, since a landmark with no foot does not block
    /// their way.
    /// </summary>
    private static readonly Model HighCloud = new(m => m.Place(Cloud, new(0, 8, 0)));

    private static readonly Model Balloon = new(m =>
    {
        var envelope = new Oval(new(0, 12, 0), new(2.8f, 3.1f, 2.8f));
        m.Ellipsoid(0xFFE27A, envelope);
        m.Spot(0xF2553D, envelope, new(0, 10), new(19, 76), layer: 2).Around(5);
        m.Cone(0xF2553D, new(0, 8, 0), 0.6f, 1.8f, topRadius: 2);
        m.Box(0xB9783E, new(0, 7.1f, 0), new(1.2f, 1, 1.2f), 0.2f);
    });

    private static readonly Model Rainbow = new(m =>
    {
        foreach ((int band, Color color) in ((Color[])[0xFF6B62, 0xFFB21E, 0xFFE95E, 0x7FD65A, 0x9B8CF0]).Index())
        {
            // Seven points from 0 to 180 degrees draw half a circle. The bands' radii go from 8.4
            // down to 5 in steps of 0.85, less than a tube's thickness of 1.04, so no gap shows
            // between them.
            m.Tube(color, [.. Enumerable.Range(0, 7).Select(i =>
                new Vector4(Curves.Heading(i * 30) * (8.4f - band * 0.85f) + new Vector2(0, 6), 0, 0.52f))]);
        }

        // The clouds sit at the radius of the middle band, 6.7, and hide the ends of the arch.
        m.Place(Cloud, new(6.7f, 4.6f, 0)).Scale(0.6f).Mirror();
    });

    private static readonly Model Whale = new(m =>
    {
        m.Dome(Paint.Gradient(0x3B62B8, 0x6F9BE8), default, new(1, 0.9f, 1.7f));
        m.Ellipsoid(0x4F7BD0, new(0.45f, 0.4f, -2.2f), new(0.6f, 0.2f, 0.4f)).Mirror();
        m.Limb(0xFFFFFF, new(0, 0.9f, 0.5f), 0.1f, new(0, 1.8f, 0.5f), 0.36f).Keep();
    });

    protected override Landmark[] Landmarks { get; } =
    [
        Landmark.Of(Rainbow, 1, foot: 0), Landmark.Of(HighCloud, 1, foot: 0), Landmark.Of(Balloon, 1, foot: 0),
        Landmark.Of(HighCloud, 1.15f, foot: 0, yaw: 170), Landmark.Of(HighCloud, 0.9f, foot: 0, yaw: 15),
        Landmark.Of(Balloon, 1, foot: 0), Landmark.Of(HighCloud, 1, foot: 0, yaw: 195),
    ];

    protected override void PaintGround(GroundPainter ground)
    {
        ground.Fill(0xC4D8FF);
        ground.Shape(Water.Sea.Deep, Outline.RoundedRectangle(2 * Reach + 22, 2 * Reach + 22, 14));
        ground.Mottle(0x2F9FE6, 60, 8, Field);
        ground.Ripples(Water.Sea, 230, Field, 2);
        // A radius of about 21 reaches past the rounded corners of the outgrown world, some 19.6
        // from the middle, so that it lies on land.
        ground.Island(Water.Sea, 0x93D278, Outline.Blob(Keepsake * 0.7f, seed: 3, wobble: 0.05f), beach: 1.5f);
        foreach ((int seed, (Vector2 at, float radius)) in Islands.Index())
        {
            Vector2[] coast = [.. Outline.Blob(radius, seed, wobble: 0.24f).Select(point => point + at)];
            ground.Island(Water.Sea, 0x96D862, coast, beach: 0.9f);
        }
    }

    protected override void Plant(Site site)
    {
        Edge(site, [Trees.Palm], Keepsake / 2 - 1, 6, scale: 0.07f, wobble: 1);
        site.KeepClear(Vector2.Zero, Keepsake * 0.82f);
        foreach ((Vector2 at, float radius) in Islands)
        {
            // A square with the radius as its side: its corners are 0.71 of the radius from the
            // centre, which keeps props off the beach.
            var inland = new Rect(at - new Vector2(radius / 2), new Vector2(radius));
            // The cast comes before the division, so the counts round down: a radius of 8 gives
            // two mountains and four palms.
            site.Scatter([Highlands.Mountain], (int)radius / 3, inland, room: 1.5f, scale: 0.22f);
            site.Scatter([Trees.Palm], (int)radius / 2, inland, room: 0.8f, scale: 0.07f);
            // Must follow the two scatterings, which it would otherwise shut out. It reaches
            // beyond the coast, 13.5 for a radius of 10, to hold boats and whales off the shore.
            site.KeepClear(at, radius * 1.35f);
        }

        site.Scatter([Seaside.Boat], 22, Field, room: 4, scale: 0.1f);
        site.Scatter([Whale], 10, Field, room: 4);
        // The banks stand about 7.8 apart and are nearly 12 wide, so they overlap into an unbroken
        // wall.
        Edge(site, [Bank], Reach + 10, 21, scale: 1, wobble: 1.2f);
        Surround(site, [Bank], 190, room: 4.6f, scale: 1.45f, gap: 13);
    }

    /// <summary>
    /// The finish is given to the three puffs one by one, and lets the same shape serve as lit
    /// cloud and as glowing bank.
    /// </summary>
    private static Model Puffs(Paint fluff, Material finish) => new(m =>
    {
        m.Ball(fluff, new(0, 2.4f, 0), 3.2f).With(finish);
        m.Ellipsoid(fluff, new(3.4f, 1.4f, -0.3f), new(2.6f, 2.1f, 2.3f)).With(finish);
        m.Ellipsoid(fluff, new(-3.3f, 1.2f, -0.4f), new(2.4f, 1.9f, 2.2f)).With(finish);
    });
}
