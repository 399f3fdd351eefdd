/*
 * Gathers the points that must be in view, lays ground under them if asked, and moves a new camera
 * back until they all fit. The points come from the framing's bounds or, without them, from a
 * trial draw of the world. What is to be pictured must therefore be in the world before SetUp is
 * called.
 */
namespace Mergerie.Workbench.Pictures;

/// <summary>Sets up a camera, and some ground, round whatever is in the world.</summary>
internal static class Tripod
{
    private const float FieldOfView = 24;
    private const float Margin = 1.14f;
    private const float Everything = 1e5f;
    private const int GroundCorners = 64;

    public static void SetUp(Framing framing)
    {
        // The highest order puts this camera's pass last, which is where PointsDrawn looks for it.
        Camera camera = new SceneObject("Tripod").Add(new Camera { Background = framing.Background, Order = int.MaxValue });
        camera.Owner.Euler = new Vector3(framing.Pitch, 180 + framing.Yaw, 0);
        List<Vector3> points = framing.Bounds is { } box ? CornersOf(box) : PointsDrawn(camera);
        // With nothing drawn there is no box to aim at, so a unit box at the origin stands in.
        if (points.Count == 0)
            points = CornersOf(Bounds.Around(Vector3.Zero, Vector3.One));
        // The rim joins the points, so the disc is kept in view too, even when the framing gives
        // bounds.
        if (framing.Ground is { } color)
            points.AddRange(LayGround(BoundsOf(points), color));
        Aim(camera, points, framing.Zoom);
    }

    private static List<Vector3> PointsDrawn(Camera camera)
    {
        (camera.OrthographicSize, camera.Near, camera.Far) = (Everything, -Everything, Everything);
        Pass pass = Runtime.Current.Draw().Passes.ToArray().Last(pass => pass.Kind == PassKind.World);
        // Ends the huge orthographic view of the trial draw, so that the field of view set by Aim
        // takes effect.
        camera.OrthographicSize = null;
        return
        [
            .. pass.Meshes.ToArray()
                .SelectMany(draw => draw.Mesh.Vertices.Select(v => Vector3.Transform(v.Position, draw.ToWorld))),
            .. pass.QuadCorners.ToArray().Select(corner => corner.Position),
        ];
    }

    private static IEnumerable<Vector3> LayGround(Bounds under, Color color)
    {
        // A footprint of 3 by 4 has a diagonal of 5 and gives 2.1; a height of 10 would raise that
        // to 3, so tall, thin things still get a visible disc.
        float radius = Math.Max(under.Size.XZ().Length() * 0.42f, under.Size.Y * 0.3f);
        // Lies a thousandth of the radius below the lower of zero and the box's bottom, so it does
        // not coincide with a surface there.
        Vector3 middle = under.Center with { Y = Math.Min(0, under.Min.Y) - radius / 1000 };
        Vertex[] rim =
        [
            .. Enumerable.Range(0, GroundCorners)
                .Select(i => middle + Vector3.UnitZ.Turned(Angles.Euler(0, 360f * i / GroundCorners, 0)) * radius)
                .Select(point => new Vertex(point, Vector3.UnitY, default, color.Packed)),
        ];
        int[] fan = [.. Enumerable.Range(1, GroundCorners - 2).SelectMany(i => new[] { 0, i, i + 1 })];
        new SceneObject("Ground").Add(new MeshView(new Mesh(rim, fan), new Material { Lit = false }));
        return rim.Select(vertex => vertex.Position);
    }

    private static void Aim(Camera camera, List<Vector3> points, float zoom)
    {
        Quaternion turn = camera.Owner.Rotation;
        List<Vector3> seen = points.ConvertAll(point => point.Turned(Quaternion.Conjugate(turn)));
        Bounds box = BoundsOf(seen);
        Vector2 slope = new Vector2(Screen.Aspect, 1) * MathF.Tan(FieldOfView / 2 * Angles.ToRadians) * zoom / Margin;
        // In the camera's space a point's depth is distance + Z, and it fits while |X| and |Y| are
        // at most slope times depth. At zoom 1 the vertical slope is tan 12° / 1.14, about 0.186,
        // so a point 1 above the centre and 0.5 nearer needs about 5.36 + 0.5 = 5.86. The largest
        // need wins.
        float distance = seen.Select(point => point - box.Center)
            .Max(point => Math.Max(Math.Abs(point.X) / slope.X, Math.Abs(point.Y) / slope.Y) - point.Z);

        camera.Owner.Position = (box.Center - Vector3.UnitZ * distance).Turned(turn);
        (camera.FieldOfView, camera.Near, camera.Far) = (FieldOfView, distance / 10, distance * 10 + box.Size.Z);
    }

    private static Bounds BoundsOf(List<Vector3> points) => points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));

    /// <summary>
    /// The three bits of i choose the low or high side in X, Y and Z: 5 is binary 101, so high X,
    /// low Y, high Z.
    /// </summary>
    private static List<Vector3> CornersOf(Bounds box) =>
        [.. Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2))];
}
