using System.Runtime.CompilerServices;
using Mergerie.Content;
using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>
/// A game without a window, on a manual clock and a seed, in a data folder of its own. Any error that the game logs is
/// thrown from the step in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];
    private readonly Queue<string> errors = [];
    private readonly DriverOptions options;
    private int starts;
    private bool toleratesErrors;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        Runtime = Launch();
    }

    /// <summary>Raised after every step. An exception from it breaks off whatever gesture is being played.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; }

    /// <summary>Tells a failure of the game from that of a gesture which did not find what it expected.</summary>
    public bool LastStepFailed { get; private set; }

    public ManualClock Clock { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("mergerie-").FullName;

    public IEnumerable<string> LogLines => log.Select(line => line.Text);

    public IEnumerable<string> Warnings => log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text);

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Tick();
            LastStepFailed = true;
            Runtime.Step();
            ThrowIfErrorsLogged();
            LastStepFailed = false;
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays on for some seconds of real time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>Plays on until something holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (steps >= seconds * Time.StepsPerSecond)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Minimise(TimeSpan duration)
    {
        Runtime.SetPaused(true);
        Clock.Jump(duration);
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game and starts it again on the same save.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="killed">Ends it without warning, as a crash or a power cut would.</param>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
            Runtime.Quit();
        Runtime.Dispose();
        ThrowIfErrorsLogged();
        Clock.Jump(away);
        Runtime = Launch();
    }

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> CollectErrors(Action action)
    {
        int before = log.Count;
        toleratesErrors = true;
        action();
        toleratesErrors = false;
        return [.. log.Skip(before).Where(line => line.Level == LogLevel.Error).Select(line => line.Text)];
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private Runtime Launch()
    {
        GameStatics.Reset();
        if (starts == 0 && options.SavedGame is not null)
            SaveFiles.Copy(options.SavedGame, DataFolder);

        var runtime = new Runtime(new RuntimeOptions
        {
            Catalog = options.Catalog ?? GameContent.Catalog,
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = options.Seed + starts++,
            LoadsInBackground = false,
            LogSink = Record,
        });
        runtime.Display.Resize(options.Width, options.Height);
        if (options.Settings is not null)
            GameSettings.Current = options.Settings;

        if (starts == 1 && options.Save is not null)
        {
            options.Save(runtime.Save);
            runtime.Save.Commit();
        }

        options.Launch?.Invoke();
        return runtime;
    }

    private void Record(LogLevel level, string text)
    {
        log.Add((level, text));
        if (level == LogLevel.Error && !toleratesErrors)
            errors.Enqueue(text);
    }

    private void ThrowIfErrorsLogged()
    {
        if (errors.Count == 0)
            return;

        string all = string.Join('\n', errors);
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{all}");
    }
}
