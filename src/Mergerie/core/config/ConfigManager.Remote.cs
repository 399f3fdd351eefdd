using System.Text.Json;
using System.Text.Json.Nodes;
using Mergerie.Engine.Storage;

namespace Mergerie.Core;

// The remote A/B document: it picks a case of tuning values by the player's group, and is kept for the next start.
public sealed partial class ConfigManager
{
    private const string LOCAL_CONFIG_NAME = "AB_CONFIG4";
    private const int GroupA = 1;
    private const int FirstTunableBox = 16;

    /// <summary>Applies the document that an earlier run stored, if there is one.</summary>
    public static void loadSavedConfig()
    {
        string stored = SaveData.GetString(LOCAL_CONFIG_NAME, "");
        if (stored.Length > 0)
            ApplyDocument(() => JsonNode.Parse(stored));
    }

    /// <summary>Applies a document and stores it. One that cannot be read changes nothing, and gives false.</summary>
    public static bool ParseConfig(JsonNode? document) => document is not null && ApplyDocument(() => document);

    /// <summary>Applies one case. What can fail is read before anything changes, so a case applies whole or not at all.</summary>
    public static void parseAbTypeConfig(TableRow abCase)
    {
        if (!abCase.IsObject)
            return;

        List<(TableRow Row, List<int> Ratios)> maps = abCase.Rows("enemyEIConfig")
            .Select(row => (row, OptionalList(row, "numRatio", CEnemyEatIntervalConfig.SizeClasses)))
            .ToList();
        List<int> boxRepeats = OptionalList(abCase, "Fight_4_box_repeat", int.MaxValue);

        ApplyValues(abCase);
        foreach ((TableRow row, List<int> ratios) in maps)
            ApplyEatIntervals(row, ratios);

        for (int i = 0; i < boxRepeats.Count; i++)
            boxRepeatDict.GetValueOrDefault(FirstTunableBox + i)?.repeat = boxRepeats[i];
    }

    private static bool ApplyDocument(Func<JsonNode?> read)
    {
        string text;
        try
        {
            // Writing it out first also finds any text in it that cannot be decoded.
            text = read()?.ToJsonString() ?? "null";
            ApplyCaseOf(new TableRow(JsonElement.Parse(text)));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning($"The remote document is ignored: {error.Message}");
            return false;
        }

        SaveData.SetString(LOCAL_CONFIG_NAME, text);
        return true;
    }

    /// <summary>A document that is not an object has no "abType" either: it changes nothing, but is stored like any other.</summary>
    private static void ApplyCaseOf(TableRow document)
    {
        if (!document.Has("abType"))
            return;

        string group = PlayerDataModel.Instance.mAbTestType == GroupA ? "a" : "b";
        if (document.Child("abType").Text(group) is { } caseName)
            parseAbTypeConfig(document.Child("cases").Child(caseName));

        configVersion = document.Int("configVersion", configVersion);
    }

    private static void ApplyValues(TableRow abCase)
    {
        Fight_4_showEggOrMass = abCase.Int("Fight_4_showEggOrMass", Fight_4_showEggOrMass);
        Fight_4_useArcAttack = abCase.Bool("Fight_4_useArcAttack", Fight_4_useArcAttack);
        Fight_4_time = abCase.Int("Fight_4_time", Fight_4_time);
        Fight_4_time_out_add_time = abCase.Int("Fight_4_time_out_add_time", Fight_4_time_out_add_time);
        Fight_4_time_out_limit = abCase.Int("Fight_4_time_out_limit", Fight_4_time_out_limit);
        hasArcGait = Fight_4_useArcAttack;
        Fight_4_game_tick = abCase.Bool("Fight_4_game_tick", Fight_4_game_tick);
        Fight_4_collision_ai_range = abCase.Bool("Fight_4_collision_ai_range", Fight_4_collision_ai_range);
        Fight_4_arc_scaleMax = abCase.Float("Fight_4_arc_scaleMax", Fight_4_arc_scaleMax);
        Fight_4_egg_rewardV2 = abCase.Bool("Fight_4_egg_rewardV2", Fight_4_egg_rewardV2);
        Fight_4_agent_use_ostra = abCase.Bool("Fight_4_agent_use_ostra", Fight_4_agent_use_ostra);
        ShowInterstitialAd = abCase.Bool("ShowInterstitialAd", ShowInterstitialAd);
    }

    private static void ApplyEatIntervals(TableRow row, List<int> ratios)
    {
        if (!enemyEatIntevalDic.TryGetValue(row.Int("map"), out CEnemyEatIntervalConfig? map))
            return;

        map.s1 = row.Int("s1");
        map.s2 = row.Int("s2");
        map.s3 = row.Int("s3");
        map.num = row.Int("num", map.num);
        ratios.CopyTo(map.numRatio);
    }

    private static List<int> OptionalList(TableRow row, string member, int maxCount) =>
        row.Has(member) ? row.IntList(member, maxCount) : [];
}
