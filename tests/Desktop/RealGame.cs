namespace Mergerie.Tests.Desktop;

/// <summary>A base for tests of the real executable: a display, a data folder, and the processes to end afterwards.</summary>
public abstract class RealGame(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly List<GameProcess> started = [];

    protected VirtualDisplay Display => display;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("mergerie-").FullName;

    protected string SavePath => Path.Combine(DataFolder, "save.db");

    public void Dispose()
    {
        started.ForEach(game => game.Dispose());
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game with no sound device, unless the variables, each "NAME=value" or "NAME", say otherwise.</summary>
    protected GameProcess Start(string arguments = "", string? dataFolder = null, params string[] variables)
    {
        string[] words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        started.Add(GameProcess.OnDisplay(AppContext.BaseDirectory, display.Name, dataFolder ?? DataFolder, words, variables));
        return started[^1];
    }
}
