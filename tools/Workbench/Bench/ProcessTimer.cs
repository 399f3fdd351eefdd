/*
 * Prepares a save with an in-process driver, then starts the published game on that driver's data
 * folder and times it from outside. Progress is read from what the processes write: the empty
 * window's first line of output, and the game's log. After the timed starts, one more game plays
 * for eight seconds, has its memory read, and is then minimised for the processor reading, so the
 * order of those steps matters.
 */
using System.Diagnostics;

namespace Mergerie.Workbench.Bench;

/// <summary>Measures the executable that run.sh builds: its start, its memory, and its rest while minimised.</summary>
internal static class ProcessTimer
{
    public const string EmptyWindowCommand = "empty-window";

    private const int Starts = 5;
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan Play = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(4);

    /// <param name="saved">The benchmark whose save the game starts on; none is a new player.</param>
    public static ProcessResult Measure(Benchmark? saved)
    {
        string published = Publish();
        using GameDriver driver = saved?.Start(new DriverOptions()) ?? GameDriver.StartZoo();
        saved?.SetUp(driver);
        // The driver quits before the first process starts on its folder, so the two don't play on
        // one save at once.
        driver.Runtime.Quit();

        // Each round times an empty window and then the game, so a slow spell of the machine tends
        // to touch both. The median of five is the third in order.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Empty: EmptyWindowMs(), Game: TimeStart(published, driver)))
            .ToList();
        using GameProcess game = Start(published, driver.DataFolder);
        WaitForZoo(game);
        Thread.Sleep(Play);
        // Process keeps the figures it has read, so without this the memory could be an older
        // reading.
        game.Process.Refresh();
        double resident = game.Process.WorkingSet64 / Megabyte;
        game.Minimise();
        return new ProcessResult(
            starts.Select(start => start.Empty).Median(),
            starts.Select(start => start.Game.FirstFrameMs).Median(),
            starts.Select(start => start.Game.ZooMs).Median(),
            resident,
            100 * game.MeasureProcessor(Rest));
    }

    private static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build's folder to the nearest one that holds run.sh. Above the topmost
        // folder Parent is null, which ends the search with the exception.
        while (!File.Exists(Path.Combine(root.FullName, "run.sh")))
            root = root.Parent ?? throw new FatalException("The bench must be run from a build inside the repository.");

        using Process build = Process.Start(new ProcessStartInfo(Path.Combine(root.FullName, "run.sh"), "--version")
        {
            RedirectStandardOutput = true,
        })!;
        build.WaitForExit();
        return build.ExitCode == 0 ? Path.Combine(root.FullName, "publish") : throw new FatalException("run.sh failed.");
    }

    private static double EmptyWindowMs()
    {
        var watch = Stopwatch.StartNew();
        string[] arguments = [typeof(ProcessTimer).Assembly.Location, EmptyWindowCommand];
        using Process window = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The child writes its line only once its frame is finished, so this read ends the timed
        // span. Closing the window is left out of it.
        window.StandardOutput.ReadLine();
        watch.Stop();
        window.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static (double FirstFrameMs, double ZooMs) TimeStart(string published, GameDriver driver)
    {
        var watch = Stopwatch.StartNew();
        using GameProcess game = Start(published, driver.DataFolder);
        game.WaitForLog("Showing ");
        double firstFrame = watch.Elapsed.TotalMilliseconds;
        // The watch runs on, so the zoo's time includes the time to the first frame.
        WaitForZoo(game);
        return (firstFrame, watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Starts the game with a sound device that plays to nowhere, so that it makes its sounds and holds them as it would for a
    /// player who listens.
    /// </summary>
    private static GameProcess Start(string published, string dataFolder)
    {
        // Lines left by an earlier start would satisfy WaitForLog too soon. Deleting a file that
        // isn't there does nothing.
        File.Delete(Path.Combine(dataFolder, "game.log"));
        string[] arguments = ["--size", $"{FrameTimer.Size.Width}x{FrameTimer.Size.Height}"];
        return new GameProcess(published, dataFolder, arguments, new() { ["SDL_AUDIO_DRIVER"] = "dummy" });
    }

    private static void WaitForZoo(GameProcess game) => game.WaitForLog("Showing MainScene");
}
