namespace Mergerie.Core;

// Lookups over the creatures, the venues and the reward eggs.
public sealed partial class ConfigManager
{
    private const int DefaultChestType = 9;

    /// <summary>Fences count from 1. Venues beyond the table repeat its last one.</summary>
    public static CZooConfig GetZooConfig(int zooRoomIdx, int zooRoomCellIdx) =>
        (zoonDict.GetValueOrDefault(zooRoomIdx) ?? zoonDict[maxZooRoom])[zooRoomCellIdx - 1];

    /// <summary>The monster bred from two species, in either order.</summary>
    public static CMonsterConfig? getMonsterByParent(int p1, int p2) =>
        monsterList.Find(monster => monster.parent is [int a, int b, ..] && ((a, b) == (p1, p2) || (a, b) == (p2, p1)));

    public static void getParentByMonster(CMonsterConfig monster, out int p1, out int p2) =>
        (p1, p2) = (monster.parent[0], monster.parent[1]);

    /// <summary>No monster is ever locked, so the draw is among all, whatever <paramref name="includeAll"/> says.</summary>
    public static CMonsterConfig getARandomMonster(bool includeAll) => Pick(monsterList);

    /// <summary>An animal that the player has unlocked, or any when there is none.</summary>
    public static CAnimalConfig getARandomAnimal()
    {
        List<CAnimalConfig> unlocked = animalList.FindAll(animal => PlayerDataModel.Instance.checkAnimalUnlocked(animal.idx));
        return Pick(unlocked.Count > 0 ? unlocked : animalList);
    }

    /// <summary>The type of reward egg for a monster type; the last type when no range holds it.</summary>
    public static int getNowChestType(int monsterType)
    {
        CDropConditionConfig? match = dropConditionList.Find(
            range => monsterType >= range.monsterType && (monsterType < range.monsterEnd || range.monsterEnd == -1));
        return (match ?? dropConditionList.LastOrDefault())?.id ?? DefaultChestType;
    }

    /// <summary>How many draws a reward egg makes.</summary>
    public static int getBoxRepeatTime(int boxType) => boxRepeatDict.GetValueOrDefault(boxType)?.repeat ?? 1;

    private static T Pick<T>(List<T> candidates) => candidates[(int)(QuarUtils.Random() * candidates.Count)];
}
