namespace Mergerie.Harness;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private long steps;
    private TimeSpan jumped;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Start + jumped + TimeSpan.FromTicks(GetTimestamp());

    public override long GetTimestamp() => steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond;

    /// <summary>Moves the date, forward or back, without any step being played.</summary>
    public void Jump(TimeSpan by) => jumped += by;

    internal void Tick() => steps++;
}
