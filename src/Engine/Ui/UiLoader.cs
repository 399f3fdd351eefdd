using Mergerie.Engine.Painting;

namespace Mergerie.Engine.Ui;

/// <summary>An image for pictures of any shape: each keeps its proportions, in the middle of the box.</summary>
public sealed class UiLoader : UiImage
{
    private protected override Rect AreaFor(Picture shown)
    {
        Vector2 size = shown.Size * Math.Min(Width / shown.Size.X, Height / shown.Size.Y);
        return new Rect((Size - size) / 2, size);
    }
}
