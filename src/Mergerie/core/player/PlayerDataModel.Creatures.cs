using Mergerie.Breeding;
using Mergerie.Zoo;

namespace Mergerie.Core;

// Merged creatures. The lists say who owns a place; a record stays for ever, even once its creature is sold.
public sealed partial class PlayerDataModel
{
    /// <summary>The warehouse's number among the venues' creature lists.</summary>
    public const int Warehouse = 0;

    private const string CreatureListsKey = "zooV2MonsterList";
    private const string CreatureRecordsKey = "zooV2MonsterIdDetail";
    private const int MostWarehouseSlots = 10_000;

    private readonly SavedInt warehouseNum = new("warehouseNum", 3, min: 0, max: MostWarehouseSlots);
    private readonly SavedInt mNowFightMonster = new("nowFightMonster");
    private readonly SavedInt mZooV2MonsterId = new("zooV2MonsterId");

    private readonly Dictionary<int, List<int>> mZooV2MonsterDict =
        SavedJson.ReadMap<int, List<int>>(CreatureListsKey, (_, _) => true) ?? [];

    private readonly Dictionary<int, CZooV2MonsterDetail> mZooV2MonsterIdDetail = SavedJson.ReadMap<int, CZooV2MonsterDetail>(
        CreatureRecordsKey, (id, creature) => creature.id == id && SoundRecords.IsCreature(creature)) ?? [];

    /// <summary>The warehouse's slots. Every creature takes one, also while it stands in a fence.</summary>
    public int WarehouseNum { get => warehouseNum.Value; set => warehouseNum.Value = value; }

    /// <summary>All the player's creatures, placed or not. There can be more of them than slots.</summary>
    public int CreatureCount => mZooV2MonsterDict.Values.Sum(list => list.Count);

    public IEnumerable<CZooV2MonsterDetail> AllCreatures =>
        mZooV2MonsterDict.Values.SelectMany(ids => ids).Select(id => mZooV2MonsterIdDetail[id]);

    public bool IsWarehouseFull => CreatureCount >= WarehouseNum;

    /// <summary>The creature last tapped on the map; 0 for none.</summary>
    public int NowFightMonster
    {
        get => ConfigManager.ZooVersion == 1 ? 0 : mNowFightMonster.Value;
        set
        {
            if (value != mNowFightMonster.Value)
                mNowFightMonster.Value = value;
        }
    }

    /// <summary>Adds a new monster, or with <paramref name="monsterIdx"/> 0 the hybrid <paramref name="rdm"/>.</summary>
    public CZooV2MonsterDetail AddMonsterForZooV2(int roomIdx, int p1, int p2, int monsterIdx, RandomAnimalData? rdm)
    {
        List<int> list = GetZooV2MonsterList(roomIdx);
        var creature = new CZooV2MonsterDetail
        {
            id = ++mZooV2MonsterId.Value,
            roomIdx = roomIdx,
            cellIdx = list.Count + 1,
            starLevel = ConfigManager.animalConfig[p1].star_level + ConfigManager.animalConfig[p2].star_level,
            parent1 = p1,
            parent2 = p2,
            type = TypeOf(monsterIdx),
            monsterIdx = monsterIdx,
            noPerfectAnimal = rdm,
        };
        mZooV2MonsterIdDetail[creature.id] = creature;
        list.Add(creature.id);
        baocunroomlist();
        PageGameMainNew.ins?.refshAnimalList(creature);
        return creature;
    }

    /// <summary>The ids in a venue or the <see cref="Warehouse"/>, to change in place and then save.</summary>
    public List<int> GetZooV2MonsterList(int roomIdx) => mZooV2MonsterDict.GetOrAdd(roomIdx);

    public CZooV2MonsterDetail? GetZooV2MonsterDetailById(int monsterId) => mZooV2MonsterIdDetail.GetValueOrDefault(monsterId);

    /// <summary>Saves the creature lists and records.</summary>
    public void baocunroomlist()
    {
        SavedJson.Write(CreatureListsKey, mZooV2MonsterDict);
        SavedJson.Write(CreatureRecordsKey, mZooV2MonsterIdDetail);
    }

    /// <summary>Makes sure that the venue has a list, and saves the lists.</summary>
    public void SetMonsterForZooV2(int roomIdx)
    {
        GetZooV2MonsterList(roomIdx);
        SavedJson.Write(CreatureListsKey, mZooV2MonsterDict);
    }

    /// <summary>Moves a creature to the end of a venue's list, or with fence 0 of the warehouse's, and saves.</summary>
    public void MoveCreature(CZooV2MonsterDetail creature, int roomIdx, int cellIdx)
    {
        Unlist(creature);
        creature.roomIdx = roomIdx;
        creature.cellIdx = cellIdx;
        GetZooV2MonsterList(roomIdx).Add(creature.id);
        baocunroomlist();
    }

    /// <summary>The creature is no longer the player's. Saves.</summary>
    public void RemoveCreature(CZooV2MonsterDetail creature)
    {
        if (mNowFightMonster.Value == creature.id)
            NowFightMonster = 0;

        Unlist(creature);
        baocunroomlist();
    }

    /// <summary>The creatures that wait in the warehouse, even when they outnumber its slots.</summary>
    public int ExceedMaxWarehouseNum() => GetZooV2MonsterList(Warehouse).Count;

    public int GetRoomFreeSpace(int roomIdx) => FencesPerVenue - (mZooV2MonsterDict.GetValueOrDefault(roomIdx)?.Count ?? 0);

    /// <summary>The first open venue with a free fence, or else the <see cref="Warehouse"/>.</summary>
    public int GetAFreeRoomForZooV2() =>
        Enumerable.Range(1, ZooV2FieldUnlock).FirstOrDefault(venue => GetRoomFreeSpace(venue) > 0, Warehouse);

    private static int TypeOf(int monsterIdx) =>
        monsterIdx != 0 ? CZooV2MonsterDetail.MonsterType : CZooV2MonsterDetail.HybridType;

    private void Unlist(CZooV2MonsterDetail creature)
    {
        foreach (List<int> list in mZooV2MonsterDict.Values)
            list.RemoveAll(id => id == creature.id);
    }
}
