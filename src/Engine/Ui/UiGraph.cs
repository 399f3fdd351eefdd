using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>A plain shape, a sheet with a hole, an invisible touch area, or the holder of a model.</summary>
public sealed class UiGraph : UiObject
{
    public Shape Shape { get; set; }

    public Color Color
    {
        get => Shape.Fill;
        set => Shape = Shape with { Fill = value };
    }

    /// <summary>A sibling whose box, while it is visible, is cut out of the shape and lets touches through.</summary>
    public UiObject? Hole { get; set; }

    /// <summary>The model it shows, standing on its pivot. A view that is replaced is disposed.</summary>
    public ModelView? View
    {
        get;
        set
        {
            if (field != value)
                field?.Dispose();

            field = value;
            if (IsGone)
                value?.Dispose();
        }
    }

    private bool HasHole => Hole is { IsDisplayed: true };

    protected override void OnDisposed() => View?.Dispose();

    private protected override UiObject? HitTestLocal(Vector2 local) =>
        HasHole && Hole!.Contains(local + TopLeft - Hole.TopLeft) ? null : base.HitTestLocal(local);

    private protected override void Paint(Canvas canvas, in Look look)
    {
        if (HasHole)
            canvas.DrawSheet(Box, new Rect(Hole!.TopLeft - TopLeft, Hole.Size), (Hole as UiGraph)?.Shape ?? default, Color);
        else if (Color.A > 0 || Shape.StrokeWidth > 0)
            canvas.DrawShape(Box, Shape);

        if (View?.Target is null)
            return;

        canvas.Transform = Matrix3x2.CreateTranslation(Pivot * Size) * look.Transform;
        canvas.DrawModel(View.Stand, View.Detail);
    }
}
