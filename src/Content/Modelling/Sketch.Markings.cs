namespace Mergerie.Content.Modelling;

// Shapes that hug an ellipsoid.
public sealed partial class Sketch
{
    public Piece Ellipsoid(Paint paint, Oval oval) => Ellipsoid(paint, oval.Centre, oval.Radii);

    /// <summary>
    /// A crisp oval marking on an ellipsoid: a spot, a belly, an eye. <paramref name="place"/> is its (yaw, elevation) and
    /// <paramref name="size"/> its half width and half height, all in degrees. Markings that overlap need different layers.
    /// </summary>
    public Piece Spot(Paint paint, Oval on, Vector2 place, Vector2 size, int layer = 1, float roll = 0) =>
        Add(paint, on.Centre, (surface, detail) =>
        {
            float radius = (on.Radii.X + on.Radii.Y + on.Radii.Z) / 3;
            float widest = Math.Max(size.X, size.Y);
            int sides = Math.Max(6, detail.Sides(1.5f * radius * float.DegreesToRadians(Math.Min(widest, 60))));
            int rings = detail.Steps(radius, widest / 260);

            // The coarser its facets, the farther they sag, and the higher the marking must float to stay in sight.
            float lift = layer * (0.004f * radius + detail.Tolerance * 0.35f) + detail.Tolerance * 0.3f;
            Quaternion frame = Oval.Facing(place) * Angles.Euler(0, 0, roll);

            // A small marking rises straight up, so that it keeps its size; a wide one has to follow the curve.
            Vector3 middle = Vector3.UnitZ.Turned(frame);
            float spread = MathF.Pow(widest / 50, 3);
            surface.Sheet(rings + 1, sides, closed: true, (ring, side) =>
            {
                Vector2 offset = Curves.Heading(360f * side / sides) * size * ring / rings;
                Vector2 away = Curves.Heading(offset.Length());
                Vector3 direction = new Vector3(offset.Unit() * away.Y, away.X).Turned(frame);
                surface.Add(direction * on.Radii + (middle + direction * spread).Unit() * lift, direction / on.Radii);
            });
        });

    /// <summary>A thin raised line through (yaw, elevation) places of an ellipsoid: a smile, a brow, a seam.</summary>
    public Piece Line(Paint paint, Oval on, float radius, params Vector2[] places) =>
        Tube(paint, [.. Curves.Smooth(places, 2).Select(place => new Vector4(on.At(place.X, place.Y), radius))]).Trim(radius * 2);
}
