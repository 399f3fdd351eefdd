namespace Mergerie.Core;

/// <summary>One line of a reward list: an animal and how many of it.</summary>
public sealed class CAnimalNum(int id, int n)
{
    public int idx { get; } = id;
    public int num { get; set; } = n;
}
