namespace Mergerie.Core;

/// <summary>One level of a fence.</summary>
public sealed class CZoonV2UpgradeConfig : ITableRecord
{
    public int level { get; private set; }
    public int size { get; private set; }
    public int price { get; private set; }

    /// <summary>The sum of <see cref="size"/> up to and including this level.</summary>
    public int totalSize { get; internal set; }

    public void parse(TableRow row)
    {
        level = row.Int("level");
        size = row.Int("size");
        price = row.Int("price");
    }
}
