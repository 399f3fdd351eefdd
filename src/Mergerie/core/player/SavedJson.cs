using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Mergerie.Engine.Storage;

namespace Mergerie.Core;

/// <summary>
/// Records, lists and maps of the save, as JSON text. Damage costs only the entry that it touches: the whole text is set
/// aside and the sound entries are stored again.
/// </summary>
internal static partial class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = StoredTypes.Default,
    };

    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static void Write<T>(string key, T value) => SaveData.SetString(key, ToText(value));

    /// <summary>The stored value; null when it is absent or damaged.</summary>
    public static T? Read<T>(string key, Func<T, bool> isSound) where T : class
    {
        if (Parse(key) is not { } root)
            return null;

        if (TryConvert(root, out T value) && isSound(value))
            return value;

        SaveData.SetAside(key, "it cannot be read or names something that does not exist");
        return null;
    }

    /// <summary>The sound entries of a stored list, which may be "{}" when empty.</summary>
    public static List<T> ReadList<T>(string key, Func<T, bool> isSound)
    {
        List<T> list = [];
        if (Parse(key) is not { } root || (root.ValueKind == JsonValueKind.Object && root.GetPropertyCount() == 0))
            return list;

        if (!IsKind(key, root, JsonValueKind.Array))
            return list;

        foreach (JsonElement element in root.EnumerateArray())
        {
            if (TryConvert(element, out T entry) && isSound(entry))
                list.Add(entry);
        }

        KeepSoundEntries(key, list, root.GetArrayLength() - list.Count);
        return list;
    }

    /// <summary>The sound entries of a stored map; null when it is absent or no map at all.</summary>
    public static Dictionary<TKey, T>? ReadMap<TKey, T>(string key, Func<TKey, T, bool> isSound) where TKey : IParsable<TKey>
    {
        if (Parse(key) is not { } root || !IsKind(key, root, JsonValueKind.Object))
            return null;

        Dictionary<TKey, T> map = [];
        foreach (JsonProperty member in root.EnumerateObject())
        {
            if (TKey.TryParse(member.Name, null, out TKey? name) && TryConvert(member.Value, out T entry) && isSound(name, entry))
                map[name] = entry;
        }

        KeepSoundEntries(key, map, root.GetPropertyCount() - map.Count);
        return map;
    }

    /// <summary>When entries were lost, sets the stored text aside and stores what is left.</summary>
    public static void KeepSoundEntries<T>(string key, T sound, int lost)
    {
        if (lost == 0)
            return;

        SaveData.SetAside(key, $"{lost} of its entries cannot be read or name something that does not exist");
        Write(key, sound);
    }

    private static JsonElement? Parse(string key)
    {
        string text = SaveData.GetString(key);
        try
        {
            return text.Length == 0 ? null : JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            SaveData.SetAside(key, "it is not JSON");
            return null;
        }
    }

    private static bool IsKind(string key, JsonElement root, JsonValueKind kind)
    {
        if (root.ValueKind != kind)
            SaveData.SetAside(key, $"it is not a JSON {kind}");

        return root.ValueKind == kind;
    }

    private static bool TryConvert<T>(JsonElement element, out T value)
    {
        try
        {
            value = element.Deserialize<T>(Options)!;
            return value is not null;
        }
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }

    /// <summary>Generated at build time, which keeps reflection out of the start.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(Dictionary<int, int>))]
    [JsonSerializable(typeof(Dictionary<int, List<int>>))]
    [JsonSerializable(typeof(Dictionary<int, CZooV2MonsterDetail>))]
    [JsonSerializable(typeof(Dictionary<string, List<string>>))]
    [JsonSerializable(typeof(Dictionary<string, CZooV3EggData>))]
    [JsonSerializable(typeof(List<List<ZOO_STATUS>>))]
    [JsonSerializable(typeof(List<SkillDataCache>))]
    [JsonSerializable(typeof(List<CCompositeFailAni>))]
    [JsonSerializable(typeof(List<CCompositeSucAni>))]
    [JsonSerializable(typeof(CLastMergeData))]
    private sealed partial class StoredTypes : JsonSerializerContext;
}
