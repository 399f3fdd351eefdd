namespace Mergerie.Engine.Ui;

public abstract partial class UiObject
{
    public UiEvent Clicked => new(this, nameof(Clicked));

    public UiEvent TouchBegan => new(this, nameof(TouchBegan));

    /// <summary>Sent only to an object that captured the touch when it began.</summary>
    public UiEvent TouchMoved => new(this, nameof(TouchMoved));

    public UiEvent TouchEnded => new(this, nameof(TouchEnded));

    /// <summary>When false, touches pass through it and everything in it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether its box stops a touch even when nobody listens to it.</summary>
    public bool Solid { get; set; }

    /// <summary>An unavailable object is drawn grey and takes no touches.</summary>
    public bool Available
    {
        get => Touchable && !Greyed;
        set => (Touchable, Greyed) = (value, !value);
    }

    internal bool IsPressed { get; set; }

    private bool TakesTouches => Touchable && Group is not { TakesTouches: false };

    /// <summary>Whether it is <paramref name="other"/>, lies inside it or belongs to that group.</summary>
    public bool IsWithin(UiObject other) => this == other || ((UiObject?)Group ?? Parent)?.IsWithin(other) == true;

    /// <summary>The front-most object that stops a touch at a point of the parent's space.</summary>
    internal UiObject? HitTest(Vector2 point) => IsDisplayed && TakesTouches ? HitTestLocal(FromParent(point)) : null;

    private protected virtual UiObject? HitTestLocal(Vector2 local) =>
        Contains(local) && (Solid || Clicked.IsHeard || TouchBegan.IsHeard || TouchEnded.IsHeard) ? this : null;
}
