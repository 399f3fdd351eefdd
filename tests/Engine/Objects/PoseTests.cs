/*
 * Checks the conventions for angles, parents and cameras by comparing computed poses with worked
 * values, within a tolerance.
 */
namespace Mergerie.Tests.Engine.Objects;

public sealed class PoseTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Angles are in degrees and forward is +Z at rest. Yaw 90 aims along +X and pitch 90 straight
    /// down. In the third case X is -cos 30 and Y is -sin 30; roll does not move the aim, and 270
    /// must read back as 270.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    public void EulerAnglesAimAsTheGamesNumbersAssume(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var thing = new SceneObject("thing") { Euler = new Vector3(pitch, yaw, roll) };

        Near.Equal(new Vector3(x, y, z), thing.Forward);
        Near.Equal(new Vector3(pitch, yaw, roll), thing.Euler, 0.05f);
    }

    [Fact]
    public void ChangingParentKeepsTheWorldPoseAndThenFollowsTheParent()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(14, 0, 0), Euler = new(0, 30, 0) };

        child.SetParent(parent);
        // The child is 4 units along the parent's forward direction, which is +X, and the parent's
        // scale of 2 halves that to a local Z of 2. With the parent turned back, the same local
        // place lies 4 along world Z.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(new Vector3(0, 30, 0), child.Euler);
        Near.Equal(Vector3.One, child.Scale);

        parent.Euler = Vector3.Zero;
        Near.Equal(new Vector3(10, 0, 4), child.Position);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(30f)]
    public void ACamerasPointsRaysAndMatricesAgree(float? orthographicSize)
    {
        var eye = new SceneObject("eye") { Position = new(0, 80, -60), Euler = new(50, 10, 0) };
        Camera camera = eye.Add(new Camera { OrthographicSize = orthographicSize });
        Vector3 point = eye.Position + eye.Forward * 90 + eye.Right * 8 + eye.Up * 15;

        Vector3 pixel = camera.WorldToScreen(point);
        Ray ray = camera.ScreenRay(pixel.XY());
        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);

        // The point lies right of and above the view's centre, so pixel Y grows upwards.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.01f);
        // Dividing by W gives -1 to 1, which is then mapped onto the screen's size.
        Near.Equal(pixel.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, 0.05f);
    }
}
