using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>Shortcuts to progress that takes a player hours, for use before the zoo has loaded.</summary>
public static class PreparedProgress
{
    private const int Warehouse = PlayerDataModel.Warehouse;

    /// <summary>Builds every fence of the first venues and opens them, which puts the next one on sale.</summary>
    public static void CompleteVenues(this PlayerDataModel player, int count)
    {
        for (int venue = player.ZooV2FieldUnlock + 1; venue <= count; venue++)
        {
            for (int fence = 1; fence <= PlayerDataModel.FencesPerVenue; fence++)
                player.BuildFence(venue, fence);

            player.ZooV2FieldUnlock = venue;
        }
    }

    public static void BuildFence(this PlayerDataModel player, int venue, int fence) =>
        player.SetRoomCellStatus(venue, fence, ZOO_STATUS.OPEN);

    /// <summary>A monster of the table, in the warehouse or in a fence, which is built if need be.</summary>
    public static CZooV2MonsterDetail GiveMonster(this PlayerDataModel player, int monsterIdx, int venue = 0, int fence = 0)
    {
        List<int> parents = ConfigManager.monsterConfig[monsterIdx].parent;
        CZooV2MonsterDetail monster = player.AddMonsterForZooV2(Warehouse, parents[0], parents[1], monsterIdx, null);
        return player.Place(monster, venue, fence);
    }

    /// <summary>A hybrid of two animals, in the warehouse or in a fence, which is built if need be.</summary>
    public static CZooV2MonsterDetail GiveHybrid(
        this PlayerDataModel player, int animal1, int animal2, int venue = 0, int fence = 0)
    {
        RandomAnimalData parts = DataManager.Instance.RandomNowPlayerAnimalData(animal1 % 10, animal2 % 10).Data;
        return player.Place(player.AddMonsterForZooV2(Warehouse, animal1, animal2, 0, parts), venue, fence);
    }

    /// <summary>Defective animals in a fence of the first venue: a raccoon's body with the head of another species.</summary>
    public static List<CCompositeFailAni> GiveDefectiveAnimals(
        this PlayerDataModel player, int species, int count, int price, int fence)
    {
        const int Raccoon = 2;
        RandomAnimalData parts = DataManager.Instance.RandomNowPlayerAnimalData(Raccoon, Raccoon).Data;
        parts.AnimalHead = DataManager.Instance.RandomNowPlayerAnimalData(species, species).Data.AnimalHead;
        List<CCompositeFailAni> animals = [.. Enumerable.Range(0, count)
            .Select(_ => new CCompositeFailAni { roomID = 1, roomCellIndex = fence, data = parts, price = price })];
        player.BuildFence(1, fence);
        animals.ForEach(player.AddFailAnim);
        player.SaveAniFail();
        return animals;
    }

    /// <summary>Opens all six venues, with a fitting creature in every fence: two hybrids and two monsters each.</summary>
    public static void FillZoo(this PlayerDataModel player)
    {
        const int Venues = 6;
        player.CompleteVenues(Venues - 1);
        player.WarehouseNum = Venues * PlayerDataModel.FencesPerVenue;
        for (int venue = 1; venue <= Venues; venue++)
        {
            int species = venue + 1;
            List<CMonsterConfig> monsters = ConfigManager.monsterList.FindAll(monster => monster.parent.Contains(species));
            player.GiveHybrid(species, 1, venue, fence: 1);
            player.GiveMonster(monsters[0].idx, venue, fence: 2);
            player.GiveMonster(monsters[^1].idx, venue, fence: 3);
            player.GiveHybrid(species, species % Venues + 2, venue, fence: 4);
        }
    }

    private static CZooV2MonsterDetail Place(this PlayerDataModel player, CZooV2MonsterDetail creature, int venue, int fence)
    {
        if (venue != Warehouse)
        {
            player.BuildFence(venue, fence);
            player.MoveCreature(creature, venue, fence);
        }

        return creature;
    }
}
