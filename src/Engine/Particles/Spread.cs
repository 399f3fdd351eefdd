namespace Mergerie.Engine.Particles;

/// <summary>A number that each particle draws for itself. Write <c>2</c> for a fixed one, <c>(1, 3)</c> for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    internal static Spread Share => new(0, 1);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>A direction at this angle in degrees from straight up, at some share of a full turn round it.</summary>
    internal Vector3 DrawDirection(float turns)
    {
        // Drawing the height rather than the angle covers the sphere evenly.
        float height = new Spread(MathF.Cos(Min * Angles.ToRadians), MathF.Cos(Max * Angles.ToRadians)).Draw();
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        return (new Vector2(sin, cos) * MathF.Sqrt(Math.Max(0, 1 - height * height))).OnGround(height);
    }

    internal static Vector3 AnyDirection() => new Spread(0, 180).DrawDirection(Share.Draw());

    internal float Draw() => float.Lerp(Min, Max, Runtime.Current.EffectsRandom.NextSingle());
}
