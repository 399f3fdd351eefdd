using System.Globalization;
using Mergerie.Breeding;

namespace Mergerie.Core;

// What merges leave behind: discovered types, the last result, defective animals and fight prices.
public sealed partial class PlayerDataModel
{
    private const string TypesKey = "zooV2TypeDetail";
    private const string LastMergeKey = "lastMerge";
    private const string FailuresKey = "compositeFailAniJsonData";
    private const string SuccessesKey = "compositeSucAniJsonData";

    private readonly SavedInt mZooV2AllTypesNum = new("zooV2AllTypesNum");
    private readonly Dictionary<string, List<string>> mZooV2TypeDict =
        SavedJson.ReadMap<string, List<string>>(TypesKey, (_, _) => true) ?? [];

    private readonly List<CCompositeFailAni> compositeFailAniList =
        SavedJson.ReadList<CCompositeFailAni>(FailuresKey, failure => SoundRecords.IsHybrid(failure.data));

    private readonly List<CCompositeSucAni> compositeSucAniList = SavedJson.ReadList<CCompositeSucAni>(SuccessesKey, _ => true);
    private readonly Dictionary<int, List<CCompositeSucAni>> compositeSucAniDic = [];

    /// <summary>The defective animals of each venue.</summary>
    public Dictionary<int, List<CCompositeFailAni>> compositeFailAniDic { get; } = [];

    public CLastMergeData? mLastMergeData { get; private set; } = SavedJson.Read<CLastMergeData>(
        LastMergeKey, merge => SoundRecords.IsMergeResult(merge.type, merge.monsterIdx, merge.randomData));

    /// <summary>How many types of creature the player has discovered.</summary>
    public int ZooV2TypeNum => mZooV2AllTypesNum.Value;

    /// <summary>Notes the monster, or else the hybrid, that a pair has yielded. Returns whether it is new.</summary>
    public bool AddMonsterTypeRecord(int animal1, int animal2, CMonsterConfig? config, RandomAnimalData? rdmData, bool isBreed)
    {
        List<string> found = mZooV2TypeDict.GetOrAdd($"{Math.Min(animal1, animal2)}-{Math.Max(animal1, animal2)}");
        string entry = config?.idx.ToString(CultureInfo.InvariantCulture) ?? SavedJson.ToText(rdmData);
        if (found.Contains(entry))
            return false;

        found.Add(entry);
        mZooV2AllTypesNum.Value++;
        if (!isBreed)
            SavedJson.Write(TypesKey, mZooV2TypeDict);

        return true;
    }

    public void saveLastMergeData(int monster, RandomAnimalData? cps, bool isBreed)
    {
        mLastMergeData ??= new CLastMergeData();
        mLastMergeData.type = TypeOf(monster);
        mLastMergeData.monsterIdx = monster;
        mLastMergeData.randomData = cps;
        if (!isBreed)
            SavedJson.Write(LastMergeKey, mLastMergeData);
    }

    public void AddFailAnim(CCompositeFailAni cell)
    {
        compositeFailAniList.Add(cell);
        compositeFailAniDic.GetOrAdd(cell.roomID).Add(cell);
    }

    /// <summary>Takes a defective animal off the saved list. The seller takes it out of its venue's list.</summary>
    public void RemoveFailAnim(CCompositeFailAni cell) => compositeFailAniList.Remove(cell);

    public void SaveAniFail() => SavedJson.Write(FailuresKey, compositeFailAniList);

    /// <summary>What the creature of the current fight is worth. A hybrid's first fight pays nothing.</summary>
    public int GetSucAniPrice()
    {
        if (ConfigManager.monsterConfig.TryGetValue(mNowMonsterId, out CMonsterConfig? monster))
            return (int)MathF.Ceiling(Chance.Range(0.9f, 1.1f) * monster.costRatio * monster.price);

        if (compositeSucAniDic.GetValueOrDefault(currFightRoomID)?.ElementAtOrDefault(currFightRoomCellIdx - 1) is not { } record)
            return 0;

        if (!record.isFirstFight)
            return record.price;

        record.isFirstFight = false;
        SavedJson.Write(SuccessesKey, compositeSucAniList);
        return 0;
    }

    /// <summary>After a load, each venue lists its records newest first.</summary>
    private void LoadMergeRecords()
    {
        foreach (CCompositeFailAni failure in Enumerable.Reverse(compositeFailAniList))
            compositeFailAniDic.GetOrAdd(failure.roomID).Add(failure);

        foreach (CCompositeSucAni success in Enumerable.Reverse(compositeSucAniList))
            compositeSucAniDic.GetOrAdd(success.roomID).Add(success);
    }
}
