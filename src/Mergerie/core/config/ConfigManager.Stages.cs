namespace Mergerie.Core;

// Lookups over the stages of the growth arena. A stage is an index of weightList.
public sealed partial class ConfigManager
{
    private const int FirstStageWithNewcomers = 2;

    /// <summary>The stage of a mass; 1 for a mass below the table.</summary>
    public static int getNowStageByWeight(int weight)
    {
        for (int i = weightList.Count - 1; i >= 0; i--)
        {
            if (weightList[i].weight <= weight)
                return weightList[i].level;
        }

        return 1;
    }

    public static int getInitWeightByStage(int stage) => weightList[stage].weight;

    /// <summary>The last stage has no upper end, and gives its first mass.</summary>
    public static int getARandomWeightByStage(int stage) => Chance.Range(weightList[stage].weight, weightList[stage].nextWeight);

    /// <summary>Two different species. From stage 2 on at least one of them is new to the stage, if it has a new one.</summary>
    public static (int p1, int p2) getRandomAnimalParentByStage(int stage)
    {
        CMonsterWeightConfig row = weightList[stage];
        int p1 = Chance.Pick(row.animalList);
        List<int>? met = stage >= FirstStageWithNewcomers ? row.lastAnimalList : null;

        List<int> mates = row.animalList.FindAll(p2 => p2 != p1 && !(met is not null && met.Contains(p1) && met.Contains(p2)));
        if (mates.Count == 0)
            mates = [.. animCompositeDic.Keys.Where(p2 => p2 != p1)];

        return (p1, Chance.Pick(mates));
    }

    /// <summary>The rewards of one map, and the masses that its two marker rows give.</summary>
    public static List<CEggRewardV2Config> getEggV2CellRewardByStageMap(int map, out int startMass, out int endMass)
    {
        startMass = 0;
        endMass = 0;
        List<CEggRewardV2Config> rewards = [];
        foreach (CEggRewardV2Config row in eggV2CellRewardList.Where(row => row.map == map))
        {
            if (row.rewardType != 0)
                rewards.Add(row);
            else if (startMass == 0)
                startMass = row.mass;
            else
                endMass = row.mass;
        }

        return rewards;
    }

    /// <summary>The rows of one map; for map 0, the rewards within the stage's masses, both ends included.</summary>
    public static List<CEggRewardV2Config> getEggV2CellRewardByStage(int stage, int map)
    {
        if (map != 0)
            return eggV2CellRewardList.FindAll(row => row.map == map);

        CMonsterWeightConfig range = weightList[stage];
        return eggV2CellRewardList.FindAll(
            row => row.rewardType != 0 && range.weight <= row.mass && row.mass <= range.nextWeight);
    }
}
