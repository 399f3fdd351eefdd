using Mergerie.Engine.Storage;

namespace Mergerie.Desktop;

/// <summary>Writes the game's log to game.log in the data folder.</summary>
internal sealed class GameLog
{
    private readonly Lock gate = new();
    private readonly RollingFile file;
    private string? lastError;

    public GameLog(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, "game.log");
        file = new RollingFile(Path);
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back at every step would otherwise push out the lines that led up to it.
            if (message == lastError)
                return;

            lastError = level == LogLevel.Error ? message : null;
            file.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {message}");
        }
    }
}
