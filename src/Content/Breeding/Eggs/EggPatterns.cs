using System.Runtime.InteropServices;

namespace Mergerie.Content.Breeding;

/// <summary>The painted shells of the three kinds of egg: green with a zigzag, blue with spots, red with waves.</summary>
internal static class EggPatterns
{
    private const int Width = 768;

    private static readonly Color Cream = 0xFFF6E3;
    private static readonly Vector3[] Spots = [.. Enumerable.Range(0, 22).Select(i => EggShell.Spiral(i, 22))];

    private static readonly Lazy<Material>[] Kinds =
    [
        Paint(0xB4F27E, 0x45B548, Zigzagged),
        Paint(0x93E0FF, 0x3596EE, Spotted),
        Paint(0xFFA58A, 0xF04A4A, Waved),
    ];

    public static Material Of(int kind) => Kinds[kind].Value;

    /// <summary>A marking is the distance to the cream marks, in heights of the texture, negative inside them.</summary>
    private static Lazy<Material> Paint(Color tip, Color foot, Func<Vector2, float> marking) => new(() => new Material
    {
        Texture = Packed(Texture.Generate(Width, Width / 2, uv =>
            Color.Lerp(Color.Lerp(tip, foot, Math.Min(1, uv.Y * 1.2f)), Cream, Math.Clamp(0.5f - marking(uv) * Width / 3, 0, 1)))),
    });

    /// <summary>A shell never changes, so its pixels need only be at hand while it is sent to be shown.</summary>
    private static Texture Packed(Texture painted) => new(painted.Width, painted.Height)
    {
        Packed = new PackedPixels(MemoryMarshal.AsBytes(painted.Pixels.AsSpan())),
        Mipmapped = painted.Mipmapped,
    };

    private static float Zigzagged(Vector2 uv) =>
        Math.Min(Band(uv.Y, 0.52f + Zigzag(uv.X * 8) * 0.04f, 0.036f), Dots(uv, 8, 0.33f, 0.71f));

    private static float Waved(Vector2 uv) =>
        Math.Min(Band(uv.Y, 0.38f + Swell(uv.X), 0.028f), Band(uv.Y, 0.6f + Swell(uv.X), 0.028f));

    private static float Band(float y, float middle, float halfWidth) => MathF.Abs(y - middle) - halfWidth;

    private static float Zigzag(float turns) => MathF.Abs(turns % 1 - 0.5f) * 4 - 1;

    private static float Swell(float x) => MathF.Sin(x * MathF.Tau * 6) * 0.028f;

    private static float Dots(Vector2 uv, int count, float upperRow, float lowerRow)
    {
        float across = (uv.X * count % 1 - 0.5f) / count * 2 * MathF.Sin(uv.Y * MathF.PI);
        return new Vector2(across, Math.Min(MathF.Abs(uv.Y - upperRow), MathF.Abs(uv.Y - lowerRow)) * 1.2f).Length() - 0.034f;
    }

    private static float Spotted(Vector2 uv)
    {
        Vector3 way = EggShell.WayAt(uv);
        float nearest = 1;
        for (int i = 0; i < Spots.Length; i++)
            nearest = Math.Min(nearest, Vector3.Distance(way, Spots[i]) - (0.12f + i % 3 * 0.05f));
        return nearest / MathF.PI;
    }
}
