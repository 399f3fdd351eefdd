namespace Mergerie.Desktop;

/// <summary>The folder of the player's files, held against any other copy of the game for as long as this lives.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    /// <summary>"Someone else holds the lock", as Linux, macOS and Windows say it.</summary>
    private static readonly int[] Held = [11, 35, unchecked((int)0x80070020)];

    /// <summary>The system lets go of it when the process ends, however it ends.</summary>
    private readonly FileStream hold;

    public DataFolder(string? path)
    {
        Path = path ?? Default;
        try
        {
            Path = Directory.CreateDirectory(Path).FullName;
            hold = File.Open(System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (Held.Contains(error.HResult))
        {
            throw new FatalException($"Another copy of the game is already running on the data folder {Path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FatalException($"The data folder \"{Path}\" cannot be written: {error.Message}", error);
        }
    }

    public string Path { get; }

    private static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mergerie");

    public void Dispose() => hold.Dispose();
}
