/*
 * Makes the water as one flat grid whose vertex colours give the depth and whose repeating texture
 * gives the net of light. Both are costly enough to be built once, in a Lazy that Prepare forces
 * and Build reuses. The swell moves only the water child, so props hung on the sea object keep
 * their places.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Animation;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Content.Arenas.Knockout;

/// <summary>The water: pale over the shoal that the island leaves behind, deep beyond, under a swaying net of light.</summary>
internal static class Sea
{
    /// <summary>Just below where a fallen fighter's splash is seen.</summary>
    public const float Level = Blows.SplashLift * BaseNewFighter.SplashScale - BaseNewFighter.FallDepth - 0.1f;

    private const int Cells = 30, NetCells = 5, NetPixels = 256;
    private const float NetWidth = 62;
    private const float ShoalFrom = 35, DeepFrom = 105;

    /// <summary>
    /// Covers x from -150 to 150 and z from -130 to 210. It reaches further toward +z, the way the
    /// camera looks.
    /// </summary>
    private static readonly Rect Area = new(-150, -130, 300, 340);
    private static readonly Color Shoal = 0x55DCE0, Deep = 0x2A9DE6;

    private static readonly Lazy<(Mesh Mesh, Material Material)> Surface =
        new(() => (SurfaceMesh(), Finish.Glow with { Texture = NetOfLight(), TextureIsOverlay = true }));

    /// <summary>
    /// The waves take whole multiples of t, so the end of the loop meets its beginning.
    /// </summary>
    private static readonly Clip Swell = new("default", 7, loops: true)
    {
        [""] = t => new Pose(Move: new(2.4f * Wave.Sin(t), 0, 1.5f * Wave.Cos(t)), Grow: new(0.02f * Wave.Sin(2 * t), 0, 0)),
    };

    public static void Prepare() => _ = Surface.Value;

    public static void Build(SceneObject sea)
    {
        SceneObject water = sea.AddChild("Water");
        water.Add(new MeshView(Surface.Value.Mesh, Surface.Value.Material));
        water.Add(new Animator(Swell));
        sea.Emit(Sprays.Glints(rate: 70, size: 3, radius: 1, Hues.White) with { Radius = (12, 120), Speed = 0 });
    }

    private static Mesh SurfaceMesh()
    {
        const int Row = Cells + 1;
        // A cell is named by its first corner. Leaving out the last column, and the last row by
        // the count, gives 900 cells on 31 × 31 corners; otherwise triangles would wrap round to
        // the next row. Cell 0 becomes 0, 31, 32 and 0, 32, 1.
        IEnumerable<int> cells = Enumerable.Range(0, Cells * Row).Where(i => i % Row < Cells);
        return new Mesh(
            [.. Enumerable.Range(0, Row * Row).Select(Corner)],
            [.. cells.SelectMany(i => (int[])[i, i + Row, i + Row + 1, i, i + Row + 1, i + 1])]);

        static Vertex Corner(int index)
        {
            Vector2 at = Area.Position + Area.Size * new Vector2(index % Row, index / Row) / Cells;
            // Shifts the shoal's border by up to 14 units either way, so that it is no plain
            // circle. Without a shift, a distance of 70 gives a depth of (70 - 35) / 70 = 0.5.
            float reefs = 14 * MathF.Sin(at.X / 13 + 1) * MathF.Sin(at.Y / 17);
            float depth = Math.Clamp((at.Length() + reefs - ShoalFrom) / (DeepFrom - ShoalFrom), 0, 1);
            return new Vertex(at.OnGround(), Vector3.UnitY, at / NetWidth, Color.Lerp(Shoal, Deep, depth).Packed);
        }
    }

    /// <summary>Bright where two of some scattered points are about equally near, and wavy. It tiles.</summary>
    private static Texture NetOfLight()
    {
        var dice = new Dice(seed: 3);
        // One knot per cell, kept a tenth off the cell's sides so that neighbours cannot meet. The
        // array fixes the rolls; a lazy query would scatter the knots anew for each pixel.
        Vector2[] knots = [.. Enumerable.Range(0, NetCells * NetCells)
            .Select(i => (new Vector2(i % NetCells, i / NetCells) + dice.In(new Rect(0.1f, 0.1f, 0.8f, 0.8f))) / NetCells)];
        return Texture.Generate(NetPixels, NetPixels, repeats: true, mipmapped: false, colorAt: at =>
        {
            at += 0.014f * new Vector2(Wave.Sin(6 * at.Y), Wave.Sin(5 * at.X));
            float nearest = 1, sum = 0;
            foreach (Vector2 knot in knots)
            {
                // Taking off the rounded difference measures to the nearest copy of the knot
                // across the tile's edge: 0.9 becomes -0.1.
                float distance = (at - knot - Vector2.Round(at - knot)).Length();
                (nearest, sum) = (Math.Min(nearest, distance), sum + MathF.Exp(-70 * distance));
            }

            // Near a single knot this is about 0, between two equally near ones 0.5, and where
            // three meet 0.67. The net is at full strength from about 0.38, so 0.5 gives an alpha
            // of 0.05 + 0.2 = 0.25.
            float between = 1 - MathF.Exp(-70 * nearest) / sum;
            return Color.White.WithAlpha(0.1f * between + 0.2f * Math.Clamp((between - 0.3f) * 12, 0, 1));
        });
    }
}
