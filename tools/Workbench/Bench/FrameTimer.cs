using System.Diagnostics;
using Mergerie.Desktop.Platform;

namespace Mergerie.Workbench.Bench;

/// <summary>Times whole frames in a real window: a step, the drawing and the swap.</summary>
internal sealed class FrameTimer : IDisposable
{
    public static readonly WindowSize Size = new(540, 960);

    private const int WarmUpFrames = 240;
    private const int Frames = 600;

    private readonly GameWindow window = new(Size) { WaitsForDisplay = false };

    /// <summary>The frame made after the last step, which the next is to show.</summary>
    private DrawList? next;

    /// <summary>Opens a window and shows nothing in it, as quickly as any program could.</summary>
    public static void ShowEmptyWindow()
    {
        using var timer = new FrameTimer();
        timer.Show(new DrawList());
        Console.WriteLine("Shown.");
    }

    public double Floor()
    {
        var nothing = new DrawList();
        return Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => Milliseconds(nothing, Show)).Skip(WarmUpFrames).Median();
    }

    public SceneResult Measure(Benchmark benchmark)
    {
        using GameDriver game = benchmark.Start(new DriverOptions { Width = Size.Width, Height = Size.Height });
        benchmark.SetUp(game);
        next = null;

        Frame[] frames = [.. Enumerable.Range(0, WarmUpFrames + Frames).Select(frame => Play(benchmark, game, frame))];
        frames = frames[WarmUpFrames..];
        Pass[] passes = game.Runtime.Draw().Passes.ToArray();
        double[] steps = [.. Enumerable.Range(WarmUpFrames + Frames, Frames).Select(frame => StepAlone(benchmark, game, frame))];
        return new SceneResult(
            benchmark.Name,
            frames.Select(frame => frame.StepMs + frame.DrawMs).Median(),
            frames.Select(frame => frame.StepMs + frame.DrawMs).Percentile(99),
            steps.Median(),
            frames.Select(frame => frame.StepMs).Median(),
            frames.Select(frame => frame.Bytes).Median(),
            benchmark.AllowedBytesPerFrame,
            passes.Sum(pass => pass.Meshes.ToArray().Sum(draw => draw.Mesh.TriangleCount) + pass.QuadCorners.Length / 2),
            passes.Sum(pass => pass.Meshes.Length + pass.QuadBatches.Length));
    }

    public void Dispose() => window.Dispose();

    private static double Milliseconds<T>(T argument, Action<T> work)
    {
        long start = Stopwatch.GetTimestamp();
        work(argument);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// A frame as the game plays it: the frame made after the last step is shown, and the next step is taken and the next
    /// frame made while the other cores draw it.
    /// </summary>
    private Frame Play(Benchmark benchmark, GameDriver game, int frame)
    {
        benchmark.BeforeFrame(game, frame);
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        window.BeginShowing(next ?? Runtime.Current.Draw());
        double step = Milliseconds(game, static game => game.Step());
        next = Runtime.Current.Draw();
        window.FinishShowing();
        window.Finish();
        double draw = Stopwatch.GetElapsedTime(start).TotalMilliseconds - step;
        return new Frame(step, draw, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The logic on its own: steps that follow one another with nothing drawn between them. Filling pixels on the processor
    /// empties its caches, so the same step takes three to six times as long right after a drawn frame.
    /// </summary>
    private static double StepAlone(Benchmark benchmark, GameDriver game, int frame)
    {
        benchmark.BeforeFrame(game, frame);
        return Milliseconds(game, static game => game.Step());
    }

    private void Show(DrawList list)
    {
        window.Show(list);
        window.Finish();
    }

    private readonly record struct Frame(double StepMs, double DrawMs, long Bytes);
}
