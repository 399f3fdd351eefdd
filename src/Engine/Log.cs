namespace Mergerie.Engine;

public enum LogLevel
{
    Info,

    /// <summary>Something outside went wrong (the network, the disk, a stored value) and the game coped.</summary>
    Warning,

    /// <summary>A fault of our own. It fails any test in which it is logged.</summary>
    Error,
}

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Options.LogSink(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Options.LogSink(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Options.LogSink(LogLevel.Error, message);

    /// <summary>Runs a callback of the game. If it throws, the fault is logged and the game goes on.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault) when (fault is not FatalException)
        {
            Error(fault.ToString());
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static run => run());
    }
}
