using Mergerie.Content;
using Mergerie.Content.Start;
using Mergerie.Core;
using Mergerie.Desktop.Platform;

namespace Mergerie.Desktop;

/// <summary>One run of the game, from the command line to an orderly end.</summary>
internal static class Application
{
    public static void Run(LaunchOptions options)
    {
        using var signals = new StopSignals();
        using var folder = new DataFolder(options.DataFolder);
        var log = new GameLog(folder.Path);
        try
        {
            Play(options, folder.Path, log, signals);
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, fault.ToString());
            throw fault as FatalException ?? new FatalException($"{fault.Message} (There is more in {log.Path}.)", fault);
        }
    }

    /// <summary>
    /// The game starts up on another thread while the window opens and rehearses its drawing, but keeps off the save till the
    /// window is open.
    /// </summary>
    private static void Play(LaunchOptions options, string dataFolder, GameLog log, StopSignals signals)
    {
        // Before any thread that starts the game has asked for memory of its own.
        Allocator.KeepFreedMemory();
        var windowOpened = new TaskCompletionSource();
        Task<Runtime> starting = Task.Run(() => StartGame(options, new RuntimeOptions
        {
            Catalog = GameContent.Catalog,
            DataFolder = dataFolder,
            LogSink = log.Write,
            BeforeOpeningSave = windowOpened.Task.Wait,
        }));

        using var window = new GameWindow(options.Size);
        windowOpened.SetResult();
        window.Decorate();
        window.Rehearse(isTimeUp: () => starting.IsCompleted);

        using Runtime runtime = starting.GetAwaiter().GetResult();
        new GameLoop(window, runtime, signals).Run();
        runtime.Quit();
        Log.Info("Closed.");
    }

    private static Runtime StartGame(LaunchOptions options, RuntimeOptions runtimeOptions)
    {
        var runtime = new Runtime(runtimeOptions);
        GameSettings settings = GameSettings.Load(runtimeOptions.DataFolder);
        GameSettings.Current = settings with { Language = options.Language ?? settings.Language };

        // Settings that cannot be read end the start before the save is touched.
        runtime.OpenSaveAhead();
        Scenes.Load(StartScene.Name);
        runtime.Step();
        return runtime;
    }
}
