namespace Mergerie.Fight;

/// <summary>The order of an arena's ranking: the most kills first.</summary>
/// <typeparam name="TFighter">The arena's kind of fighter.</typeparam>
public abstract class KillOrder<TFighter> : IComparer<TFighter> where TFighter : Fighter
{
    public int Compare(TFighter? x, TFighter? y) => y!.KillNum.CompareTo(x!.KillNum);
}
