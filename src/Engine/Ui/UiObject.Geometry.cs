namespace Mergerie.Engine.Ui;

public abstract partial class UiObject
{
    /// <summary>The top left corner in the parent, or the pivot's place if <see cref="PivotIsOrigin"/>.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            Vector2 change = value - field;
            field = value;
            OnMoved(change);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>A depth that pages may note. It changes nothing: display order alone decides what is in front.</summary>
    public float Z { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            if (value == field)
                return;

            Vector2 change = value - field;
            field = value;
            OnResized(change);
            Parent?.OnChildResized(this);
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point it scales and turns about, in shares of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool PivotIsOrigin { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float ScaleX
    {
        get => Scale.X;
        set => Scale = Scale with { X = value };
    }

    public float ScaleY
    {
        get => Scale.Y;
        set => Scale = Scale with { Y = value };
    }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 TopLeft
    {
        get => Position - OriginShare * Size;
        set => Position = value + OriginShare * Size;
    }

    public Vector2 Center
    {
        get => TopLeft + Size / 2;
        set => TopLeft = value - Size / 2;
    }

    /// <summary>Its middle as it appears on the page.</summary>
    public Vector2 RootCenter => ToRoot(Size / 2);

    /// <summary>A transition's offset, kept apart from the position so that code and animation never fight over it.</summary>
    internal Vector2 Shift { get; set; }

    internal Anchoring Anchoring { get; set; }

    internal Rect Box => new(Vector2.Zero, Size);

    internal Matrix3x2 LocalMatrix => Matrix3x2.CreateTranslation(TopLeft) * Warp;

    private protected virtual Matrix3x2 DrawnMatrix => LocalMatrix;

    private Vector2 OriginShare => PivotIsOrigin ? Pivot : Vector2.Zero;

    /// <summary>Its scale, turn and shift in the parent's space, followed by those of its groups.</summary>
    private Matrix3x2 Warp
    {
        get
        {
            Vector2 pivot = TopLeft + Pivot * Size;
            Matrix3x2 warp = Matrix3x2.CreateScale(Scale, pivot);
            if (Rotation != 0)
                warp *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);

            warp.Translation += Shift;
            return Group is null ? warp : warp * Group.Warp;
        }
    }

    private Matrix3x2 RootMatrix =>
        Parent is null ? LocalMatrix : LocalMatrix * Matrix3x2.CreateTranslation(-Parent.ScrollOffset) * Parent.RootMatrix;

    /// <summary>Converts a point measured from its top left corner to page units.</summary>
    public Vector2 ToRoot(Vector2 local) => Vector2.Transform(local, RootMatrix);

    /// <summary>The reverse of <see cref="ToRoot"/>. While it is scaled to nothing, the result lies in no box.</summary>
    public Vector2 FromRoot(Vector2 point) => Untransform(point, RootMatrix);

    public bool Contains(Vector2 local) => Box.Contains(local);

    public void FillScreen() => Size = UiRoot.PageSize;

    public void CenterInParent() => Center = (Parent?.Size ?? UiRoot.PageSize) / 2;

    internal Vector2 FromParent(Vector2 point) => Untransform(point, LocalMatrix);

    /// <summary>Resizes it about the point by which it was placed.</summary>
    internal void ResizeInPlace(Vector2 size)
    {
        if (Anchoring.IsCentered)
            Position -= (new Vector2(0.5f) - OriginShare) * (size - Size);

        Size = size;
    }

    private protected virtual void OnMoved(Vector2 change)
    {
    }

    private protected virtual void OnResized(Vector2 change)
    {
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);
}
