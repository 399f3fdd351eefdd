namespace Mergerie.Engine.Animation;

/// <summary>Waves for looping clips: each goes round once as its argument grows by 1.</summary>
public static class Wave
{
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>From 0 up to 1 and back, like a bouncing ball.</summary>
    public static float Hop(float turns) => MathF.Abs(Sin(turns / 2));
}
