using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>Anything on the page. Once disposed it can still be used, to no effect.</summary>
public abstract partial class UiObject : EventDispatcher, IMortal
{
    private SceneObject? sceneObject;

    public string Name { get; set; } = "";

    public UiComponent? Parent { get; internal set; }

    public UiGroup? Group { get; internal set; }

    public bool IsGone { get; private set; }

    public bool Visible { get; set; } = true;

    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    public bool Greyed { get; set; }

    /// <summary>The text of a text field, or the title of a component.</summary>
    public virtual string Text
    {
        get => "";
        set => throw new InvalidOperationException($"{this} shows no text.");
    }

    /// <summary>A child with a higher order stays in front of its siblings, even of those added later.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            Parent?.Add(this);
        }
    }

    /// <summary>Whether it and everything it lies in is visible, all the way up to the root.</summary>
    public bool IsShown => this is UiRoot || (IsDisplayed && Parent is { IsShown: true });

    /// <summary>The scene object to which a page attaches. Each of the two goes when the other does.</summary>
    public SceneObject SceneObject => sceneObject ??= UiMarker.CreateFor(this);

    /// <summary>False while a controller shows a page that this object is not on.</summary>
    internal bool IsOnPage { get; set; } = true;

    internal bool IsDisplayed => Visible && IsOnPage && Group is not { IsDisplayed: false };

    internal float GroupedAlpha => Alpha * (Group?.GroupedAlpha ?? 1);

    public void RemoveFromParent() => Parent?.Remove(this);

    public void Dispose()
    {
        if (IsGone)
            return;

        IsGone = true;
        RemoveFromParent();
        RemoveAllEventListeners();
        OnDisposed();
        sceneObject?.Destroy();
    }

    public override string ToString()
    {
        string own = Name.Length > 0 ? Name : GetType().Name;
        return Parent is null or UiRoot ? own : $"{Parent}/{own}";
    }

    /// <summary>Whether <see cref="Advance"/> does anything. A parent walks past those that do not without touching them.</summary>
    internal virtual bool Advances => false;

    /// <summary>Called once a step, in real seconds, while the object is shown.</summary>
    internal virtual void Advance(float seconds)
    {
    }

    internal void Draw(Canvas canvas, in Look outer)
    {
        float alpha = GroupedAlpha;
        if (!IsDisplayed || alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        var look = new Look(DrawnMatrix * outer.Transform, outer.Tint * Tint.WithAlpha(Tint.A * alpha), outer.Greyed || Greyed);
        look.ApplyTo(canvas);
        Paint(canvas, look);
    }

    private protected virtual void Paint(Canvas canvas, in Look look)
    {
    }

    protected virtual void OnDisposed()
    {
    }
}
