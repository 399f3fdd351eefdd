/*
 * Paints water as layers of one form, each covering the middle of the last: bank, foam, then bands
 * from shallow to deep, with ripples on top. Island works the other way, laying its shallows, foam
 * and bank around land on water that is already there. The order of the calls is what makes the
 * rims show.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Scenery;

// Ponds, streams and shores.
public sealed partial class GroundPainter
{
    /// <summary>
    /// Eight is the most that the steps below allow: a ninth band would shrink past a pond's centre
    /// and give a stream a width below 0.
    /// </summary>
    private const int DepthBands = 5;

    public void Pond(Water water, Vector2 centre, Vector2 radii)
    {
        Vector2[] shore = Blob(centre, radii);
        float size = Math.Min(radii.X, radii.Y);
        Shape(water.Bank, shore, grown: MathF.Sqrt(size) * 0.65f);
        Shape(water.Foam, shore);
        // The bands lie 6, 18, 30, 42 and 54 percent of the way from shore to centre.
        for (int band = 0; band < DepthBands; band++)
            Shape(DepthColor(water, band), [.. shore.Select(point => Vector2.Lerp(point, centre, 0.06f + band * 0.12f))]);
        Ripples(water, (int)(size / 3), new Rect(centre - radii * 0.5f, radii), MathF.Sqrt(size) * 1.2f);
    }

    /// <summary>Water along a smooth line through the points.</summary>
    public void Stream(Water water, IReadOnlyList<Vector2> course, float width)
    {
        Vector2[] line = Curves.Smooth(course);
        float rim = MathF.Sqrt(width) * 0.4f;
        Line(water.Bank, line, width + 3.5f * rim);
        Line(water.Foam, line, width);
        for (int band = 0; band < DepthBands; band++)
            Line(DepthColor(water, band), line, (width - rim) * (1 - band * 0.14f));
        foreach (Vector2 point in line)
            Ripples(water, 1, new Rect(point - new Vector2(width * 0.28f), new Vector2(width * 0.56f)), rim * 2.4f);
    }

    /// <summary>Land that rises out of water painted before.</summary>
    public void Island(Water water, Color land, IReadOnlyList<Vector2> outline, float beach)
    {
        // Widest first, at 4, 3.3, 2.6 and 1.9 beaches, since each covers the last. The deepest
        // colour is left out, as the water around should have it already.
        for (int band = DepthBands - 2; band >= 0; band--)
            Shape(DepthColor(water, band), outline, grown: beach * (1.9f + band * 0.7f));
        Shape(water.Foam, outline, grown: beach * 1.35f);
        Shape(water.Bank, outline, grown: beach);
        Shape(land, outline);
    }

    /// <summary>Strews the glints of small waves.</summary>
    public void Ripples(Water water, int count, Rect within, float length)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 middle = dice.In(within);
            float half = dice.Range(0.3f, 0.6f) * length;
            Vector2[] crest = [middle + new Vector2(-half, half / 4), middle, middle + new Vector2(half, half / 4)];
            Line(water.Foam.WithAlpha(0.6f), Curves.Smooth(crest, 2), length * 0.13f);
        }
    }

    /// <summary>
    /// The float divisor keeps the fractions: bands 0 to 4 give 0, 0.25, 0.5, 0.75 and 1.
    /// </summary>
    private static Color DepthColor(Water water, int band) => Color.Lerp(water.Shallow, water.Deep, band / (DepthBands - 1f));
}
