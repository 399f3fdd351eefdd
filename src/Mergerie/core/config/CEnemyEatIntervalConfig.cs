namespace Mergerie.Core;

/// <summary>The computer fighters of one growth-arena map, in three size classes. The remote document may change it.</summary>
public sealed class CEnemyEatIntervalConfig : ITableRecord
{
    public const int SizeClasses = 3;

    public int mapIdx { get; private set; }

    /// <summary>Seconds between two meals of the first size class; <see cref="s2"/> and <see cref="s3"/> likewise.</summary>
    public int s1 { get; internal set; }

    public int s2 { get; internal set; }
    public int s3 { get; internal set; }
    public int num { get; internal set; }
    public int[] numRatio { get; } = new int[SizeClasses];

    public void parse(TableRow row)
    {
        mapIdx = row.Int("map");
        s1 = row.Int("s1");
        s2 = row.Int("s2");
        s3 = row.Int("s3");
        num = row.Int("num");
        row.IntList("numRatio", SizeClasses).CopyTo(numRatio);
    }
}
