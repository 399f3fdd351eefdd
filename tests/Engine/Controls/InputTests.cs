/*
 * Checks that input events posted together are handed out over successive steps, so a press and
 * its release never share one.
 */
namespace Mergerie.Tests.Engine.Controls;

public sealed class InputTests
{
    [Fact]
    public void AClickAndADragWithinOneStepAreSeenEdgeByEdge()
    {
        using var game = new GameDriver();
        (InputKind Kind, float X)[] burst =
            [(InputKind.Press, 1), (InputKind.Release, 1), (InputKind.Press, 5), (InputKind.Move, 9), (InputKind.Release, 9)];
        foreach ((InputKind kind, float x) in burst)
            game.Runtime.Input.Post(new InputEvent(kind, new Vector2(x, 0)));

        List<string> seen = [];
        // Five events fill five steps; the sixth has none left and keeps the last position, 9.
        for (int step = 0; step < 6; step++)
        {
            game.Step();
            seen.Add($"{(Input.Pressed ? "down" : Input.Released ? "up" : Input.Held ? "held" : "idle")} {Input.Position.X}");
        }

        Assert.Equal(["down 1", "up 1", "down 5", "held 9", "up 9", "idle 9"], seen);
    }
}
