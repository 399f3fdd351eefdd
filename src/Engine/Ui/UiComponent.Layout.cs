using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

public partial class UiComponent
{
    /// <summary>How far a child may reach out of its box, as a model does, before it is cut off by being skipped.</summary>
    private const float CullingMargin = 80;

    /// <summary>Whether what lies outside its box is cut off.</summary>
    public bool Clips { get; set; }

    /// <summary>Its scrolling, if it scrolls.</summary>
    public Scroller? Scroller { get; private set; }

    /// <summary>The room round a list's items, or round the child that it fits.</summary>
    public Vector2 Padding
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    }

    internal Vector2 ScrollOffset => Scroller?.Offset ?? Vector2.Zero;

    /// <summary>The child with which it grows and shrinks.</summary>
    internal UiObject? FittedChild
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                OnChildResized(value);
        }
    }

    internal void Scroll(ScrollAxis axis)
    {
        Scroller?.Detach();
        Scroller = axis == ScrollAxis.None ? null : new Scroller(this, axis);
        Clips = Scroller is not null;
    }

    internal virtual void OnChildResized(UiObject child)
    {
        if (child == FittedChild)
            ResizeInPlace(child.Size + 2 * Padding);
    }

    internal void WrapGroups()
    {
        // Backwards, since an inner group comes after the one round it.
        for (int i = children.Count - 1; i >= 0; i--)
            (children[i] as UiGroup)?.WrapMembers();
    }

    private protected override void OnResized(Vector2 change)
    {
        foreach (UiObject child in children)
            child.Anchoring.Follow(child, change);

        WrapGroups();
    }

    private protected override UiObject? HitTestLocal(Vector2 local)
    {
        if (Clips && !Contains(local))
            return null;

        Vector2 scrolled = local + ScrollOffset;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(scrolled) is { } hit)
                return hit;
        }

        return base.HitTestLocal(local);
    }

    private protected override void Paint(Canvas canvas, in Look look)
    {
        if (Clips)
            canvas.PushClip(Box);

        Look inner = look with { Transform = Matrix3x2.CreateTranslation(-ScrollOffset) * look.Transform };
        foreach (UiObject child in children)
        {
            if (IsNearView(child))
                child.Draw(canvas, inner);
        }

        if (Clips)
            canvas.PopClip();
    }

    /// <summary>A child that is scrolled far away is neither drawn nor advanced.</summary>
    private bool IsNearView(UiObject child)
    {
        if (Scroller is null)
            return true;

        Vector2 topLeft = child.TopLeft - Scroller.Offset;
        return topLeft.X < Width + CullingMargin && topLeft.X + child.Width > -CullingMargin
            && topLeft.Y < Height + CullingMargin && topLeft.Y + child.Height > -CullingMargin;
    }
}
