namespace Mergerie.Engine.Graphics;

/// <summary>
/// The part of a sprite's picture that shows, as quads, so that a sprite that is large on the screen need not fill its empty
/// corners, nor the hole of a ring: on a software renderer every pixel of a see-through quad costs, shown or not.
/// </summary>
/// <remarks>
/// Its points run from −1 to 1 across the sprite, y up. Round the middle the picture is cut into sectors, and each sector
/// keeps the band between the nearest and the farthest pixel that shows, less the rest of the square.
/// </remarks>
public sealed class SpriteOutline
{
    private const int Sectors = 16;

    /// <summary>
    /// How far a smaller copy of the picture may spread what shows, in its own pixels. A sprite that is drawn at half its
    /// picture's size or more samples no copy smaller than half.
    /// </summary>
    private const float Spread = 3;

    /// <summary>An outline must leave out at least this share of the square to be worth its extra corners.</summary>
    private const float LeastSaving = 0.15f;

    /// <summary>On a software renderer, setting up a quad costs about as much as filling this many see-through pixels.</summary>
    private const float PixelsPerQuad = 256;

    private readonly Vector2[] corners;

    private SpriteOutline(Vector2[] corners, float share) => (this.corners, Share) = (corners, share);

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vector2> Corners => corners;

    /// <summary>How much of the square it covers.</summary>
    public float Share { get; }

    /// <summary>Whether a sprite that would cover this many pixels of the screen saves by being drawn within it.</summary>
    public bool PaysAt(float pixels) => pixels * (1 - Share) >= PixelsPerQuad * (corners.Length / 4 - 1);

    /// <summary>The outline of a square picture, or none where it would save too little.</summary>
    public static SpriteOutline? Around(Texture texture)
    {
        if (texture.Width != texture.Height || Reach(texture) is not var (nearest, farthest))
            return null;

        var quads = new List<Vector2>();
        float half = MathF.PI / Sectors;
        for (int sector = 0; sector < Sectors; sector++)
        {
            // A corner serves the sectors on both sides of it, so it must reach as far as either needs.
            (int before, int after) = ((sector + Sectors - 1) % Sectors, (sector + 1) % Sectors);
            float outerFrom = Math.Max(farthest[before], farthest[sector]) / MathF.Cos(half);
            float outerTo = Math.Max(farthest[sector], farthest[after]) / MathF.Cos(half);
            float innerFrom = Math.Min(nearest[before], nearest[sector]);
            float innerTo = Math.Min(nearest[sector], nearest[after]);
            if (outerFrom + outerTo == 0)
                continue;

            (Vector2 from, Vector2 to) = (Heading(2 * sector * half), Heading(2 * (sector + 1) * half));
            List<Vector2> band =
                [from * Math.Min(innerFrom, outerFrom), from * outerFrom, to * outerTo, to * Math.Min(innerTo, outerTo)];
            AddAsQuads(quads, ClipToSquare(band));
        }

        float share = Area(quads) / 4;
        return share <= 1 - LeastSaving ? new SpriteOutline([.. quads], share) : null;
    }

    /// <summary>Per sector, how near the middle and how far from it a pixel shows, with room for the spread.</summary>
    private static (float[] Nearest, float[] Farthest)? Reach(Texture texture)
    {
        float[] nearest = [.. Enumerable.Repeat(float.PositiveInfinity, Sectors)];
        var farthest = new float[Sectors];
        int side = texture.Width;
        float pixel = 2f / side;
        float room = (MathF.Sqrt(0.5f) + Spread) * pixel;
        bool shows = false;
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            if (texture.Pixels[i] == 0)
                continue;

            shows = true;
            var at = new Vector2((i % side + 0.5f) * pixel - 1, 1 - (i / side + 0.5f) * pixel);
            float distance = at.Length();
            (int first, int last) = (0, Sectors - 1);
            if (distance > room)
            {
                float angle = MathF.Atan2(at.Y, at.X), width = MathF.Asin(room / distance);
                first = (int)MathF.Floor((angle - width) * Sectors / MathF.Tau);
                last = (int)MathF.Floor((angle + width) * Sectors / MathF.Tau);
            }

            for (int sector = first; sector <= last; sector++)
            {
                int index = (sector % Sectors + Sectors) % Sectors;
                nearest[index] = Math.Min(nearest[index], Math.Max(distance - room, 0));
                farthest[index] = Math.Max(farthest[index], distance + room);
            }
        }

        return shows ? (nearest, farthest) : null;
    }

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Cuts a convex polygon down to the square from −1 to 1.</summary>
    private static List<Vector2> ClipToSquare(List<Vector2> polygon)
    {
        foreach (Vector2 inward in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var kept = new List<Vector2>();
            for (int i = 0; i < polygon.Count; i++)
            {
                (Vector2 a, Vector2 b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                (float inA, float inB) = (1 + Vector2.Dot(a, inward), 1 + Vector2.Dot(b, inward));
                if (inA >= 0)
                    kept.Add(a);
                if (inA >= 0 != inB >= 0)
                    kept.Add(Vector2.Lerp(a, b, inA / (inA - inB)));
            }

            polygon = kept;
        }

        return [.. polygon.Where((point, i) => point != polygon[(i + 1) % polygon.Count])];
    }

    /// <summary>Fans a convex polygon out into quads, the last of which may have two corners in one place.</summary>
    private static void AddAsQuads(List<Vector2> quads, List<Vector2> polygon)
    {
        for (int i = 1; i + 1 < polygon.Count; i += 2)
            quads.AddRange(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, polygon.Count - 1)]);
    }

    private static float Area(List<Vector2> quads)
    {
        float area = 0;
        for (int i = 0; i < quads.Count; i += 4)
        {
            for (int corner = 0; corner < 4; corner++)
                area += Cross(quads[i + corner], quads[i + (corner + 1) % 4]) / 2;
        }

        return Math.Abs(area);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
