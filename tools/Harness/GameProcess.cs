using System.Diagnostics;

namespace Mergerie.Harness;

/// <summary>The real executable on an X display, watched through its log and worked from outside as a player would.</summary>
public sealed class GameProcess : IDisposable
{
    private const string TextEntryLine = "Taking text.";

    /// <summary>Enough for a very busy machine. Only a failure ever waits it out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(2);

    private readonly string logPath;
    private readonly string? display;
    private readonly Task<string> errors;

    /// <param name="folder">Where the game was built or published.</param>
    /// <param name="environment">Variables to set; a value of none removes one.</param>
    public GameProcess(string folder, string dataFolder, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        // A background job hands down a deafness to Ctrl+C, which a player's terminal would not.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(folder, "Mergerie.dll"), "--data-dir", dataFolder];
        var start = new ProcessStartInfo("env", [.. command, .. arguments]);
        foreach ((string name, string? value) in environment ?? [])
            start.Environment[name] = value;
        start.RedirectStandardError = true;
        start.WorkingDirectory = Path.GetTempPath();

        start.Environment.TryGetValue("DISPLAY", out display);
        logPath = Path.Combine(dataFolder, "game.log");
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts the game on a display, with no sound device unless the variables say otherwise.</summary>
    /// <param name="variables">Each "NAME=value", or "NAME" to remove one.</param>
    /// <param name="folder">Where the game was built or published.</param>
    public static GameProcess OnDisplay(
        string folder, string display, string dataFolder, string[] arguments, params string[] variables)
    {
        Dictionary<string, string?> environment = [];
        string[] usual = [$"DISPLAY={display}", "WAYLAND_DISPLAY=none", "SDL_AUDIO_DRIVER=none"];
        foreach (string variable in usual.Concat(variables))
            environment[variable.Split('=')[0]] = variable.Split('=', 2).ElementAtOrDefault(1);

        return new GameProcess(folder, dataFolder, arguments, environment);
    }

    public Process Process { get; }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>The number by which the display knows the window.</summary>
    public string Window =>
        field ??= Xdotool("search", "--all", "--onlyvisible", "--pid", $"{Process.Id}", "--name", "^Mergerie$");

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log to say \"{text}\"");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (Process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.\n{(Process.HasExited ? errors.Result : "")}\n{Log}");
        }
    }

    public (int ExitCode, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, errors.Result)
        : throw new TimeoutException($"The game runs on.\n{Log}");

    /// <summary>Presses and releases at once, at a pixel counted from the window's top left.</summary>
    public void Click(Vector2 pixel) =>
        Xdotool("mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <summary>Clicks a field that does not have the caret, and waits until it has: what is typed sooner is lost.</summary>
    public void ClickIntoField(Vector2 pixel)
    {
        int before = Log.AsSpan().Count(TextEntryLine);
        Click(pixel);
        WaitUntil(() => Log.AsSpan().Count(TextEntryLine) > before, "the field to take text");
    }

    public void Minimise()
    {
        Xdotool("windowunmap", Window);
        WaitForLog("Paused.");
    }

    public void Restore()
    {
        Xdotool("windowmap", Window);
        WaitForLog("Resumed.");
    }

    /// <summary>The share of one core that the process uses over a while.</summary>
    public double MeasureProcessor(TimeSpan duration)
    {
        TimeSpan before = Process.TotalProcessorTime;
        Thread.Sleep(duration);
        return (Process.TotalProcessorTime - before) / duration;
    }

    public void Signal(string name) => Run("bash", "-c", $"kill -{name} {Process.Id}");

    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Starts xdotool, and leaves it to work while the game plays on. What it says is not heard.</summary>
    public Process StartXdotool(IEnumerable<string> arguments)
    {
        ProcessStartInfo start = Tool("xdotool", arguments);
        start.RedirectStandardError = true;
        return Process.Start(start)!;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private string Run(string program, params string[] arguments)
    {
        using Process tool = Process.Start(Tool(program, arguments))!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} {arguments[0]} failed.");
    }

    private ProcessStartInfo Tool(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (display, "C.UTF-8");
        return start;
    }
}
