namespace Mergerie.Engine.Maths;

/// <summary>What the game needs of vectors beyond <see cref="System.Numerics"/>.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The direction at length 1; zero, never NaN, for a vector too short to have one.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

    /// <summary>The same vector on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The point of the world that has these x and z.</summary>
    public static Vector3 OnGround(this Vector2 v, float height = 0) => new(v.X, height, v.Y);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    public static Vector3 Turned(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    /// <summary>Goes a share of the way, which is held within 0 and 1.</summary>
    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));

    /// <summary>Goes at most <paramref name="distance"/> toward the goal, and never past it.</summary>
    public static Vector3 MoveToward(Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + (to - from).Unit() * distance;
}
