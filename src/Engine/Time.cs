namespace Mergerie.Engine;

/// <summary>The game's time. It moves in fixed steps, whatever the display does.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The real length of a step, in seconds.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>Seconds of game time in this step.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now => Runtime.Current.Clock.Now;

    /// <summary>Seconds of steps since the start, whatever the scale.</summary>
    public static double UnscaledNow => (double)Step / StepsPerSecond;

    /// <summary>The number of this step, from 1.</summary>
    public static long Step => Runtime.Current.Clock.Step;

    /// <summary>How fast game time runs, from the next step on; 0 freezes it.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => Runtime.Current.Options.Clock;
}

internal sealed class StepClock
{
    public long Step { get; private set; }

    public double Now { get; private set; }

    public float Delta { get; private set; } = Time.UnscaledDelta;

    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Step++;
        Delta = Scale * Time.UnscaledDelta;
        Now += (double)Scale / Time.StepsPerSecond;
    }
}
