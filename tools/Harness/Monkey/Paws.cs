/*
 * Makes the monkey's blind moves: picks a point on the screen and a gesture, traces them and
 * carries them out. Monkey calls Fidget to make trouble and TryAnExit to get back to the map; both
 * let go of the pointer first and end in Make. The dice are the monkey's own, so one roll more or
 * less here changes all that a seed does afterwards.
 */
using System.Text.RegularExpressions;
using Mergerie.Engine.Collisions;

namespace Mergerie.Harness;

/// <summary>Input without a plan: half of it lands anywhere, and half on a live widget or object.</summary>
internal sealed partial class Paws(GameDriver game, Random dice, Action<string> trace)
{
    private static readonly string[] Scribbles = ["1", "x", "小明", " ", "[b]", "🐒"];

    public void Fidget()
    {
        game.LetGo();
        // Half the points are anywhere, 0.5 * 0.65 = 32.5% aim at a widget and 17.5% at an object.
        // If no widget or object qualifies, the point is null and falls back to anywhere.
        Vector2 point = (dice.Odds(0.5) ? null : dice.Odds(0.65) ? AnyWidget(_ => true) : AnyObject()) ?? Anywhere();
        Action<Vector2> move = dice.Next(20) switch
        {
            < 11 => game.Tap,
            < 13 => TapRapidly,
            < 15 => DragAnywhere,
            < 17 => DragToASlot,
            < 19 => Hold,
            _ => TurnWheelAndType,
        };
        Make(move, point);
    }

    /// <summary>Taps a widget that looks like a way out. False if there is none.</summary>
    public bool TryAnExit()
    {
        game.LetGo();
        if (AnyWidget(widget => ExitName().IsMatch(widget.Name)) is not { } point)
            return false;

        Make(game.Tap, point);
        return true;
    }

    /// <summary>
    /// Only two words are anchored: "btnOK" is an exit but "okay" is not, and "touch" must be the
    /// whole name. The others count wherever they stand in a name.
    /// </summary>
    [GeneratedRegex("close|return|leave|giveup|affim|ok$|wancheng|btnFight|collect|^touch$|exit", RegexOptions.IgnoreCase)]
    private static partial Regex ExitName();

    private void Make(Action<Vector2> move, Vector2 point)
    {
        // Traced before the move, which may close or replace what lies under the point.
        trace($"{move.Method.Name} at {point:0} on {UiRoot.Current.ObjectAt(UiRoot.FromScreen(point))}");
        move(point);

        // Mostly in haste, since faults hide in the moments while something is still on its way.
        game.Wait(dice.Odds(0.5) ? dice.Between(0, 0.1f) : dice.Between(0.1f, 0.8f));
    }

    private void TapRapidly(Vector2 point)
    {
        for (int taps = dice.Next(2, 5); taps > 0; taps--)
            game.Tap(point);
    }

    private void DragAnywhere(Vector2 from) => game.Drag(from, Anywhere(), dice.Between(0, 0.6f));

    private void DragToASlot(Vector2 from) => game.Drag(from, MergePlay.SlotPoint(left: dice.Odds(0.5)), dice.Between(0, 0.3f));

    /// <summary>The finger stays down until the next move, whatever happens meanwhile.</summary>
    private void Hold(Vector2 point)
    {
        game.Press(point);
        game.Wait(dice.Between(0, 1.5f));
    }

    private void TurnWheelAndType(Vector2 point)
    {
        game.MoveTo(point);
        game.Runtime.Input.Post(new InputEvent(InputKind.Wheel, point, dice.Next(-3, 4)));
        game.Type(dice.Any(Scribbles)!);
        game.Type(dice.Any(Enum.GetValues<Key>()));
    }

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    private Vector2? AnyWidget(Func<UiObject, bool> isWanted)
    {
        IEnumerable<UiObject> live = UiRoot.Current.Descendants()
            .Where(widget => (widget is UiButton or UiTextInput || widget.Clicked.IsHeard || widget.TouchBegan.IsHeard) && widget.IsShown);
        return dice.Shuffled(live.Where(isWanted)).FirstOrDefault(game.CanTouch) is { } found ? game.PointOf(found) : null;
    }

    private Vector2? AnyObject()
    {
        List<Camera> cameras = game.Runtime.World.All<Camera>().FindAll(camera => camera.IsRunning);
        // A centre behind the camera can still project into the screen's rectangle, hence the test
        // on Z. Nothing here asks whether a widget covers the point, so the gesture may land on
        // that instead.
        return dice.Any(
            from collider in game.Runtime.World.All<Collider>()
            where collider.IsRunning
            from camera in cameras
            let point = camera.WorldToScreen(collider.WorldBounds.Center)
            where camera.Layers.Has(collider.Owner.Layer) && point.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY())
            select (Vector2?)point.XY());
    }
}
