/*
 * Feeds configuration documents to ParseConfig and loadSavedConfig and checks the static settings,
 * the changed table rows and the stored text. A document names a case for each test group, and the
 * player's group decides which case applies. The settings are shared static state, so each test
 * starts a game of its own.
 */
using System.Text.Json.Nodes;
using Mergerie.Core;
using Mergerie.Engine.Storage;
using static Mergerie.Core.ConfigManager;

namespace Mergerie.Tests.Core.Config;

public sealed class RemoteDocumentTests : IDisposable
{
    private const string Key = "AB_CONFIG4";

    private readonly GameDriver game = new(new DriverOptions { Launch = initConfigs });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 120, 20)]
    [InlineData(2, 45, 13)]
    public void TheGroupPicksTheCaseWhichHoldsAfterARestart(int group, int time, float speedUnit)
    {
        // The group has to be set before parsing, since it selects the case: 1 follows a to x, and
        // 2 follows b to y.
        PlayerDataModel.Instance.mAbTestType = group;
        Assert.True(ParseConfig(JsonNode.Parse("""
            {"abType":{"a":"x","b":"y"},"configVersion":"7",
             "cases":{"x":{"Fight_4_time":120},"y":{"Fight_4_time":"45.9","Fight_4_useArcAttack":true}}}
            """)));
        // Numbers may arrive as text, and 45.9 is cut to 45. Case y turns the arc attack on and
        // gets speed 13, while x leaves it out and gets 20.
        Assert.Equal((time, speedUnit, 7, 30), (Fight_4_time, MoveSpeedUnit_fight4, configVersion, Fight_4_time_out_add_time));

        game.Restart();
        // The restart brings back the default, which shows that the values below come from the
        // stored document.
        Assert.Equal(90, Fight_4_time);
        PlayerDataModel.Instance.mAbTestType = group;
        loadSavedConfig();
        Assert.Equal((time, speedUnit, 7), (Fight_4_time, MoveSpeedUnit_fight4, configVersion));
    }

    [Fact]
    public void ACaseChangesOnlyTheRowsThatExist()
    {
        int count = enemyEatIntevalDic[2].num;
        int lastRatio = enemyEatIntevalDic[2].numRatio[2];

        ParseConfig(JsonNode.Parse(WithCase("""
            "enemyEIConfig":[{"map":2,"s1":4,"numRatio":"[7,8]"},{"map":99}],"Fight_4_box_repeat":"[6,7,8,9,10,11]"
            """)));

        CEnemyEatIntervalConfig map = enemyEatIntevalDic[2];
        // In a row that is named, s2 and s3 fall to 0 when left out, while num keeps its value.
        Assert.Equal((4, 0, 0, count), (map.s1, map.s2, map.s3, map.num));
        // A shorter list overwrites only the leading entries, so the third ratio stays.
        Assert.Equal([7, 8, lastRatio], map.numRatio);
        // Arguments 16 to 20 read the first five entries, but 21 yields 1 and not the sixth entry,
        // 11.
        Assert.Equal([6, 7, 8, 9, 10, 1], Enumerable.Range(16, 6).Select(getBoxRepeatTime));
    }

    [Theory]
    [InlineData("""{"configVersion":7}""", 1)]
    [InlineData("""{"configVersion":7,"abType":{"a":"x","b":"x"},"cases":{}}""", 7)]
    [InlineData("[1]", 1)]
    public void ADocumentWithoutACaseIsStillStored(string document, int version)
    {
        ParseConfig(JsonNode.Parse(document));
        Assert.Equal((document, version, 13f), (SaveData.GetString(Key), configVersion, MoveSpeedUnit_fight4));
    }

    [Theory]
    [InlineData("\"Fight_4_box_repeat\":\"[2,\"")]
    [InlineData("\"enemyEIConfig\":[{\"map\":1,\"numRatio\":\"[1,2,3,4]\"}]")]
    [InlineData("\"enemyEIConfig\":5")]
    [InlineData("\"ShowInterstitialAd\":\"\\ud800\"")]
    public void AnUnreadableDocumentChangesNothingAndIsNotStored(string members)
    {
        // The valid time of 1 comes before the broken member, so a document applied half way would
        // show up as 1 where 90 is expected.
        string document = WithCase($"\"Fight_4_time\":1,{members}");
        Assert.False(ParseConfig(JsonNode.Parse(document)));
        Assert.False(SaveData.Has(Key));

        foreach (string stored in new[] { document, "{ not JSON" })
        {
            SaveData.SetString(Key, stored);
            loadSavedConfig();
        }

        Assert.Equal((90, 13f, 1), (Fight_4_time, MoveSpeedUnit_fight4, configVersion));
        // One warning comes from the direct parse and one from each of the two loads.
        Assert.Equal(3, game.Warnings.Count());
    }

    /// <summary>
    /// Both groups lead to the same case, so these tests need not choose one.
    /// </summary>
    private static string WithCase(string members) =>
        $$"""{"abType":{"a":"x","b":"x"},"configVersion":7,"cases":{"x":{ {{members}} } } }""";
}
