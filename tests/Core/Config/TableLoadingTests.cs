/*
 * Feeds small hand-written tables to the loader and checks what ends up in the static collections
 * of ConfigManager. LoadTables wraps a fragment of JSON into a file named Test.json, and that name
 * reappears in the expected error messages. The tests cover lenient numbers, rows that stop the
 * load, rows that are skipped, and the grouping and running totals computed while loading. Only
 * the last test loads the shipped tables, through initConfigs.
 */
using System.Text.Json;
using Mergerie.Core;
using static Mergerie.Core.ConfigManager;

namespace Mergerie.Tests.Core.Config;

public sealed class TableLoadingTests : IDisposable
{
    /// <summary>
    /// Members that complete a zoo row, each a pair written as text. In blue_ni the 5 carries
    /// quotes of its own inside the text, and it must still be read as the number 5.
    /// </summary>
    private const string Dirt = """
        "green_ni":"2,4","blue_ni":"\"5\",6","red_ni":"7,8","green_jj":"0,1","blue_jj":"0,1","red_jj":"0,1",
        "green_tu":"0,0","blue_tu":"0,-1","red_tu":"0,0"
        """;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fractions are cut towards zero, so -2.9 becomes -2, and quoted numbers count as numbers. A
    /// decimal comma is not understood: "1,5" gives 0, not 1 or 15. Values of another kind also
    /// give 0 instead of an error.
    /// </summary>
    [Theory]
    [InlineData("2.9", 2, 2.9f)]
    [InlineData("-2.9", -2, -2.9f)]
    [InlineData("\"7\"", 7, 7f)]
    [InlineData("\"1.5e1\"", 15, 15f)]
    [InlineData("\"1,5\"", 0, 0f)]
    [InlineData("\"NaN\"", 0, 0f)]
    [InlineData("[1]", 0, 0f)]
    [InlineData("null", 0, 0f)]
    public void NumbersAreReadLeniently(string json, int whole, float fraction)
    {
        var row = new TableRow(JsonElement.Parse($$"""{"n":{{json}}}"""));
        Assert.Equal((whole, fraction), (row.Int("n"), row.Float("n")));
    }

    /// <summary>
    /// The last argument is the member that the message must blame. The members before it in the
    /// row are well formed, so the load has to get past them first.
    /// </summary>
    [Theory]
    [InlineData("monsterConfig", """{"parent":[2,5],"attack_point":"[]"}""", "parent")]
    [InlineData("monsterConfig", """{"parent":"[2,","attack_point":"[]"}""", "parent")]
    [InlineData("monsterConfig", """{"parent":"[2,5]","attack_point":"[[0.2]]"}""", "attack_point")]
    [InlineData("skillConfig", """{"idx":1}""", "price")]
    [InlineData("enemyEIConfig", """{"numRatio":"[1,2,3,4]"}""", "numRatio")]
    [InlineData("animCompositeConfig", """{"animFL":"Leg"}""", "animFL")]
    [InlineData("zooConfig", """{"animal_drop":"11,x"}""", "animal_drop")]
    [InlineData("zooConfig", """{"animal_drop":11,"green_ni":"2"}""", "green_ni")]
    public void AMalformedRowStopsTheLoadAndSaysWhere(string table, string row, string member)
    {
        var fault = Assert.Throws<FatalException>(() => LoadTables($"\"{table}\":[{row}]"));
        // Rows are counted from 1 in the message.
        Assert.StartsWith($"Test.json: table \"{table}\", row 1, member \"{member}\"", fault.Message);
    }

    [Fact]
    public void AFileThatIsMissingOrNotJsonStopsTheLoad()
    {
        Assert.StartsWith("Config/Absent.json: ", Assert.Throws<FatalException>(() => TableFile.Open("Absent")).Message);
        // The array is never closed, so the brace that LoadTables appends makes the text invalid
        // JSON.
        Assert.StartsWith("Test.json: ", Assert.Throws<FatalException>(() => LoadTables("\"animalConfig\":[")).Message);
    }

    [Fact]
    public void RowsBeyondTheLimitsAreSkippedAndALaterKeyWins()
    {
        // Animal 18, monster 16 and room 7 lie beyond the limits. The last two lack members that a
        // kept row needs, so they have to be skipped before those are read.
        LoadTables($$"""
            "animalConfig":{"a":{"idx":17,"rates":1},"b":{"idx":18},"c":{"idx":17,"rates":2} },
            "monsterConfig":[{"idx":15,"parent":"[2,5]","attack_point":"[[0.2,0.5]]"},{"idx":16}],
            "zooConfig":[{"room":6,"animal_drop":11,{{Dirt}}},{"room":6,"animal_drop":"11,12,13",{{Dirt}}},{"room":7}]
            """);

        // The list keeps both rows with id 17, while the dictionary keeps only the later one, with
        // rates 2.
        Assert.Equal([17, 17], animalList.Select(animal => animal.idx));
        Assert.Equal(2, animalConfig[17].rates);
        // A text member that the row leaves out stays null and does not stop the load.
        Assert.Null(animalConfig[17].res);

        CMonsterConfig monster = Assert.Single(monsterList);
        // The order of the parents does not matter: the row says 2 and 5, and the lookup asks for
        // 5 and 2.
        Assert.Same(monster, getMonsterByParent(5, 2));
        Assert.Null(getMonsterByParent(2, 2));
        Assert.Same(monster, getARandomMonster(includeAll: false));
        // Both ends of the interval from 0.2 to 0.5 are included.
        Assert.Equal([false, true, true, false], new[] { 0.1f, 0.2f, 0.5f, 0.6f }.Select(monster.statCfg.isValidFightTime));

        // A bare number is accepted as a list of one.
        Assert.Equal([11], GetZooConfig(6, 1).animal_drop);
        // Venue 9 has no rows of its own and is answered with those of venue 6.
        Assert.Equal([11, 12, 13], GetZooConfig(9, 2).animal_drop);
        Assert.Equal([new(2, 4), new(5, 6), new(7, 8)], GetZooConfig(6, 1).ni);
    }

