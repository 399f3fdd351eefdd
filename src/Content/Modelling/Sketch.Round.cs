namespace Mergerie.Content.Modelling;

// Shapes that are turned about an axis.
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
    public Piece Limb(Paint paint, Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Add(paint, from, (surface, detail) =>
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
        surface.Revolve(
            detail.Sides(radius + thickness),
            [.. Curves.Arc(new(radius, 0), thickness, 0, 360, detail.Sides(thickness))]));

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis. Go up the outside and down the inside; give a point
    /// twice for a sharp edge.
    /// </summary>
    public Piece Lathe(Paint paint, Vector3 foot, params Vector2[] profile) => Add(paint, foot, (surface, detail) =>
        surface.Revolve(
            detail.Sides(profile.Max(point => point.X)),
            [.. profile.Select((point, i) => (point, Curves.RightOf(profile, i, false)))]));
}
