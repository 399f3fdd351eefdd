/*
 * Builds boxes, extruded outlines and crystals for a sketch. Each public method only stores a
 * lambda in a new Piece; Piece.AppendTo later runs it on an empty Surface and moves the result to
 * its anchor. So the lambdas work about the origin, and their first vertex has index 0. They
 * supply outward normals and leave the winding to Surface.Triangle, which turns each triangle to
 * match them and drops those without area.
 */
namespace Mergerie.Content.Modelling;

// Shapes with flat faces.
public sealed partial class Sketch
{
    /// <summary>A box of the given full size, its edges rounded by <paramref name="rounding"/>.</summary>
    public Piece Box(Paint paint, Vector3 centre, Vector3 size, float rounding = 0) => Add(paint, centre, (surface, detail) =>
    {
        // Capped at half the shortest side, so that the inner box cannot turn negative: size (4,
        // 2, 1) with rounding 0.8 gives radius 0.5 and inner half extents (1.5, 0.5, 0).
        float radius = Math.Min(rounding, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        if (detail.Hides(radius))
            SharpBox(surface, size / 2);
        else
            RoundedBox(surface, size / 2 - new Vector3(radius), radius, detail.Steps(radius, 0.25f));
    });

    /// <summary>An outline in the xy plane, thickened along z; <paramref name="bevel"/> rounds its edges.</summary>
    public Piece Extrude(Paint paint, Vector3 centre, IReadOnlyList<Vector2> outline, float depth, float bevel = 0) =>
        Add(paint, centre, (surface, detail) =>
        {
            Vector2[] points = Outline.Simplify(Outline.Anticlockwise(outline), detail.Tolerance / 2);
            float edge = detail.Hides(bevel) ? 0 : Math.Min(bevel, depth / 2);
            // The rim goes from back to front as (offset outward, z). Depth 2 and edge 0.25 give
            // (-0.25, -1), (0, -0.75), (0, 0.75), (-0.25, 1), with the arcs between.
            int steps = detail.Steps(edge, 0.25f);
            (Vector2 Point, Vector2 Normal)[] rim = [
                .. Curves.Arc(new(-edge, edge - depth / 2), edge, -90, 0, steps),
                .. Curves.Arc(new(-edge, depth / 2 - edge), edge, 0, 90, steps)];
            surface.Sheet(rim.Length, points.Length, closed: true, (row, column) =>
            {
                Vector2 outward = Curves.RightOf(points, column, closed: true);
                (Vector2 point, Vector2 normal) = rim[row];
                surface.Add(new(points[column] + outward * point.X, point.Y), new(outward * normal.X, normal.Y));
            });
            // The first and last rows have normals along z, so their vertices serve the end faces
            // too. The second fill counts back from the end, so no vertices may be added after the
            // sheet.
            Outline.Fill(surface, points, 0);
            Outline.Fill(surface, points, surface.Count - points.Length);
        });

    /// <summary>An upright faceted crystal that widens to a shoulder and ends in a point.</summary>
    public Piece Crystal(Paint paint, Vector3 foot, float radius, float height, int sides = 6) => Add(paint, foot, (surface, _) =>
    {
        // The point takes 1.4 radii, but at most 45% of the height: radius 1 puts the shoulder at
        // 2.6 for height 4, and at 1.1 for height 2.
        float shoulder = Math.Max(height * 0.55f, height - radius * 1.4f);
        for (int side = 0; side < sides; side++)
        {
            (Vector3 left, Vector3 right) = (Corner(side), Corner(side + 1));
            Vector3 outward = Vector3.Normalize(left + right);
            Vector3 up = Vector3.UnitY;
            surface.Facet(outward, left * 0.7f, right * 0.7f, right + up * shoulder, left + up * shoulder);
            // This normal is not of unit length; Surface.Move normalizes it later.
            surface.Facet(outward * (height - shoulder) + up * radius, left + up * shoulder, right + up * shoulder, up * height);
        }

        surface.Facet(-Vector3.UnitY, [.. Enumerable.Range(0, sides).Select(side => Corner(side) * 0.7f)]);

        Vector3 Corner(int side) => OnGround(Curves.Heading(360f * side / sides) * radius);
    });

    private static void SharpBox(Surface surface, Vector3 half)
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int face = 0; face < 6; face++)
        {
            Vector3 normal = axes[face % 3] * (face < 3 ? 1 : -1);
            (Vector3 middle, Vector3 u, Vector3 v) = (normal * half, axes[(face + 1) % 3] * half, axes[(face + 2) % 3] * half);
            surface.Facet(normal, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
    }

    // A ball cut in eight, with each eighth moved out to its corner.
    private static void RoundedBox(Surface surface, Vector3 inner, float radius, int steps)
    {
        int rows = 2 * (steps + 1);
        int columns = 4 * (steps + 1);
        surface.Sheet(rows, columns, closed: true, (row, column) =>
        {
            (int half, int quarter) = (row / (steps + 1), column / (steps + 1));
            // Both halves include the equator: 2 steps give -90, -45, 0 and 0, 45, 90. The
            // repeated ring, on different corners, spans the flat walls; columns repeat likewise
            // at each quarter.
            Vector2 rise = Curves.Heading(90f * (row - half) / steps - 90);
            Vector3 normal = OnGround(Curves.Heading(90f * (column - quarter) / steps) * rise.X) with { Y = rise.Y };
            var corner = Vector3.CopySign(inner, OnGround(Curves.Heading(90 * quarter + 45)) with { Y = half - 0.5f });
            surface.Add(corner + normal * radius, normal);
        });
        // At the poles each quarter shrinks to one corner, which leaves a rectangular hole for two
        // triangles to close.
        foreach (int first in (int[])[0, (rows - 1) * columns])
        {
            surface.Triangle(first, first + steps + 1, first + 2 * (steps + 1));
            surface.Triangle(first, first + 2 * (steps + 1), first + 3 * (steps + 1));
        }
    }
}
