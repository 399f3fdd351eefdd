namespace Mergerie.Harness;

// Finding what the UI shows, and aiming the finger at it.
public sealed partial class GameDriver
{
    /// <summary>Where on a widget a finger is tried, in shares of its size: the middle first.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    /// <summary>Every widget of a type that is shown and not faded out, from back to front.</summary>
    public List<T> AllShown<T>() where T : UiObject => [.. UiRoot.Current.Descendants().OfType<T>().Where(CanBeSeen)];

    /// <summary>The front-most shown widget of a type, if there is one.</summary>
    public T? FindShown<T>() where T : UiObject => AllShown<T>().LastOrDefault();

    public T Shown<T>() where T : UiObject => FindShown<T>() ?? throw NotShown($"No {typeof(T).Name}");

    public UiObject Shown(string name) =>
        AllShown<UiObject>().FindLast(widget => widget.Name == name) ?? throw NotShown($"Nothing named \"{name}\"");

    /// <summary>The front-most text that contains some words, as they were set or as they are translated.</summary>
    public UiText ShownText(string words) =>
        AllShown<UiText>().FindLast(text => text.Text.Contains(words) || text.ShownText.Contains(words))
        ?? throw NotShown($"No text with \"{words}\"");

    /// <summary>Everything that the player can read.</summary>
    public List<string> ShownTexts() => [.. AllShown<UiText>().Select(text => text.ShownText).Where(text => text.Length > 0)];

    public void Tap(UiObject widget) => Tap(PointOf(widget));

    public void Press(UiObject widget) => Press(PointOf(widget));

    /// <summary>Drags from a widget by an offset in page units, in which y grows downward.</summary>
    public void Drag(UiObject widget, Vector2 offset, float seconds = 0.3f)
    {
        Vector2 from = PointOf(widget);
        Drag(from, UiRoot.ToScreen(UiRoot.FromScreen(from) + offset), seconds);
    }

    /// <summary>Turns the wheel over a widget; positive notches are away from the player.</summary>
    public void Wheel(UiObject widget, float notches)
    {
        MoveTo(PointOf(widget));
        Runtime.Input.Post(new InputEvent(InputKind.Wheel, Input.Position, notches));
        Step();
    }

    /// <summary>Whether a player could put a finger on a widget now.</summary>
    public bool CanTouch(UiObject widget) => widget.IsShown && TouchPoints(widget).Any();

    /// <summary>A screen pixel at which a touch reaches a widget. Fails if it is hidden, off the screen or covered.</summary>
    public Vector2 PointOf(UiObject widget)
    {
        if (CanTouch(widget))
            return UiRoot.ToScreen(TouchPoints(widget).First());

        Vector2 middle = widget.RootCenter;
        string trouble = !widget.IsShown ? "is not shown"
            : !UiRoot.Current.Contains(middle) ? $"is off the screen, at {middle}"
            : UiRoot.Current.ObjectAt(middle) is { } other ? $"cannot be touched: a touch on it goes to {other}"
            : "takes no touches";
        throw new InvalidOperationException($"{widget} {trouble}.");
    }

    private static IEnumerable<Vector2> TouchPoints(UiObject widget) => Aims
        .Select(aim => widget.ToRoot(aim * widget.Size))
        .Where(point => UiRoot.Current.Contains(point) && Reaches(UiRoot.Current.ObjectAt(point), widget));

    /// <summary>A label takes no touches itself: one on its button counts.</summary>
    private static bool Reaches(UiObject? hit, UiObject widget) =>
        hit?.IsWithin(widget is UiText { Parent: UiButton button } ? button : widget) == true;

    private static bool CanBeSeen(UiObject widget) => widget.IsShown && !IsFadedOut(widget);

    private static bool IsFadedOut(UiObject? widget) =>
        widget is not null
        && (widget.Alpha <= 0 || widget.ScaleX * widget.ScaleY == 0 || IsFadedOut((UiObject?)widget.Group ?? widget.Parent));

    private InvalidOperationException NotShown(string what) =>
        new($"{what} is shown. The screen reads: {string.Join(" | ", ShownTexts())}");
}
