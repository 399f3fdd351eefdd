using Mergerie.Desktop.Rendering;

namespace Mergerie.Desktop.Platform;

/// <summary>Fits the portrait page into a window, and a first window onto a display.</summary>
public static class Letterbox
{
    /// <summary>A window this near to the page's shape is filled, rather than given hairline bars.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.9f;

    private static readonly Vector2 Page = new(640, 1136);

    /// <summary>The part of a window that the game fills.</summary>
    public static PixelArea In(Vector2 windowPixels)
    {
        Vector2 window = Vector2.Max(windowPixels, Vector2.One);
        Vector2 size = Vector2.Max(Vector2.Round(Fit(window)), Vector2.One);
        if (size.X * size.Y >= window.X * window.Y * (1 - Tolerance))
            size = window;

        Vector2 corner = Vector2.Truncate((window - size) / 2);
        return PixelArea.Between(corner, corner + size);
    }

    public static WindowSize FirstWindowOn(int displayWidth, int displayHeight)
    {
        Vector2 size = Vector2.Round(Fit(new Vector2(displayWidth, displayHeight) * ShareOfDisplay));
        return new WindowSize((int)size.X, (int)size.Y);
    }

    private static Vector2 Fit(Vector2 room) => Page * Math.Min(room.X / Page.X, room.Y / Page.Y);
}
