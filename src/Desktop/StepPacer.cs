namespace Mergerie.Desktop;

/// <summary>Keeps the game at sixty steps a second, whatever the display's rate.</summary>
public sealed class StepPacer(TimeProvider clock)
{
    /// <summary>A quarter of a second. After a longer stall the rest of the time is let go.</summary>
    private const int MostStepsAtOnce = Time.StepsPerSecond / 4;

    /// <summary>A step may run this much early, so that a display's jitter does not make frames of no step and of two.</summary>
    private const double Slack = 0.25;

    private long lastLook = clock.GetTimestamp();
    private double stepsOwed;

    /// <summary>Forgets the time that has passed.</summary>
    public void Restart() => (lastLook, stepsOwed) = (clock.GetTimestamp(), 0);

    public TimeSpan TimeToNextStep()
    {
        Look();
        return stepsOwed >= 1 - Slack ? TimeSpan.Zero : TimeSpan.FromSeconds((1 - stepsOwed) / Time.StepsPerSecond);
    }

    public int TakeDueSteps()
    {
        Look();
        int steps = stepsOwed < 1 - Slack ? 0 : Math.Max(1, (int)stepsOwed);
        stepsOwed -= steps;
        return steps;
    }

    private void Look()
    {
        long now = clock.GetTimestamp();
        stepsOwed = Math.Min(stepsOwed + clock.GetElapsedTime(lastLook, now).TotalSeconds * Time.StepsPerSecond, MostStepsAtOnce);
        lastLook = now;
    }
}
