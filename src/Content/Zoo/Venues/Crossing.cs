/*
 * Paints a stream and a plank deck centred on the given z, the line where two venues meet, and
 * gives the bridge rails only on the site's own side.
 */
using Mergerie.Content.Scenery;
using static Mergerie.Content.Zoo.ZooLayout;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>The stream and the bridge between two venues. Each neighbour draws all of it, and shows its own half.</summary>
internal static class Crossing
{
    private const float StreamWidth = 24;
    private const float HalfBridge = 21;

    public static void Stream(Site site, float z)
    {
        // Nine points run from x = -200 to 200, past the site's edges at ±170, so the stream's
        // ends lie outside it.
        Vector2[] course = [.. Enumerable.Range(-4, 9).Select(i => new Vector2(i * 50, z + 2.5f * MathF.Sin(i * 1.9f)))];
        site.Ground.Stream(Water.Fresh, course, StreamWidth);
        site.KeepClear(new Rect(-HalfWidth, z - StreamWidth / 2, 2 * HalfWidth, StreamWidth));
    }

    public static void Bridge(Site site, float z)
    {
        var deck = new Rect(-HalfRoad - 3, z - HalfBridge, 2 * HalfRoad + 6, 2 * HalfBridge);
        site.Ground.Pave(Paving.Boards with { StoneSize = new(80, 4.2f) }, deck);

        // The rails start 2 units inside the deck's end, at z + 19 or z - 19, and stop at z.
        float end = site.Area.Center.Y > z ? deck.Bottom - 2 : deck.Y + 2;
        foreach (float x in (float[])[deck.X + 1, deck.Right - 1])
            site.Fence(FenceStyle.Logs, [new(x, end), new(x, z)], scale: 0.85f);
    }
}
