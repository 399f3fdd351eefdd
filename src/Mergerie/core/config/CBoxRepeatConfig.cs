namespace Mergerie.Core;

/// <summary>How many draws a reward egg of one type makes. The remote document may change it.</summary>
public sealed class CBoxRepeatConfig : ITableRecord
{
    public int type { get; private set; }
    public int repeat { get; internal set; }

    public void parse(TableRow row)
    {
        type = row.Int("type");
        repeat = row.Int("repeat");
    }
}
