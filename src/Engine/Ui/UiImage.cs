using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>A picture stretched over its box, whole or partly filled.</summary>
public class UiImage : UiObject
{
    private Picture? picture;

    public UiImage()
    {
        Solid = true;
    }

    /// <summary>The picture's name; null or empty shows nothing.</summary>
    public string? Picture
    {
        get => picture?.Name;
        set
        {
            picture = string.IsNullOrEmpty(value) ? null : Pictures.Get(value);
            if (TakesPictureSize && picture is not null)
                ResizeInPlace(picture.Size);
        }
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is drawn, from 0 to 1, when there is a fill method.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool FillReversed { get; set; }

    internal bool TakesPictureSize { get; set; }

    private protected virtual Rect AreaFor(Picture shown) => Box;

    private protected override void Paint(Canvas canvas, in Look look)
    {
        if (picture is not null && Width > 0 && Height > 0)
            canvas.DrawPicture(picture, AreaFor(picture), new Fill(FillMethod, FillAmount, FillReversed));
    }
}
