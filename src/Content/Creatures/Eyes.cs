using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures;

/// <summary>A pair of big glossy eyes, given by the right one, which is turned outward by <paramref name="Yaw"/>.</summary>
internal sealed record Eyes(Vector3 At, float Yaw, float Size, Color Lid, Color Iris)
{
    private const float UpwardTilt = -10;

    private static readonly Oval Ball = new(default, new(1, 1.15f, 0.55f));
    private static readonly Oval ShutLid = new(default, Ball.Radii + new Vector3(0.07f, 0.07f, 0.2f));

    public void DrawOpen(Sketch m)
    {
        // Not mirrored: the light glints on the same side of both.
        foreach (int side in (int[])[-1, 1])
            m.Group(At with { X = At.X * side }, eye => DrawOne(eye, side)).Scale(Size).Turn(UpwardTilt, Yaw * side)
                .Finer(2.4f).Keep();
    }

    public void DrawShut(Sketch m) => m.Group(At, eye =>
    {
        eye.Ellipsoid(Lid, ShutLid);
        eye.Line(Coat.Ink, ShutLid, 0.09f, new(-62, 0), new(0, -16), new(62, 0));
    }).Scale(Size).Turn(UpwardTilt, Yaw).Mirror();

    private void DrawOne(Sketch eye, int side)
    {
        var gaze = new Vector2(-side * 11, -2);

        // With its pole forward, even the coarsest white shows all round the iris.
        eye.Ball(Coat.White, default, 1).Turn(pitch: 90).Scale(Ball.Radii.X, Ball.Radii.Y, Ball.Radii.Z).Keep();
        eye.Spot(Paint.Gradient(Iris, Coat.Ink), Ball, gaze, new(45, 46)).Keep();
        eye.Spot(Coat.Ink, Ball, gaze + new Vector2(0, 4), new(31, 32), layer: 2).Trim(0.15f);
        eye.Spot(Coat.White, Ball, gaze + new Vector2(15, 19), new(14, 12), layer: 3).Trim(0.15f);
        eye.Spot(Coat.White, Ball, gaze + new Vector2(-16, -20), new(6, 5), layer: 3).Trim(0.04f);
    }
}
