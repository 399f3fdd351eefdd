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
}
