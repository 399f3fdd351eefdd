namespace Mergerie.Tests.Engine.Graphics;

public sealed class DisplayTests
{
    [Fact]
    public void AFrameStaysAsItWasWhileTheNextIsMade()
    {
        using var game = new GameDriver();
        new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>();
        var ball = new SceneObject("ball");
        ball.Add(new MeshView(new Mesh([new(default, -Vector3.UnitZ, default, Color.White.Packed)], [0, 0, 0]), Material.Default));

        DrawList shown = game.Runtime.Draw();
        ball.Active = false;
        DrawList next = game.Runtime.Draw();
        Assert.Equal((1, 0), (shown.Passes[0].Meshes.Length, next.Passes[0].Meshes.Length));

        // The one after that may use the shown frame's list again, since that frame has been drawn by then.
        Assert.Same(shown, game.Runtime.Draw());
    }

    [Fact]
    public void APassThatFramesNoLongerNeedHoldsNothingAlive()
    {
        using var game = new GameDriver();
        new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>();
        var closeUp = new SceneObject("close-up camera") { Position = new(0, 0, -10) };
        closeUp.Add<Camera>();
        (SceneObject ball, WeakReference mesh) = Ball();
        game.Runtime.Draw();
        game.Runtime.Draw();

        // Both lists now hold two passes that draw the ball. The frames after it hold one, and draw nothing.
        (closeUp.Active, ball.Active) = (false, false);
        ball.Destroy();
        game.Step();
        ball = null!;
        Assert.Equal(1, game.Runtime.Draw().Passes.Length);
        game.Runtime.Draw();
        GC.Collect();
        Assert.False(mesh.IsAlive);
    }

    /// <summary>Made apart, so that no variable of the test keeps the mesh.</summary>
    private static (SceneObject, WeakReference) Ball()
    {
        var ball = new SceneObject("ball");
        var mesh = new Mesh([new(default, -Vector3.UnitZ, default, Color.White.Packed)], [0, 0, 0]);
        ball.Add(new MeshView(mesh, Material.Default));
        return (ball, new WeakReference(mesh));
    }
}
