namespace Mergerie.Core;

/// <summary>The talents of the player's fighter.</summary>
public enum EBuffType
{
    exp_Redurce = 1,
    blood_Add,
    att_Add,
    moveSpeed_Add,
    hurt_Redurce,
    hitPro_Add,
    hpRecSpeed_Add,
}

/// <summary>What one talent does and costs.</summary>
public sealed class CSkillConfig : ITableRecord
{
    /// <summary>An <see cref="EBuffType"/>.</summary>
    public int idx { get; private set; }

    public string? desc { get; private set; }

    /// <summary>Percent per talent level.</summary>
    public float effect { get; private set; }

    public int level_limit { get; private set; }
    public List<int> priceList { get; } = [];

    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        desc = row.Text("desc");
        effect = row.Float("effect");
        level_limit = row.Int("level_limit");
        priceList.AddRange(row.IntList("price"));
    }
}
