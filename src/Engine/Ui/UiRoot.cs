using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>The top of the UI: the page on which everything else lies. It feeds its widgets input and time.</summary>
public sealed class UiRoot : UiComponent
{
    private readonly List<Transition> running = [];
    private Canvas? canvas;

    internal UiRoot()
    {
        Size = PageSize;
        Pointer = new UiPointer(this);
        ModalLayer = new UiGraph { Size = PageSize, Color = Color.Black.WithAlpha(0.4f), Solid = true };
    }

    public static UiRoot Current => Runtime.Current.Ui;

    public static Vector2 PageSize => new(640, 1136);

    /// <summary>What the finger is on, or was on when it lifted; none when it is on the world behind the UI.</summary>
    public UiObject? TouchTarget => Pointer.Target;

    /// <summary>The backdrop behind the front-most modal window.</summary>
    public UiGraph ModalLayer { get; }

    /// <summary>The input that has the caret.</summary>
    public UiTextInput? Focus { get; set; }

    internal UiPointer Pointer { get; }

    /// <summary>Converts screen pixels, from the bottom left, to page units.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, Screen.Height - pixel.Y) * PageSize / Screen.Size;

    /// <summary>The reverse of <see cref="FromScreen"/>.</summary>
    public static Vector2 ToScreen(Vector2 point) => new Vector2(point.X, PageSize.Y - point.Y) * Screen.Size / PageSize;

    /// <summary>What would take a touch at a point of the page.</summary>
    public UiObject? ObjectAt(Vector2 point) => HitTest(point);

    internal void HandleInput()
    {
        InputQueue input = Runtime.Current.Input;
        Vector2 finger = FromScreen(input.Position);
        if (input.Pressed)
        {
            Focus = ObjectAt(finger) as UiTextInput;
            Pointer.Press(finger);
        }
        else if (input.Released)
        {
            Pointer.Release(finger);
        }
        else if (input.Held)
        {
            Pointer.Move(finger);
        }

        if (input.Wheel != 0)
            ScrollerAround(ObjectAt(finger))?.Wheel(input.Wheel);

        HandleTyping(input);
    }

    internal void Run(Transition transition)
    {
        if (!running.Contains(transition))
            running.Add(transition);
    }

    internal void AdvanceTransitions()
    {
        // One that a callback starts joins the end of the list, and waits for the next step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsPlaying)
                Log.Guard(running[i], static transition => transition.Advance(Time.UnscaledDelta));
        }

        running.RemoveAll(static transition => !transition.IsPlaying);
    }

    /// <summary>Comes after everything that may show a component, so that its first frame is already in motion.</summary>
    internal void AdvanceWidgets() => Log.Guard(this, static root => root.Advance(Time.UnscaledDelta));

    /// <summary>Forgets what has been painted: a new scene shows little of what the last one did.</summary>
    internal void ForgetPaintings() => canvas = null;

    internal void Draw(DrawList list)
    {
        if (Children.Count == 0)
            return;

        canvas ??= new Canvas();
        // A screen of whole pixels is never quite the page's shape: the page must cover it.
        canvas.Begin(list, Math.Max(Screen.Width / PageSize.X, Screen.Height / PageSize.Y));
        Draw(canvas, Look.Plain);
        canvas.End();
    }

    private protected override void OnChildrenChanged()
    {
        int window = Children.Count - 1;
        while (window >= 0 && Children[window] is not UiWindow { Modal: true })
            window--;

        int layer = IndexOf(ModalLayer);
        if (window < 0)
            Remove(ModalLayer);
        else if (layer < 0 || layer != window - 1)
            Insert(layer >= 0 && layer < window ? window - 1 : window, ModalLayer);
    }

    private static Scroller? ScrollerAround(UiObject? inner) =>
        inner is null ? null : (inner as UiComponent)?.Scroller ?? ScrollerAround(inner.Parent);

    private void HandleTyping(InputQueue input)
    {
        if (Focus is { IsShown: false })
            Focus = null;

        for (int i = 0; i < input.Typed.Count; i++)
            Focus?.Take(input.Typed[i]);

        Vector2 pixelsPerUnit = Screen.Size / PageSize;
        input.TextEntryArea = Focus is null
            ? null
            : Rect.Between(Focus.ToRoot(Vector2.Zero) * pixelsPerUnit, Focus.ToRoot(Focus.Size) * pixelsPerUnit);
    }
}
