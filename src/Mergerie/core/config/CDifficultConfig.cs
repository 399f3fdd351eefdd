namespace Mergerie.Core;

/// <summary>The temper of a computer fighter at one difficulty level.</summary>
public sealed class CDifficultConfig : ITableRecord
{
    public int idx { get; private set; }

    /// <summary>The difficulty level; several rows may share one.</summary>
    public int dif { get; private set; }

    public int blood { get; private set; }
    public int hit_ratio { get; private set; }

    /// <summary>Replaces the monster's own move speed.</summary>
    public float speed { get; private set; }

    public float enemyResponseTime { get; private set; }
    public int attackRange { get; private set; }
    public int viewRange { get; private set; }

    /// <summary>Readiness to attack, in percent.</summary>
    public int attackPro { get; private set; }

    public float lockResponseTime { get; private set; }

    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        dif = row.Int("dif");
        blood = row.Int("blood");
        hit_ratio = row.Int("hit_ratio");
        speed = row.Float("speed");
        enemyResponseTime = row.Float("enemyResponseTime");
        attackRange = row.Int("attackRange");
        viewRange = row.Int("viewRange");
        attackPro = row.Int("attackPro");
        lockResponseTime = row.Float("lockResponseTime");
    }
}
