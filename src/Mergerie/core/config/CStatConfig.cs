/*
 * Holds a monster's fighting figures and answers whether a blow lands at a given moment of its
 * attack. CMonsterConfig owns one and hands it its own row, so these columns sit in the monster's
 * table.
 */
namespace Mergerie.Core;

/// <summary>How a monster fights.</summary>
public sealed class CStatConfig : ITableRecord
{
    public int hp { get; private set; }
    public int attack { get; private set; }
    public float attack_speed { get; private set; }
    public float move_speed { get; private set; }
    public float hit_ratio { get; private set; }
    public float warn_range { get; private set; }

    /// <summary>The windows [from, to] of the attack animation's progress in which a blow lands.</summary>
    public List<List<float>> ani_fight_list { get; } = [];

    public void parse(TableRow row)
    {
        hp = row.Int("hp");
        attack = row.Int("attack");
        attack_speed = row.Float("attack_speed");
        move_speed = row.Float("move_speed");
        hit_ratio = row.Float("hit_ratio");
        warn_range = row.Float("warn_range");
        // Appends rather than replaces, so a record should be parsed only once.
        ani_fight_list.AddRange(row.RangeList("attack_point"));
    }

    /// <summary>
    /// Both ends count: with windows [0.2, 0.4] and [0.6, 0.7], 0.4 lands and 0.5 misses. Without
    /// windows no blow lands.
    /// </summary>
    public bool isValidFightTime(float prg)
    {
        foreach (List<float> window in ani_fight_list)
        {
            if (window[0] <= prg && prg <= window[1])
                return true;
        }

        return false;
    }
}
