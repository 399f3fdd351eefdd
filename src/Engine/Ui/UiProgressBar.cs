using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>Shows a value by filling or shortening its child "bar"; a child "grip" rides on the bar's end.</summary>
public class UiProgressBar : UiComponent
{
    private UiObject? bar;
    private UiObject? grip;

    /// <summary>How much smaller than the component the full bar is.</summary>
    private Vector2 inset;

    public float Max
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 100;

    public float Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    private bool IsUpright => bar is UiImage { FillMethod: not FillMethod.None } image
        ? image.FillMethod == FillMethod.Vertical
        : Height > Width;

    private Vector2 FullSize => Size - inset;

    /// <summary>The bar's bottom left corner, which stays put however long it is.</summary>
    private Vector2 Foot => bar is null ? new Vector2(0, Height) : bar.TopLeft + new Vector2(0, bar.Height);

    protected override void OnBuilt()
    {
        base.OnBuilt();
        bar = FindChild("bar");
        grip = FindChild("grip");
        inset = Size - (bar?.Size ?? Size);
        Refresh();
    }

    private protected float ShareAt(Vector2 local) =>
        IsUpright ? (Foot.Y - local.Y) / FullSize.Y : (local.X - Foot.X) / FullSize.X;

    private protected override void OnResized(Vector2 change)
    {
        base.OnResized(change);
        Refresh();
    }

    private void Refresh()
    {
        if (bar is null)
            return;

        float share = Max > 0 && Value > 0 ? Math.Min(Value / Max, 1) : 0;
        Vector2 filled = FullSize * (IsUpright ? new Vector2(1, share) : new Vector2(share, 1));
        Vector2 foot = Foot;
        if (bar is UiImage { FillMethod: not FillMethod.None } image)
        {
            image.FillAmount = share;
        }
        else
        {
            // A bar shorter than it is thick would lose its round ends and poke out of its track.
            bar.Size = share > 0 ? Vector2.Max(filled, new Vector2(Math.Min(FullSize.X, FullSize.Y))) : filled;
            bar.TopLeft = foot - new Vector2(0, bar.Height);
        }

        grip?.Center = IsUpright ? grip.Center with { Y = foot.Y - filled.Y } : grip.Center with { X = foot.X + filled.X };
    }
}
