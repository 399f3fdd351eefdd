using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>Loads the dice of a merge, for use once the tables are loaded.</summary>
public static class PreparedMerges
{
    public static void GiveAnimals(this PlayerDataModel player, params int[] animals)
    {
        foreach (int animal in animals)
            player.AddAnimalForZooV2(animal, 1);
    }

    /// <summary>From now on every merge goes well, or every star-up fails and every cross merge collapses.</summary>
    public static void FixMergeLuck(this GameDriver game, bool lucky)
    {
        foreach (Dictionary<int, float> chances in new[] { ConfigManager.animalProConfig, ConfigManager.monsterProConfig })
        {
            foreach (int stars in chances.Keys)
                chances[stars] = lucky ? 1 : -1;
        }
    }

    /// <summary>A player who has discovered nothing always gets a monster; this one can get hybrids.</summary>
    public static void DiscoverACreature(this PlayerDataModel player) =>
        player.AddMonsterTypeRecord(6, 7, ConfigManager.getMonsterByParent(6, 7), null, isBreed: false);
}
