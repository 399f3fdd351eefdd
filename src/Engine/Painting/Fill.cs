namespace Mergerie.Engine.Painting;

public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>How much of a picture is shown, from 0 to 1. Reversed, it fills from the other end or the other way round.</summary>
public readonly record struct Fill(FillMethod Method, float Amount, bool Reversed = false)
{
    internal float Share => Method == FillMethod.None ? 1 : Math.Clamp(Amount, 0, 1);

    /// <summary>The part of a box that a straight fill shows.</summary>
    internal Rect Of(Rect box) => Method switch
    {
        FillMethod.Horizontal => box with { X = Reversed ? box.Right - box.Width * Share : box.X, Width = box.Width * Share },
        FillMethod.Vertical => box with { Y = Reversed ? box.Y : box.Bottom - box.Height * Share, Height = box.Height * Share },
        _ => box,
    };
}
