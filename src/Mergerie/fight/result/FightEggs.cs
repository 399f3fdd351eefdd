namespace Mergerie.Fight;

/// <summary>How many eggs a fight earns, and from which tables.</summary>
public static class FightEggs
{
    /// <summary>The table of the one egg that every growth fight gives.</summary>
    private const int BasicBox = 10;

    /// <summary>One egg, and another for each chest's worth of experience.</summary>
    public static int ForExperience(int exp) => exp / ConfigManager.ZooV2ChestExp + 1;

    /// <summary>The table of each egg: a stage gives one of its own for each price's worth of the mass gained in it.</summary>
    public static List<int> ForMass(int mass)
    {
        List<int> boxes = [BasicBox];
        int reached = ConfigManager.getNowStageByWeight(mass);
        for (int stage = 1; stage <= reached; stage++)
        {
            CMonsterWeightConfig row = ConfigManager.weightList[stage];
            int gained = (stage == reached ? mass : row.nextWeight) - row.weight;
            if (row.b_price > 0 && gained > 0)
                boxes.AddRange(Enumerable.Repeat(row.box_id, gained / row.b_price));
        }

        return boxes;
    }
}
