namespace Mergerie.Engine.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>Until the next step.</summary>
    public static Wait Frame => new(WaitKind.RealTime);

    /// <summary>Until the late updates of this step have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until the first later step in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.RealTime, 0, condition);
}

internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
}
