using Mergerie.Engine.Storage;
using Mergerie.Zoo;

namespace Mergerie.Core;

// The breed area's stock: material animals and eggs.
public sealed partial class PlayerDataModel
{
    private const string AnimalsKey = "zooV2AnimalList";
    private const string EggsKey = "zooV3EggDataStr";

    // The pair that the tutorial merges.
    private const int FirstAnimal = 1, SecondAnimal = 2;

    private readonly SavedInt aniNum = new("aniNum");
    private readonly Dictionary<string, CZooV3EggData> mZoov3EggData =
        SavedJson.ReadMap<string, CZooV3EggData>(EggsKey, (_, egg) => SoundRecords.IsEgg(egg)) ?? [];

    private Dictionary<int, int> mZooV2AnimalDict = [];

    /// <summary>The breed area's own tally: one up for each grant, however large, and two down for each merge.</summary>
    public int AniNum => aniNum.Value;

    public int GetAnimalNumForZooV2(int animal) => mZooV2AnimalDict.GetValueOrDefault(animal);

    public void AddAnimalForZooV2(int animal, int num)
    {
        mZooV2AnimalDict[animal] = GetAnimalNumForZooV2(animal) + num;
        SavedJson.Write(AnimalsKey, mZooV2AnimalDict);
        aniNum.Value++;
        MissionMnger.Instance.MissionCount(MISSION_TYPE.GET_ANIMAL, num);
    }

    /// <summary>Takes away the two animals of a merge. The second may be 0, for none.</summary>
    public void RemoveAnimalForZooV2(int animal1, int animal2)
    {
        TakeOne(animal1);
        if (animal2 != 0)
            TakeOne(animal2);

        SavedJson.Write(AnimalsKey, mZooV2AnimalDict);
        aniNum.Value -= 2;

        void TakeOne(int animal) => mZooV2AnimalDict[animal] = Math.Max(0, GetAnimalNumForZooV2(animal) - 1);
    }

    /// <summary>The egg's cleaning state, to change in place and then save. An unknown egg gets an empty one.</summary>
    public CZooV3EggData GetZooV3EggDataByID(string Eggid) => mZoov3EggData.GetOrAdd(Eggid);

    public void RemoveZooV3EggDataByID(string Eggid)
    {
        mZoov3EggData.Remove(Eggid);
        SaveZooV3EggData();
    }

    public void SaveZooV3EggData() => SavedJson.Write(EggsKey, mZoov3EggData);

    private void LoadAnimals()
    {
        string stored = SaveData.GetString(AnimalsKey);
        Dictionary<int, int>? sound =
            SavedJson.ReadMap<int, int>(AnimalsKey, (animal, count) => SoundRecords.IsAnimal(animal) && count >= 0);
        if (stored.Length == 0)
        {
            AddAnimalForZooV2(FirstAnimal, 1);
            AddAnimalForZooV2(SecondAnimal, 1);
            return;
        }

        // A stock that cannot be read at all falls back to a new player's, without counting toward a mission again.
        mZooV2AnimalDict = sound ?? new() { [FirstAnimal] = 1, [SecondAnimal] = 1 };
        bool isStockDamaged = SaveData.GetString(AnimalsKey) != stored;
        if (sound is null)
            SavedJson.Write(AnimalsKey, mZooV2AnimalDict);

        // The tally keeps eggs from bringing more animals, so a wrong one could shut the breed area for good.
        if (isStockDamaged || aniNum.WasDamaged)
            aniNum.Value = mZooV2AnimalDict.Values.Sum();
    }
}
