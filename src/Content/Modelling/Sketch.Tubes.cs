namespace Mergerie.Content.Modelling;

// Shapes that are swept along a path of (x, y, z, radius) points.
public sealed partial class Sketch
{
    /// <summary>A smooth tube with round ends: a neck, a tail, a vine, a horn.</summary>
    public Piece Tube(Paint paint, params Vector4[] path) => Sweep(paint, [Color.White], path);

    /// <summary>A tube that changes to the next of its colours, crisply, at each point of its path.</summary>
    public Piece StripedTube(Color[] stripes, params Vector4[] path) => Sweep(Color.White, stripes, path);

    private Piece Sweep(Paint paint, Color[] stripes, Vector4[] path) => Add(paint, path[0].AsVector3(), (surface, detail) =>
    {
        float span = Vector4.Distance(path[0], path[^1]) / (path.Length - 1);
        int steps = path.Length == 2 ? 1 : detail.Steps(span, 0.2f);
        TubeRing[] rings = [.. Rings(Curves.Spline(path, steps), detail, point => stripes[point / steps % stripes.Length])];
        int sides = detail.Sides(path.Max(point => point.W));
        surface.Sheet(rings.Length, sides, closed: true, (row, column) =>
        {
            TubeRing ring = rings[row];
            Vector2 around = Curves.Heading(360f * column / sides);
            surface.Add(ring.Centre - path[0].AsVector3() + Spin(ring.Point), Spin(ring.Normal), ring.Color);

            Vector3 Spin(Vector2 profile) => (OnGround(around * profile.X) with { Y = profile.Y }).Turned(ring.Frame);
        });
    });

    private static IEnumerable<TubeRing> Rings(Vector4[] curve, Detail detail, Func<int, Color> colorAfter)
    {
        int last = curve.Length - 1;
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            // Each frame is the last one swung the shortest way, so the tube never twists.
            Vector4 along = curve[Math.Min(i + 1, last)] - curve[Math.Max(i - 1, 0)];
            frame = Curves.Swing(Vector3.UnitY.Turned(frame), along.AsVector3()) * frame;
            float slope = MathF.Atan2(-along.W, along.AsVector3().Length()) * Angles.ToDegrees;
            (float from, float to) = (i == 0 ? -90 : slope, i == last ? 90 : slope);
            var arc = Curves.Arc(Vector2.Zero, curve[i].W, from, to, detail.Steps(curve[i].W, 0.25f));

            // Where the colour changes, the ring is made once in each.
            Color[] colors = [colorAfter(Math.Max(i - 1, 0)), colorAfter(Math.Min(i, last - 1))];
            foreach ((Vector2 point, Vector2 normal) in from == to ? arc.Take(1) : arc)
            {
                foreach (Color color in colors.Distinct())
                    yield return new TubeRing(curve[i].AsVector3(), frame, point, normal, color);
            }
        }
    }

    private readonly record struct TubeRing(Vector3 Centre, Quaternion Frame, Vector2 Point, Vector2 Normal, Color Color);
}
