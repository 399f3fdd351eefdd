/*
 * Paints sprite textures pixel by pixel from formulas over a square that runs from −1 to 1. Shape
 * functions give a distance or an opacity, which Ramp and Inside turn into smooth edges; Soft,
 * Solid and Shaded then make colours of them for Painted. Painted wraps the work in a Lazy, so a
 * picture is drawn when its value is first read, and the static colours here are not needed before
 * then.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Effects;

// Shapes are given as distances from their edge, negative inside, which makes smooth edges and rims easy.
public static partial class Sprites
{
    private const int Side = 96;
    /// <summary>
    /// The square is 2 wide, so this is one pixel at the usual side, and two pixels of a sprite
    /// painted at twice that side.
    /// </summary>
    private const float Pixel = 2f / Side;
    private const float RimWidth = 0.1f;

    /// <summary>Warm, so that the rim of a yellow star turns orange rather than olive.</summary>
    private static readonly Color Rim = new(0.86f, 0.62f, 0.5f);

    private static readonly Color Shade = new(0.8f, 0.78f, 0.94f);
    private static readonly Color Ink = 0x6B2433;

    /// <summary>Painters are given points from −1 to 1, y up.</summary>
    private static Lazy<Texture> Painted(Func<Vector2, Color> colorAt, int side = Side) =>
        new(() => Texture.Generate(side, side, at => colorAt(new Vector2(at.X * 2 - 1, 1 - at.Y * 2))).Outlined());

    private static Lazy<Texture> Soft(Func<Vector2, float> alphaAt, int side = Side) =>
        Painted(p => Color.White.WithAlpha(Math.Clamp(alphaAt(p), 0, 1)), side);

    private static Lazy<Texture> Solid(Vector2[] outline, float rounding) => Painted(p =>
    {
        // Subtracting the rounding pushes the edge outward and rounds the corners: a star of
        // radius 0.8 with 0.14 reaches 0.94, still within the picture.
        float distance = DistanceTo(outline, p) - rounding;
        return Color.Lerp(Rim, Color.White, Inside(distance + RimWidth)).WithAlpha(Inside(distance));
    });

    /// <summary>A shape with a crescent of shade on its lower right.</summary>
    private static Lazy<Texture> Shaded(Func<Vector2, float> distanceAt) => Painted(p =>
        Color.Lerp(Shade, Color.White, Ramp(distanceAt(p + new Vector2(0.1f, -0.18f)), 0.04f, -0.08f))
            .WithAlpha(Inside(distanceAt(p))));

    /// <summary>Eases from 0 to 1 as a value goes from one bound to the other.</summary>
    private static float Ramp(float value, float zeroAt, float oneAt)
    {
        // The bounds may run downward, as they do in Inside, but must differ, since their
        // difference is the divisor.
        float share = Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>
    /// Gives 1 inside, 0 outside and 0.5 on the edge itself.
    /// </summary>
    private static float Inside(float distance) => Ramp(distance, Pixel, -Pixel);

    private static float RingProfile(float radius) => Math.Max(Inside(0.86f - radius), 0.4f * Ramp(radius, 0.68f, 0.9f));

    /// <summary>
    /// Only the sign and the rough size matter here, as this is no true distance. The points reach
    /// about 0.95 along the axes, while the diagonals pinch in to 0.3 each way.
    /// </summary>
    private static float Astroid(Vector2 p) => (MathF.Pow(Math.Abs(p.X), 0.6f) + MathF.Pow(Math.Abs(p.Y), 0.6f) - 0.97f) / 2;

    /// <summary>
    /// Zero within the box and never negative, so callers subtract a corner radius to get an
    /// inside.
    /// </summary>
    private static float RoundedBox(Vector2 p, Vector2 half) => Vector2.Max(Vector2.Abs(p) - half, Vector2.Zero).Length();

    private static float Teardrop(Vector2 p, float head)
    {
        float top = 0.94f - head;
        float along = Math.Clamp((p.Y + 0.9f) / (top + 0.9f), 0, 1);
        return Vector2.Distance(p, new Vector2(0, float.Lerp(-0.9f, top, along))) - float.Lerp(0.04f, head, along);
    }

    private static float Cloud(Vector2 p)
    {
        const int Lobes = 6;
        float distance = p.Length() - 0.6f;
        for (int i = 0; i < Lobes; i++)
        {
            Vector2 lobe = Curves.Heading(20 + 360f * i / Lobes) / 2;
            // The smallest distance joins the lobes to the core; their radii cycle through 0.44,
            // 0.39 and 0.34.
            distance = Math.Min(distance, Vector2.Distance(p, lobe) - 0.44f + i % 3 * 0.05f);
        }

        return distance;
    }

    private static float SunRays(Vector2 p) =>
        Math.Max(Ramp(MathF.Cos(MathF.Atan2(p.Y, p.X) * 10), -0.2f, 0.3f), Ramp(p.Length(), 0.45f, 0.1f))
        * Ramp(p.Length(), 1, 0.2f);

    /// <summary>
    /// The highlight is added to the film, giving 1.2 at its centre, and relies on Soft to clamp
    /// the sum.
    /// </summary>
    private static float Soap(Vector2 p) =>
        Inside(p.Length() - 0.92f) * (0.2f + 0.8f * Ramp(p.Length(), 0.62f, 0.92f))
        + Inside(Vector2.Distance(p, new Vector2(-0.35f, 0.38f)) - 0.17f);

    private static float Curl(Vector2 p) =>
        Math.Max(Math.Abs(p.X - 0.2f * MathF.Sin(p.Y * 7)) - 0.13f, Math.Abs(p.Y) - 0.92f);

    private static Color UpperTeeth(Vector2 p)
    {
        const float ToothWidth = 0.4f;
        float height = p.Y + 0.3f * p.X * p.X;
        float gum = RoundedBox(new Vector2(p.X, height - 0.2f), new Vector2(0.76f, 0)) - 0.14f;
        // Zero at the tips, x = ±0.2 and ±0.6, and 0.2 in the gaps between them. A tooth thus
        // narrows from height 0.08 in the gap to −0.36 at its tip.
        float fromTip = Math.Abs(MathF.IEEERemainder(p.X + ToothWidth / 2, ToothWidth));
        float tooth = Math.Max((fromTip * 2.2f - height - 0.36f) / 2.4f, Math.Max(height - 0.2f, Math.Abs(p.X) - 2 * ToothWidth));
        Color fill = Color.Lerp(Color.White, Hues.Red, Inside(gum));
        float distance = Math.Min(gum, tooth);
        return Color.Lerp(Ink, fill, Inside(distance)).WithAlpha(Inside(distance - 0.05f));
    }

    /// <summary>The distance to an outline, negative inside it.</summary>
    private static float DistanceTo(Vector2[] outline, Vector2 p)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 a = outline[^1];
        foreach (Vector2 b in outline)
        {
            // Neighbouring points must differ, the last and first included, or this divides zero
            // by zero.
            float along = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(p, Vector2.Lerp(a, b, along)));
            // Each edge crossed to the right of the point flips the answer. The division is
            // reached only when the edge's ends lie on different sides of p.Y, so it cannot be by
            // zero.
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y));
            a = b;
        }

        return inside ? -nearest : nearest;
    }
}
