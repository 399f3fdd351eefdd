using System.Globalization;

namespace Mergerie.Harness;

/// <summary>What the finger did in a game without a window, and when, to be done again in the real game's window.</summary>
internal sealed class Route
{
    private readonly List<(double Seconds, InputEvent Input)> moves = [];
    private readonly ManualClock clock;
    private readonly long start;
    private readonly Vector2 screen;

    /// <summary>Follows the finger from now on.</summary>
    public Route(GameDriver game)
    {
        (clock, start, screen) = (game.Clock, game.Clock.GetTimestamp(), Screen.Size);
        game.Sent += input => moves.Add((clock.GetElapsedTime(start).TotalSeconds, input));
    }

    public int Count => moves.Count;

    /// <summary>The whole route as one xdotool command line, which keeps the pace better than a command for each move.</summary>
    /// <param name="window">The number by which the display knows the window.</param>
    /// <param name="size">The window's size in pixels, of the same shape as the screen of the game that made the route.</param>
    public List<string> ForXdotool(string window, Vector2 size)
    {
        float scale = size.X / screen.X;
        List<string> words = [];
        double now = 0;
        foreach ((double seconds, InputEvent input) in moves)
        {
            if (seconds > now)
                words.AddRange(["sleep", (seconds - now).ToString("0.000", CultureInfo.InvariantCulture)]);

            // Pixels count from the window's top left, and the game's from the bottom left.
            Vector2 pixel = new Vector2(input.Position.X, screen.Y - input.Position.Y) * scale;
            words.AddRange(["mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}"]);
            if (input.Kind is InputKind.Press or InputKind.Release)
                words.AddRange([input.Kind == InputKind.Press ? "mousedown" : "mouseup", "1"]);
            now = seconds;
        }

        return words;
    }
}
