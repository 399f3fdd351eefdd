using System.CommandLine;
using System.Text.Json;

namespace Mergerie.Workbench.Bench;

/// <summary>Measures the game against its budgets. It wants an idle machine, so it is never a test.</summary>
internal static class BenchCommand
{
    /// <summary>The name under which <c>--only</c> picks the measurements of the real process.</summary>
    private const string Process = "process";

    private static readonly JsonSerializerOptions JsonStyle = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var json = new Option<string>("--json") { HelpName = "FILE", Description = "Also writes the figures to this file." };
        Option<string> only = Job.OnlyOption();
        var command = new Command("bench", $"Holds every scene, and the \"{Process}\", against the budgets.") { json, only };
        command.SetAction(line =>
        {
            BenchResult result = Measure(line.GetValue(only));
            BudgetTable.Print(result);
            if (line.GetValue(json) is { } path)
                File.WriteAllText(path, JsonSerializer.Serialize(result, JsonStyle));
        });
        return command;
    }

    /// <summary>The yardstick for the start: the bench runs it in a process of its own.</summary>
    public static Command CreateEmptyWindow()
    {
        var command = new Command(ProcessTimer.EmptyWindowCommand) { Hidden = true };
        command.SetAction(_ => FrameTimer.ShowEmptyWindow());
        return command;
    }

    private static BenchResult Measure(string? only)
    {
        BenchResult result = MeasureFrames(only == Process ? [] : Job.Find<Benchmark>(only));
        Benchmark? zoo = Job.Find<Benchmark>(null).Find(benchmark => benchmark.Name.StartsWith("zoo"));
        return only is null or Process ? result with { Process = ProcessTimer.Measure(zoo) } : result;
    }

    /// <summary>
    /// An empty window's frame is timed at the start and after each scene, and the run's floor is the median of those: on a
    /// shared machine one half second's can differ from the next by a fifth or more.
    /// </summary>
    private static BenchResult MeasureFrames(List<Benchmark> benchmarks)
    {
        using var timer = new FrameTimer();
        List<double> floors = [timer.Floor()];
        List<SceneResult> scenes = [];
        foreach (Benchmark benchmark in benchmarks)
        {
            scenes.Add(timer.Measure(benchmark));
            floors.Add(timer.Floor());
        }

        return new BenchResult(floors.Median(), floors, scenes, Process: null);
    }
}
