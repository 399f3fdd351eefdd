/*
 * Takes a snapshot of what the player owns from a SaveStore and checks that its parts agree. The
 * constructor first copies the raw texts and numbers, then decodes animals, creatures and fences
 * from those copies. IsUpToDate compares the copies with the save to tell whether a new snapshot
 * is needed, and CheckWhole throws a Finding when a stored counter or a creature's place
 * contradicts the rest. Ledger holds on to one snapshot and compares it with the next.
 */
using System.Text.Json;
using Mergerie.Core;
using Mergerie.Engine.Storage;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>What a save says that the player has, read as it stands: without the repairs that the game makes on loading.</summary>
public sealed class Holdings
{
    private const string AnimalsKey = "zooV2AnimalList", EggsKey = "zooV3EggDataStr", FencesKey = "zooStatus";
    private const string ListsKey = "zooV2MonsterList", RecordsKey = "zooV2MonsterIdDetail";
    private const string TypesKey = "zooV2TypeDetail", VenuesKey = "zooV2Status";

    /// <summary>
    /// Each key that Read is called with must be in this list, since Read looks only in the copied
    /// texts and an absent key throws. A change under a key that is not listed goes unnoticed by
    /// IsUpToDate.
    /// </summary>
    private static readonly string[] TextKeys =
        [PlayerDataModel.MoneyKey, AnimalsKey, EggsKey, FencesKey, ListsKey, RecordsKey, TypesKey, VenuesKey];

    /// <summary>
    /// The same holds for the keys given to CheckCount.
    /// </summary>
    private static readonly string[] NumberKeys = ["energy", "aniNum", "zooV2MonsterId", "zooV2AllTypesNum", "maxUnlockV2"];

    /// <summary>
    /// System.Text.Json skips public fields by default, and would leave them at their default
    /// values without an error.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly Dictionary<string, string> texts;
    private readonly Dictionary<string, int> numbers;
    private readonly Dictionary<int, List<int>> lists;
    private readonly Dictionary<int, CZooV2MonsterDetail> records;

    public Holdings(SaveStore save)
    {
        // Has to come before the calls to Read, which take their input from here; lists and
        // records must in turn be ready before Creatures.
        texts = TextKeys.ToDictionary(key => key, key => save.GetString(key));
        numbers = NumberKeys.ToDictionary(key => key, key => save.GetInt(key));
        Money = long.Parse(save.GetString(PlayerDataModel.MoneyKey, "0"));
        // A save without this entry counts as full energy.
        Energy = save.GetInt("energy", ConfigManager.EnergyMax);
        lists = Read<Dictionary<int, List<int>>>(ListsKey);
        records = Read<Dictionary<int, CZooV2MonsterDetail>>(RecordsKey);
        // The save maps each id to a number of animals, so {3: 2, 5: 1} becomes [3, 3, 5].
        Animals = [.. Read<Dictionary<int, int>>(AnimalsKey).SelectMany(stock => Enumerable.Repeat(stock.Key, stock.Value)).Order()];
        // A listed id without a record is dropped here without a word; CheckCreatures is what
        // reports it.
        Creatures = [.. lists.Values.SelectMany(ids => ids).Select(records.GetValueOrDefault).OfType<CZooV2MonsterDetail>()];
        // The save counts venues and fences from 0 and the game from 1, so entry 2 of the first
        // list becomes (1, 3). Entries beyond FencesPerVenue are ignored.
        Fences = [..
            from venue in Read<List<List<ZOO_STATUS>>>(FencesKey).Index()
            from fence in venue.Item.Take(PlayerDataModel.FencesPerVenue).Index()
            where fence.Item >= ZOO_STATUS.UNLOCK
            select (venue.Index + 1, fence.Index + 1)];
    }

    public long Money { get; }

    public int Energy { get; }

    /// <summary>The id of every material animal, in order.</summary>
    public List<int> Animals { get; }

    public List<CZooV2MonsterDetail> Creatures { get; }

    /// <summary>The fences that have been bought.</summary>
    public List<(int Venue, int Fence)> Fences { get; }

    /// <summary>The coins, and all that coins are exchanged for at a fixed price. Nothing that a player does lowers it.</summary>
    public long Worth => Money + Creatures.Sum(creature => (long)creature.SellPrice())
        + Fences.Sum(fence => (long)ConfigManager.GetZooConfig(fence.Venue, fence.Fence).newUnlockPrice);

    /// <summary>Cheap enough for every step: a text that has not been written is still the same object.</summary>
    public bool IsUpToDate(SaveStore save) =>
        texts.All(text => ReferenceEquals(save.GetString(text.Key), text.Value))
        && numbers.All(number => save.GetInt(number.Key) == number.Value);

    /// <summary>Checks the values that only ever change together, and so would give away half a step.</summary>
    public void CheckWhole()
    {
        Finding.Unless(Money >= 0, $"The player has {Money} coins.");
        CheckCount("aniNum", Animals.Count);
        // Compared with all records, not with Creatures: a record that no list mentions still
        // counts.
        CheckCount("zooV2MonsterId", records.Count);
        CheckCount("zooV2AllTypesNum", Read<Dictionary<string, List<string>>>(TypesKey).Values.Sum(found => found.Count));
        CheckCount("maxUnlockV2", Read<List<ZOO_STATUS>>(VenuesKey).Count(status => status == ZOO_STATUS.OPEN));

        // An entry with a negative id holds no egg.
        int eggs = Read<Dictionary<string, CZooV3EggData>>(EggsKey).Values.Count(egg => egg.id >= 0);
        // Fewer eggs than energy is allowed; only more is a finding.
        Finding.Unless(eggs <= Energy, $"The save has {eggs} eggs for {Energy} units of energy.");
        CheckCreatures();
    }

    private void CheckCount(string key, int counted) =>
        Finding.Unless(numbers[key] == counted, $"\"{key}\" is {numbers[key]}, but the save holds {counted} of what it counts.");

    private void CheckCreatures()
    {
        HashSet<int> seen = [];
        // Starts with all fences that were bought, and each housed creature takes its own out.
        // Remove therefore fails both for a second creature in one fence and for a fence that was
        // never bought.
        HashSet<(int, int)> vacant = [.. Fences];
        foreach ((int venue, int id) in lists.SelectMany(list => list.Value.Select(id => (list.Key, id))))
        {
            Finding.Unless(seen.Add(id), $"Creature {id} is listed twice.");
            // Without a record the left side is null and equals no venue, so this also guarantees
            // that records[id] below finds its entry.
            Finding.Unless(records.GetValueOrDefault(id)?.roomIdx == venue, $"No record puts creature {id} in venue {venue}.");
            // The warehouse has no fences, so a creature there takes nothing from the set.
            bool hasHome = venue == PlayerDataModel.Warehouse || vacant.Remove((venue, records[id].cellIdx));
            Finding.Unless(hasHome, $"Creature {id} is in a fence that is taken or has not been bought.");
        }
    }

    /// <summary>
    /// Decodes the copied text and not the save, so a snapshot keeps describing the moment it was
    /// taken.
    /// </summary>
    private T Read<T>(string key) where T : new() => texts[key] == "" ? new T() : JsonSerializer.Deserialize<T>(texts[key], WithFields)!;
}
