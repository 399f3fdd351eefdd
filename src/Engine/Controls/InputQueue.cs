namespace Mergerie.Engine.Controls;

/// <summary>Deals the player's input out over the steps, so that the game sees every press and release, however fast.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = [];
    private readonly List<InputEvent> typed = [];

    /// <summary>The text, composition and key events of this step, in order.</summary>
    public IReadOnlyList<InputEvent> Typed => typed;

    /// <summary>Where text is being entered, in screen pixels from the top left; none when no field has the caret.</summary>
    public Rect? TextEntryArea { get; set; }

    internal Vector2 Position { get; private set; }

    internal Vector2 Movement { get; private set; }

    internal float Wheel { get; private set; }

    internal bool Held { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal bool IsForUiOnly { get; set; }

    public void Post(InputEvent input) => waiting.Enqueue(input);

    internal void Advance()
    {
        (Movement, Wheel, Pressed, Released) = (Vector2.Zero, 0, false, false);
        typed.Clear();

        // A step ends at a press or a release.
        while (!Pressed && !Released && waiting.TryPeek(out InputEvent next) && !MustWait(next))
            Take(waiting.Dequeue());
    }

    /// <summary>A drag's last move is seen before the finger lifts, and typing before a press moves the caret.</summary>
    private bool MustWait(InputEvent input) => input.Kind switch
    {
        InputKind.Release => Movement != Vector2.Zero,
        InputKind.Press => typed.Count > 0,
        _ => false,
    };

    private void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Movement += Held ? input.Position - Position : Vector2.Zero;
                Position = input.Position;
                break;
            case InputKind.Press or InputKind.Release:
                bool down = input.Kind == InputKind.Press;
                (Pressed, Released) = (down && !Held, !down && Held);
                (Position, Held) = (input.Position, down);
                break;
            case InputKind.Wheel:
                Wheel += input.Amount;
                break;
            default:
                typed.Add(input);
                break;
        }
    }
}
