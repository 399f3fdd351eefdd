/*
 * Prints a run's figures to the console, each beside its limit and marked ok or OVER. Frames and
 * steps are held to multiples of the empty window's frame, a scene's slow frames to its own
 * median, and the game's starts to the empty window's start, so those limits move with the
 * machine. Memory, processor use and allocation have absolute limits. An overrun changes only the
 * printed word: nothing is thrown or returned.
 */
namespace Mergerie.Workbench.Bench;

/// <summary>Prints each measurement beside its budget.</summary>
internal static class BudgetTable
{
    private const double FloorsPerFrame = 16;
    private const double MediansPerSlowFrame = 2;
    /// <summary>
    /// With a floor of 0.5 ms, a step may take 0.3 ms and a median frame 8 ms.
    /// </summary>
    private const double FloorsPerStep = 0.6;
    private const double EmptyStartsToFirstFrame = 2.5;
    private const double EmptyStartsToZoo = 10;
    private const double ResidentMb = 350;
    private const double MinimisedPercent = 1;

    public static void Print(BenchResult result)
    {
        Console.WriteLine(
            $"floor: {result.FloorMs:F2} ms, the median of {result.FloorsMs.Count} ({result.FloorsMs.Min():F2} to {result.FloorsMs.Max():F2})");
        foreach (SceneResult scene in result.Scenes)
        {
            Console.WriteLine($"{scene.Name}: {scene.Triangles} triangles in {scene.Draws} draws");
            Row("median frame", scene.FrameMs, FloorsPerFrame * result.FloorMs, "ms");
            Row("99th percentile frame", scene.FrameP99Ms, MediansPerSlowFrame * scene.FrameMs, "ms");
            Row("logic step", scene.StepMs, FloorsPerStep * result.FloorMs, "ms");
            // Without a budget this figure can't go through Row, so it repeats Row's column widths
            // to stay aligned.
            Console.WriteLine($"  {"the same between frames",-26}{scene.StepBetweenFramesMs,9:F2}");
            Row("allocation per frame", scene.BytesPerFrame, scene.AllowedBytes, "B");
        }

        if (result.Process is not { } process)
            return;

        Console.WriteLine($"process: an empty window starts in {process.EmptyWindowMs:F0} ms");
        Row("start to first frame", process.FirstFrameMs, EmptyStartsToFirstFrame * process.EmptyWindowMs, "ms");
        Row("start to the zoo", process.ZooMs, EmptyStartsToZoo * process.EmptyWindowMs, "ms");
        Row("resident memory", process.ResidentMb, ResidentMb, "MB");
        Row("processor while minimised", process.MinimisedProcessorPercent, MinimisedPercent, "%");
    }

    /// <summary>
    /// A figure equal to its budget passes, so 0 bytes against a budget of 0 is ok.
    /// </summary>
    private static void Row(string what, double measured, double budget, string unit) =>
        Console.WriteLine($"  {what,-26}{measured,9:F2} of {budget,8:F2} {unit,-3}{(measured <= budget ? "ok" : "OVER")}");
}
