namespace Mergerie.Workbench.Bench;

/// <summary>All that one run of the bench found. The floor is an empty window's frame, the median of those timed.</summary>
internal sealed record BenchResult(double FloorMs, List<double> FloorsMs, List<SceneResult> Scenes, ProcessResult? Process);

/// <summary>
/// The medians of a scene's frames, and its slowest frame in a hundred. Its step is timed without drawing, and for comparison
/// also as it runs between drawn frames.
/// </summary>
internal sealed record SceneResult(
    string Name, double FrameMs, double FrameP99Ms, double StepMs, double StepBetweenFramesMs, long BytesPerFrame,
    int AllowedBytes, int Triangles, int Draws);

/// <summary>The real executable, seen from outside.</summary>
internal sealed record ProcessResult(
    double EmptyWindowMs, double FirstFrameMs, double ZooMs, double ResidentMb, double MinimisedProcessorPercent);

internal static class Percentiles
{
    public static T Median<T>(this IEnumerable<T> samples) => samples.Percentile(50);

    public static T Percentile<T>(this IEnumerable<T> samples, int percent)
    {
        T[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
