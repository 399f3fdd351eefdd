using System.Diagnostics;
using Mergerie.Engine.Storage;

namespace Mergerie.Harness;

/// <summary>
/// Plays the real game in its window and kills it without warning, again and again on one data folder, so that the save
/// grows. After every kill the save must load cleanly and hold whole steps only. The seed decides the moments and the moves.
/// </summary>
public sealed class KillTrial : IDisposable
{
    /// <summary>Half the page, which a software renderer draws quickly enough to leave the time for play.</summary>
    private static readonly Vector2 WindowSize = new(320, 568);

    private const float ShortestLife = 0.2f, LongestLife = 10;

    private readonly string gameFolder, display;
    private readonly Random dice;
    private readonly KilledSave inspection = new();
    private readonly string dataFolder = Directory.CreateTempSubdirectory("mergerie-kills-").FullName;
    private bool keepsDataFolder;

    /// <param name="gameFolder">Where the game was built or published.</param>
    /// <param name="display">The X display to play on.</param>
    public KillTrial(string gameFolder, string display, int seed)
    {
        (this.gameFolder, this.display, dice) = (gameFolder, display, new Random(seed));
        using (GameDriver start = GameDriver.StartZoo(StartingPoints.Late))
            SaveFiles.Copy(start.DataFolder, dataFolder);

        inspection.Inspect(dataFolder);
    }

    /// <summary>Told about each kill.</summary>
    public Action<string>? Report { get; init; }

    /// <exception cref="Finding">The game is at fault. The data folder is kept, and named.</exception>
    public void Run(int kills)
    {
        for (int kill = 1; kill <= kills; kill++)
        {
            float life = dice.Between(ShortestLife, LongestLife);
            try
            {
                int moves = PlayAndKill(life);
                List<string> changed = inspection.Inspect(dataFolder);
                Report?.Invoke($"Kill {kill}, {life:0.00} s after the start, on a route of {moves} moves: {Changes(changed)}");
            }
            catch (Exception fault)
            {
                keepsDataFolder = true;
                string where = $"kill {kill}, {life:0.00} s after the start";
                throw new Finding($"{where}: {fault.Message}\nThe data folder is kept in {dataFolder}.", fault);
            }
        }
    }

    public void Dispose()
    {
        if (!keepsDataFolder)
            Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>Starts the game, follows a rehearsed route once the zoo shows, and kills it. Returns the route's moves.</summary>
    private int PlayAndKill(float life)
    {
        Route route = Rehearsal.Play(dataFolder, dice, LongestLife);
        File.Delete(Path.Combine(dataFolder, "game.log"));
        var clock = Stopwatch.StartNew();
        string[] arguments = ["--size", $"{WindowSize.X}x{WindowSize.Y}"];
        using GameProcess game = GameProcess.OnDisplay(gameFolder, display, dataFolder, arguments);
        bool IsTime() => clock.Elapsed.TotalSeconds >= life;

        game.WaitUntil(() => IsTime() || game.Log.Contains("Showing MainScene"), "the zoo");
        using Process? finger = IsTime() ? null : game.StartXdotool(route.ForXdotool(game.Window, WindowSize));
        game.WaitUntil(IsTime, "the moment to kill it");
        game.Signal("KILL");
        game.WaitForExit();
        finger?.Kill();

        string[] troubles = [.. game.Log.Split('\n').Where(line => line.Contains(" Error: ") || line.Contains(" Warning: "))];
        Finding.Unless(troubles.Length == 0, $"The game logged:\n{string.Join('\n', troubles)}");
        return route.Count;
    }

    private static string Changes(List<string> keys) =>
        keys.Count == 0 ? "the save is as it was." : $"{string.Join(", ", keys)} changed.";
}
