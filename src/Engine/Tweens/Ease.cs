namespace Mergerie.Engine.Tweens;

/// <summary>The shape of a movement in time.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    QuintOut,
    BackIn,
    BackOut,
    BounceOut,
    ElasticOut,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the way a movement is when <paramref name="t"/> (0 to 1) of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => 1 - Ease.CubicIn.At(1 - t),
        Ease.QuintOut => 1 - MathF.Pow(1 - t, 5),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
        Ease.BounceOut => Bounce(t * 2.75f),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>A fall and three hops, each a quarter as high as the last.</summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
