namespace Mergerie.Content.Modelling;

// Shapes that are turned about an axis or swept along a path.
public sealed partial class Sketch
{
    public Piece Ball(Paint paint, Vector3 centre, float radius) => Ellipsoid(paint, centre, new(radius));

    public Piece Ellipsoid(Paint paint, Vector3 centre, Vector3 radii) => Add(paint, centre, (surface, detail) =>
        surface.Revolve(detail.Sides(1), [.. Curves.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, detail.Steps(1, 0.5f)))]))
        .Scale(radii.X, radii.Y, radii.Z);

    /// <summary>The upper half of an ellipsoid, open underneath: a hill, a bush, a roof.</summary>
    public Piece Dome(Paint paint, Vector3 foot, Vector3 radii) => Add(paint, foot, (surface, detail) =>
        surface.Revolve(detail.Sides(1), [.. Curves.Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, detail.Steps(1, 0.25f)))]))
        .Scale(radii.X, radii.Y, radii.Z);

    /// <summary>A capsule with a radius at each end.</summary>
    public Piece Limb(Paint paint, Vector3 from, float fromRadius, Vector3 to, float toRadius) => Add(paint, from, (surface, detail) =>
    {
        float length = Vector3.Distance(from, to);
        float slope = float.RadiansToDegrees(MathF.Asin(Math.Clamp((fromRadius - toRadius) / length, -1, 1)));
        surface.Revolve(detail.Sides(Math.Max(fromRadius, toRadius)), [
            .. Curves.Arc(Vector2.Zero, fromRadius, -90, slope, detail.Steps(fromRadius, 0.25f)),
            .. Curves.Arc(new(0, length), toRadius, slope, 90, detail.Steps(toRadius, 0.25f))]);
    }).Aim(to - from);

    /// <summary>An upright cylinder; <paramref name="bevel"/> rounds its upper edge.</summary>
    public Piece Cylinder(Paint paint, Vector3 foot, float radius, float height, float bevel = 0) =>
        Cone(paint, foot, radius, height, radius, bevel);

    /// <summary>An upright cone, cut off where it has <paramref name="topRadius"/>.</summary>
    public Piece Cone(Paint paint, Vector3 foot, float radius, float height, float topRadius = 0, float bevel = 0) =>
        Add(paint, foot, (surface, detail) =>
        {
            float slope = float.RadiansToDegrees(MathF.Atan2(radius - topRadius, height));
            float edge = detail.Hides(bevel) ? 0 : bevel;
            var shoulder = new Vector2(Math.Max(0, topRadius - edge), height - edge);
            surface.Revolve(detail.Sides(Math.Max(radius, topRadius)), [
                (Vector2.Zero, -Vector2.UnitY), (new(radius, 0), -Vector2.UnitY), (new(radius, 0), Curves.Heading(slope)),
                .. Curves.Arc(shoulder, edge, slope, 90, detail.Steps(edge, 0.25f)), (new(0, height), Vector2.UnitY)]);
        });

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public Piece Torus(Paint paint, Vector3 centre, float radius, float thickness) => Add(paint, centre, (surface, detail) =>
        surface.Revolve(detail.Sides(radius + thickness), [.. Curves.Arc(new(radius, 0), thickness, 0, 360, detail.Sides(thickness))]));

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis. Go up the outside and down the inside; give a point
    /// twice for a sharp edge.
    /// </summary>
    public Piece Lathe(Paint paint, Vector3 foot, params Vector2[] profile) => Add(paint, foot, (surface, detail) =>
        surface.Revolve(
            detail.Sides(profile.Max(point => point.X)), [.. profile.Select((point, i) => (point, Curves.RightOf(profile, i, false)))]));

    /// <summary>A smooth tube with round ends through (x, y, z, radius) points: a neck, a tail, a vine, a horn.</summary>
    public Piece Tube(Paint paint, params Vector4[] path) => Add(paint, path[0].AsVector3(), (surface, detail) =>
    {
        float span = Vector4.Distance(path[0], path[^1]) / (path.Length - 1);
        Vector4[] curve = Curves.Spline(path, path.Length == 2 ? 1 : detail.Steps(span, 0.2f));
        List<(Vector3 Centre, Quaternion Frame, Vector2 Point, Vector2 Normal)> rings = TubeRings(curve, detail);
        int sides = detail.Sides(path.Max(point => point.W));
        surface.Sheet(rings.Count, sides, closed: true, (row, column) =>
        {
            (Vector3 centre, Quaternion frame, Vector2 point, Vector2 normal) = rings[row];
            Vector2 around = Curves.Heading(360f * column / sides);
            surface.Add(centre - path[0].AsVector3() + Place(point), Place(normal));

            Vector3 Place(Vector2 profile) => Vector3.Transform(new(profile.X * around.X, profile.Y, profile.X * around.Y), frame);
        });
    });

    private static List<(Vector3, Quaternion, Vector2, Vector2)> TubeRings(Vector4[] curve, Detail detail)
    {
        List<(Vector3, Quaternion, Vector2, Vector2)> rings = [];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < curve.Length; i++)
        {
            // Each frame is the last one swung the shortest way, so the tube never twists.
            Vector4 along = curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)];
            frame = Curves.Swing(Vector3.Transform(Vector3.UnitY, frame), along.AsVector3()) * frame;
            float slope = float.RadiansToDegrees(MathF.Atan2(-along.W, along.AsVector3().Length()));
            (float from, float to) = (i == 0 ? -90 : slope, i == curve.Length - 1 ? 90 : slope);
            var arc = Curves.Arc(Vector2.Zero, curve[i].W, from, to, detail.Steps(curve[i].W, 0.25f));
            foreach ((Vector2 point, Vector2 normal) in from == to ? arc.Take(1) : arc)
                rings.Add((curve[i].AsVector3(), frame, point, normal));
        }

        return rings;
    }
}