    [Fact]
    public void DropsAreGroupedInFileOrder()
    {
        LoadTables("""
            "aniDropConfig":[{"drop_id":5,"place":1,"place_weight":3},{"drop_id":5,"place":1,"place_weight":9},
                {"drop_id":5,"place":2},{"drop_id":5,"place":2},{"drop_id":5,"place":1}],
            "dropConfig":[{"id":1,"weight":10},{"id":1,"weight":30},{"id":2,"weight":5}],
            "dropCdtConfig":[{"id":1,"monster":0},{"id":2,"monster":5},{"id":3,"monster":9}]
            """);

        // Only neighbouring rows with the same place are grouped. The fifth row returns to place 1
        // but opens a third group, which gives the counts 2, 2 and 1.
        Assert.Equal([2, 2, 1], aniDrop[5].Select(place => place.anis.Count));
        // The weight comes from the first row of the group, 3, and not from the 9 that follows.
        Assert.Equal(3, aniDrop[5][0].place_weight);
        // Weights become adjoining ranges: 10 covers 0 to 10, and the next 30 covers 10 to 40. A
        // new id starts again at 0.
        Assert.Equal([(0, 10), (10, 40)], dropWeightDic[1].Select(cell => (cell.weightStart, cell.weightEnd)));
        Assert.Equal(0, dropWeightDic[2][0].weightStart);
        // The thresholds are 0, 5 and 9, so 4 gives type 1, 5 and 8 give type 2, and 12 gives type
        // 3. A value of -1 fits none and gets the last type.
        Assert.Equal([1, 2, 2, 3, 3], new[] { 4, 5, 8, 12, -1 }.Select(getNowChestType));
        Assert.Equal(1, getBoxRepeatTime(16));
    }

    [Fact]
    public void LevelsAddUpAndTheFirstDifficultyRowJoinsNoGroup()
    {
        LoadTables("""
            "upgradeConfig":[{"level":1,"exp":10,"hp":1},{"level":2,"exp":20,"hp":2,"size":0.5},{"level":3,"exp":30,"hurt":4}],
            "enemyDiffltConfig":[{"idx":1,"dif":1},{"idx":2,"dif":1},{"idx":3,"dif":2}]
            """);

        // Gains are summed up to the level: experience 10 + 20 + 30 = 60 and hp 1 + 2 = 3. The
        // size of 0.5 from level 2 carries over, although row 3 names none.
        Assert.Equal(new CLevelExp(3, 30, 60, 3, 4, 0, 0.5f), levelDict[3]);
        // The totals are 10, 30 and 60, and reaching one moves on to the next level: 9 is still
        // level 1, and 10 is level 2. From 60 on, and for -1, the last level is returned.
        Assert.Equal([1, 1, 2, 3, 3, 3], new[] { 0, 9, 10, 59, 60, -1 }.Select(exp => getLevelByExp(exp, ROLE_TYPE.MONSTER)));
        // Row 1 appears in no group, and row 2 stands twice in the first one.
        Assert.Equal([2, 2], diffDic[1].Select(row => row.idx));
        Assert.Equal([3], diffDic[2].Select(row => row.idx));
        Assert.Equal(2, execel_MaxDiff);
    }

    [Fact]
    public void LaterStagesPairEveryParentWithANewcomerAndNeverRunOutOfMates()
    {
        initConfigs();

        // The parents are drawn at random, so each stage gets fifty draws.
        for (int draw = 0; draw < 50 * weightList.Count; draw++)
        {
            int stage = draw % weightList.Count;
            (int p1, int p2) = getRandomAnimalParentByStage(stage);
            // A stage without a previous list counts all of its animals as newcomers.
            int[] newcomers = [.. weightList[stage].animalList.Except(weightList[stage].lastAnimalList ?? [])];

            Assert.NotEqual(p1, p2);
            // Stages 0 and 1 are exempt, and so is a stage that adds nobody.
            Assert.True(stage < 2 || newcomers.Length == 0 || newcomers.Contains(p1) || newcomers.Contains(p2));
            Assert.Equal(stage, getNowStageByWeight(getARandomWeightByStage(stage)));
        }
    }

    private static void LoadTables(string tables)
    {
        // Doubled braces are literal in an interpolated string, so the fragment ends up inside one
        // JSON object.
        var file = new TableFile("Test.json", $"{{{tables}}}");
        // Load takes two files. Passing the same one twice lets a fragment hold tables from
        // either.
        Load(file, file);
    }
}
