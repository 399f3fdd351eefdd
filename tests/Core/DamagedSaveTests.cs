/*
 * Damages single values of a save and restarts the game on it. A damaged value must fall back
 * alone: its text is kept under the same key with ".damaged" added, and the rest of the save stays
 * as it was. Each test first builds up a known state through Player, then overwrites a stored text
 * with SaveData.SetString, and only then restarts, because the restart is what reads the text.
 */
using Mergerie.Core;
using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Core;

public sealed class DamagedSaveTests : PlayerTest
{
    private const string Records = "zooV2MonsterIdDetail";

    /// <summary>
    /// The damage comes in three kinds: text that cannot be parsed, numbers out of range such as -5
    /// or 2147483647, and valid JSON whose content makes no sense, such as monster 99 or animal
    /// 999.
    /// </summary>
    [Theory]
    [InlineData("moneyStr", "12x")]
    [InlineData("PlayerID", "12345")]
    [InlineData("energy", "lots")]
    [InlineData("energy", "2147483647")]
    [InlineData("shuaZiNum", "-5")]
    [InlineData("accelerateEnergy", "NaN")]
    [InlineData("roomCellDrop", "9")]
    [InlineData("maxUnlockV2", "-3")]
    [InlineData("maxUnlockV2", "100")]
    [InlineData("zooV2MonsterId", "?")]
    [InlineData("zooV2Status", "[5,9]")]
    [InlineData("zooStatus", "[null]")]
    [InlineData("skillData", "[{")]
    [InlineData("zooV2AnimalList", """{"1":1,"2":1,"999":4}""")]
    [InlineData("zooV2TypeDetail", "[]")]
    [InlineData("zooV3EggDataStr", """{"0":{"jjsx":[1],"jjsy":[]}}""")]
    [InlineData("lastMerge", """{"type":1,"monsterIdx":99}""")]
    [InlineData("compositeFailAniJsonData", """[{"data":{"AnimalBody":"Dodo_Body"}}]""")]
    public void ADamagedValueIsKeptAsideOnceAndCostsNothingElse(string key, string text)
    {
        Player.Money = 900;
        Player.CompleteVenues(2);
        Player.GiveMonster(1, venue: 2, fence: 4);
        SaveData.SetString(key, text);

        // The second start shows that the fallback was saved. Otherwise the value would be found
        // damaged again and a second warning would follow.
        for (int start = 0; start < 2; start++)
        {
            Game.Restart();
            // Only a damaged moneyStr changes the money, which then falls back to 500.
            Assert.Equal((key == "moneyStr" ? 500 : 900, 2, 8), (Player.Money, Player.ZooV2FieldUnlock, Player.Energy));
            Assert.Equal([1], Player.GetZooV2MonsterList(2));
            // When the animal list itself is damaged, entries 1 and 2 survive and only the unknown
            // 999 goes, so the tally is still 2.
            Assert.Equal((1, 2), (Player.GetAnimalNumForZooV2(2), Player.AniNum));
        }

        // The next creature must get id 2 even when the stored counter is unreadable, or it would
        // share id 1 with the one already there.
        Assert.Equal(2, Player.GiveMonster(1).id);
        Assert.Equal(text, SaveData.GetString(key + ".damaged"));
        Assert.Contains(key, Assert.Single(Game.Warnings));
    }

    /// <summary>
    /// The stock is five animals: one each of 1 and 2, and three of 21. An unreadable list falls
    /// back to the first two, the second row keeps just the three of 21, and a damaged tally is
    /// counted again from the intact stock.
    /// </summary>
    [Theory]
    [InlineData("zooV2AnimalList", "[{", 2)]
    [InlineData("zooV2AnimalList", """{"21":3,"999":4}""", 3)]
    [InlineData("aniNum", "lots", 5)]
    public void TheTallyOfAnimalsCountsWhatADamagedStockHasLeft(string key, string text, int tally)
    {
        Player.GiveAnimals(21, 21, 21);
        int progress = Player.MissionProgress;
        SaveData.SetString(key, text);
        Game.Restart();

        Assert.Equal((tally, tally), (Player.AniNum, new[] { 1, 2, 21 }.Sum(Player.GetAnimalNumForZooV2)));
        Assert.Equal(progress, Player.MissionProgress);
    }

    /// <summary>
    /// The last argument is the id of the creature that is lost. The first two get ids 1 and 2, so
    /// 3 - lost is the one that remains beside 3.
    /// </summary>
    [Theory]
    [InlineData("\"monsterIdx\":3", "\"monsterIdx\":99", 1)]
    [InlineData("\"parent1\":16", "\"parent1\":\"hippo\"", 2)]
    [InlineData("\"parent1\":16", "\"parent1\":999", 2)]
    [InlineData("_Head", "_Hat", 2)]
    public void ARecordThatNamesSomethingUnknownCostsOnlyThatCreature(string good, string bad, int lost)
    {
        Player.GiveMonster(3);
        Player.GiveHybrid(16, 7);
        Player.GiveMonster(1);
        string damaged = SaveData.GetString(Records).Replace(good, bad);
        SaveData.SetString(Records, damaged);
        Game.Restart();

        Assert.Equal([3 - lost, 3], Player.GetZooV2MonsterList(PlayerDataModel.Warehouse));
        // The copy set aside holds the records of all three creatures, not only the faulty one.
        Assert.Equal(damaged, SaveData.GetString(Records + ".damaged"));
    }
}
