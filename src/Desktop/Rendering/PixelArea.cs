namespace Mergerie.Desktop.Rendering;

/// <summary>Whole pixels, counted from the bottom left as OpenGL counts them.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Max => Min + Size;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels nearest to two corners.</summary>
    public static PixelArea Between(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        return new PixelArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The pixels of a rectangle that is measured from the top of a screen.</summary>
    public static PixelArea FromTop(Rect rect, int screenHeight) =>
        Between(new Vector2(rect.X, screenHeight - rect.Bottom), new Vector2(rect.Right, screenHeight - rect.Y));

    public PixelArea Intersect(PixelArea other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
