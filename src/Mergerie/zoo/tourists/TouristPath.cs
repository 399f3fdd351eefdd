namespace Mergerie.Zoo;

/// <summary>Reads a venue's "path": plain points, and forks whose children are lanes that run side by side.</summary>
public static class TouristPath
{
    /// <summary>The points of one walk. It keeps to one lane through a run of forks, and returns to the last of them.</summary>
    public static IEnumerable<SceneObject> Draw(SceneObject path)
    {
        SceneObject? lastFork = null;
        int lane = 0;
        foreach (SceneObject point in path.Children)
        {
            if (point.Children.Count == 0)
            {
                if (lastFork is not null)
                    yield return lastFork;
                yield return point;
                lastFork = null;
                continue;
            }

            if (lastFork is null)
            {
                yield return point;
                lane = (int)(QuarUtils.Random() * point.Children.Count);
            }

            yield return point.Children[lane];
            lastFork = point;
        }
    }

    /// <summary>Whether tourists may stop at a point to look at the creatures.</summary>
    public static bool IsCoinPoint(SceneObject? point) => point?.Name.StartsWith("coin_", StringComparison.Ordinal) == true;
}
