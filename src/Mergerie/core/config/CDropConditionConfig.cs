namespace Mergerie.Core;

/// <summary>Which type of reward egg a range of monster types gives.</summary>
public sealed class CDropConditionConfig : ITableRecord
{
    /// <summary>The egg type.</summary>
    public int id { get; private set; }

    /// <summary>The first monster type of the range.</summary>
    public int monsterType { get; private set; }

    /// <summary>Where the next range begins; -1 for the last, which has no end.</summary>
    public int monsterEnd { get; internal set; } = -1;

    public void parse(TableRow row)
    {
        id = row.Int("id");
        monsterType = row.Int("monster");
    }
}
