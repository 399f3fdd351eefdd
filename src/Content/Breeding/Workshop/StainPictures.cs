using Mergerie.Breeding;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Breeding;

/// <summary>The stains: splats of ink, tar and berry juice, dark enough to stand out on every shell.</summary>
internal static class StainPictures
{
    private static readonly Color[] Inks = [0x4A2F7A, 0x3B3345, 0x7A2E58, 0x5A4426, 0x29406E, 0x5E2B8C];
    private static readonly Lazy<Brush[]> Brushes = new(() => [.. Enumerable.Range(0, EggDirt.StainPictures).Select(Splat)]);

    public static IReadOnlyList<Brush> All => Brushes.Value;

    /// <summary>Drops that run together where they are close: one large, a ring of lobes, and some strays.</summary>
    private static Brush Splat(int seed)
    {
        var dice = new Dice(seed + 20);
        (Vector2 At, float Size)[] drops =
        [
            (Vector2.Zero, 0.36f),
            .. Enumerable.Range(0, 6).Select(i => (Way(i / 6f) * dice.Range(0.46f, 0.6f), dice.Range(0.08f, 0.14f))),
            .. Enumerable.Range(0, 4).Select(i => (Way(i / 4f + 0.1f) * 0.84f, dice.Range(0.04f, 0.07f))),
        ];
        return new Brush(Texture.Generate(StainMask.PictureSize, StainMask.PictureSize, uv =>
        {
            float thickness = 0;
            foreach ((Vector2 at, float size) in drops)
                thickness += size * size / (Vector2.DistanceSquared(uv * 2 - Vector2.One, at) + 1e-4f);
            Color ink = Color.Lerp(Inks[seed], Color.White, Math.Clamp(thickness - 1.5f, 0, 1) * 0.12f);
            return ink.WithAlpha(Math.Clamp((thickness - 1) * 10, 0, 1));
        }));

        Vector2 Way(float turns) =>
            Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation((turns + dice.Spread(0.05f)) * MathF.Tau));
    }
}
