/*
 * Stores one corner and a size; Intersect and Union compare corners instead, and Between turns the
 * outcome back into a size.
 */
namespace Mergerie.Engine.Maths;

/// <summary>A rectangle whose y grows downward, as in the UI and in textures.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Corners are not sorted: a max short of min gives a negative size, which IsEmpty reports.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>Edges included.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    /// <summary>
    /// Without overlap the size goes negative: x 0 to 10 against 20 to 25 gives X 20, Width −10.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>
    /// Empty rectangles are not skipped, so their position can still stretch the result.
    /// </summary>
    public Rect Union(Rect other) =>
        Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));
}
