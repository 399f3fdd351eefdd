using System.Globalization;

namespace Mergerie.Desktop.Platform;

/// <summary>The size of a window's inside, in the desktop's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 160;
    public const int Largest = 8192;

    /// <summary>Reads "540x960"; none if it is anything else, or out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is int w && Side(height) is int h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out int side) && side is >= Smallest and <= Largest ? side : null;
}
