namespace Mergerie.Core;

/// <summary>What one fighter level needs and adds. <see cref="CLevelExp"/> holds the running totals.</summary>
public sealed class CUpgradeConfig : ITableRecord
{
    public int level { get; private set; }
    public int exp { get; private set; }

    /// <summary>Percent of the base health.</summary>
    public int hp { get; private set; }

    /// <summary>Percent of the base damage.</summary>
    public int hurt { get; private set; }

    public float speed { get; private set; }
    public float size { get; private set; }

    public void parse(TableRow row)
    {
        level = row.Int("level");
        exp = row.Int("exp");
        hp = row.Int("hp");
        hurt = row.Int("hurt");
        speed = row.Float("speed");
        size = row.Float("size");
    }
}
