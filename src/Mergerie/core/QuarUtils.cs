namespace Mergerie.Core;

/// <summary>Small helpers that the whole game uses. This file has chance, the clock and arithmetic.</summary>
public static partial class QuarUtils
{
    /// <summary>From 0 to 0.999. It is never 1, so its product with a count, rounded down, is always an index.</summary>
    public static float Random() => Chance.Range(0f, 0.999f);

    /// <summary>Whole seconds since 1970: the clock of every stored time.</summary>
    public static int GetNowTimeS() => (int)Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Whole days since 1970.</summary>
    public static int GetNowDay() => (Time.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).Days;

    /// <summary>A shuffled copy.</summary>
    public static List<T> shuffleList<T>(IEnumerable<T> list)
    {
        List<T> shuffled = [];
        foreach (T element in list)
            shuffled.Insert(Chance.Range(0, shuffled.Count + 1), element);

        return shuffled;
    }

    /// <summary>Shuffles in place: moves a random element to the end <paramref name="shuffleRatio"/> times per element.</summary>
    public static void shuffleListV2<T>(List<T> list, int shuffleRatio)
    {
        for (int move = 0; move < shuffleRatio * list.Count; move++)
        {
            int index = (int)(Random() * list.Count);
            if (list[index] is not { } element)
                continue;

            list.RemoveAt(index);
            list.Add(element);
        }
    }

    /// <summary><paramref name="offset"/> plus the number of bits that <paramref name="pointeNumber"/> takes.</summary>
    public static int getMin2Power(int pointeNumber, int offset) =>
        pointeNumber > 0 ? offset + int.Log2(pointeNumber) + 1 : offset;

    /// <summary>The base-2 logarithm, rounded down; 0 for anything below 2.</summary>
    public static int QuarLog(int value) => int.Log2(Math.Max(1, value));
}
