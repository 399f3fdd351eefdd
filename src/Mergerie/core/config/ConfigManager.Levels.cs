namespace Mergerie.Core;

// Fighter levels and the computer fighters' difficulty.
public sealed partial class ConfigManager
{
    /// <summary>Rebuilds both level tables; with <paramref name="affectByTelent"/> the talent shortens the player's.</summary>
    public static void genLevelExpUseful(bool affectByTelent)
    {
        SumLevels(levelDict, affectByTelent ? ExpDiscount : 0);
        SumLevels(monLevelDict, 0);
    }

    /// <summary>Experience outside the table counts as its last level.</summary>
    public static int getLevelByExp(int exp, ROLE_TYPE type)
    {
        float discount = type == ROLE_TYPE.PLAYER ? ExpDiscount : 0;
        int start = 0;
        foreach (CUpgradeConfig step in upgradeList)
        {
            int end = start + ExpNeeded(step, discount);
            if (start <= exp && exp < end)
                return step.level;

            start = end;
        }

        return upgradeList.Count > 0 ? upgradeList[^1].level : 0;
    }

    /// <summary>
    /// Groups the difficulty rows by level. The table's first row joins no group, and a group is repeated once for each row of
    /// its level, which leaves a uniform pick uniform.
    /// </summary>
    public static void ParseDiffFunc()
    {
        diffDic = [];
        foreach (CDifficultConfig row in difficultList)
        {
            execel_MaxDiff = Math.Max(execel_MaxDiff, row.dif);
            foreach (CDifficultConfig peer in difficultList.Skip(1).Where(other => other.dif == row.dif))
                diffDic.GetOrAdd(row.dif).Add(peer);
        }
    }

    public static CDifficultConfig? GetDifficultConfig(int dif) => difficultDic.GetValueOrDefault(dif);

    private static float ExpDiscount => PlayerDataModel.Instance.GetTelentAddBuff(EBuffType.exp_Redurce);

    private static int ExpNeeded(CUpgradeConfig step, float discount) => step.exp - (int)MathF.Ceiling(discount * step.exp);

    private static void SumLevels(Dictionary<int, CLevelExp> levels, float discount)
    {
        CLevelExp sum = new();
        foreach (CUpgradeConfig step in upgradeList)
        {
            levels[step.level] = sum = new CLevelExp(
                step.level,
                startExp: sum.endExp,
                endExp: sum.endExp + ExpNeeded(step, discount),
                sum.blood + step.hp,
                sum.hurt + step.hurt,
                sum.speed + step.speed,
                sum.bodySize + step.size);
        }
    }
}
