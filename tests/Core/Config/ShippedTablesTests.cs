/*
 * Checks that the tables the game ships with agree with one another and with the content catalog.
 * GameDriver runs initConfigs as its launch step, which must happen before a test reads the static
 * collections of ConfigManager. Most tests then gather the ids or paths that one table mentions
 * and pass them to AssertAllIn with the keys that have to contain them. The remaining checks pin
 * counts, ordering and balance limits that other code relies on.
 */
using System.Text.RegularExpressions;
using Mergerie.Breeding;
using Mergerie.Content;
using Mergerie.Core;
using Mergerie.Engine.Painting;
using static Mergerie.Core.ConfigManager;

namespace Mergerie.Tests.Core.Config;

/// <summary>Follows every reference in the tables that the game ships with.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Text ids that no table row mentions have to be listed by hand. Enumerable.Range takes a
    /// start and a count, so Range(117, 11) covers 117 to 127 and Range(164, 6) covers 164 to 169.
    /// </summary>
    private static readonly int[] TextsOfThePages =
    [
        5, 9, 21, 22, 82, 83, 85, 86, 87, 89, 90, 91, 92, 96, 98, 99, 101, 102, 103, 106, 107, 108, 109, 111, 112,
        .. Enumerable.Range(117, 11), 135, 139, 142, 143, 159, 161, .. Enumerable.Range(164, 6), 171, 172, 177, 178,
        185, 186, 187, 188, 190, 200, .. Enumerable.Range(203, 5),
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the launch step runs before every
    /// test body.
    /// </summary>
    private readonly GameDriver game = new(new DriverOptions { Launch = initConfigs });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTextIsThereInBothLanguages()
    {
        AssertAllIn(languageDic.Keys, [
            .. TextsOfThePages,
            .. animalList.Select(animal => animal.name),
            .. monsterList.SelectMany(monster => new[] { monster.name, monster.statDesc }),
            .. missionDic.Values.Select(mission => mission.typeTxt)]);

        Assert.All(languageDic.Values, text =>
        {
            // One ideograph is enough here, since Chinese texts may also hold digits, Latin
            // letters and placeholders.
            Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", text.cn);
            // Space to tilde is the printable ASCII range, so an empty text, a line break or a
            // typographic quote fails.
            Assert.Matches("^[ -~]+$", text.en);
            // The placeholders are compared as sorted lists. The two languages may use {0} and {1}
            // in a different order, but each must occur equally often in both.
            Assert.Equal(Placeholders(text.cn!), Placeholders(text.en!));
        });
        Assert.All([aiNickNameList, aiNickNameListCN], names => Assert.True(names.Distinct().Count() >= 40));

        // The language is a static switch, so it is set explicitly before the English wording is
        // compared.
        LANGUAGE_CN = false;
        Assert.Equal("Born of A and 1.5", UIDefine.getFormatTxtByStringIdx(143, "A", 1.5));
        // An index of -1 has to give an empty text instead of throwing.
        Assert.Equal("", UIDefine.getFormatTxtByStringIdx(-1, "A"));

        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();
    }

    [Theory]
    [InlineData("font/AGENCYR")]
    [InlineData("font/AGENCYB")]
    public void EveryLetterHasAGlyph(string path)
    {
        Font font = Resources.Load<Font>(path)!;
        string[] texts = [.. languageDic.Values.Select(text => text.cn + text.en), .. aiNickNameList, .. aiNickNameListCN];
        // Both languages of an entry are joined into one string, so one missing glyph in either
        // fails that entry.
        Assert.DoesNotContain(texts, text => !font.HasGlyphs(text));
    }

    [Fact]
    public void EveryModelAndPartIsThere()
    {
        // An empty name means that the creature lacks that part, and the filter below drops it.
        // Wings and fins are looked up in the same folder as bodies, heads and legs.
        string?[] parts =
        [
            .. animCompositeDic.Values.SelectMany(s => new[] { s.animBody, s.animHead, s.animFL, s.animFR, s.animRL, s.animRR }),
            .. animCompositeDic.Values.SelectMany(s => new[] { s.animWingL, s.animWingR, s.animFinL, s.animFinR }),
            .. cMonCompositeSucDic.Values.SelectMany(m => new[] { m.monBody, m.monHead, m.monFL, m.monFR, m.monRL, m.monRR }),
            .. cMonCompositeSucDic.Values.SelectMany(m => new[] { m.monWingL, m.monWingR, m.monFinL, m.monFinR }),
        ];
        AssertAllIn(GameContent.Catalog.Paths, [
            .. animalList.Select(animal => UIDefine.AnimalPath + animal.res),
            .. monsterList.Select(monster => UIDefine.MonsterPath + monster.res),
            .. parts.Where(part => part != "").Select(part => AnimalsBodyComponent.PartsPath + part)]);
    }

    [Fact]
    public void EveryMergeHasItsRows()
    {
        Assert.Equal(10 * FUNC_animal, animalConfig.Count);
        // Integer division puts ten ids on each star level: 7 gives 0 + 1 = 1, while 10 and 17
        // both give 1 + 1 = 2.
        Assert.All(animalList, animal => Assert.Equal(animal.idx / 10 + 1, animal.star_level));
        AssertAllIn(animalProConfig.Keys, Enumerable.Range(1, 10));
        // The second argument is a count, so the keys wanted are 2 to 20.
        AssertAllIn(monsterProConfig.Keys, Enumerable.Range(2, 19));
        // Animals share a row of parts by the last digit of their id: 7, 17 and 27 use row 7, and
        // 10 and 20 use row 0, which therefore has to exist.
        AssertAllIn(animCompositeDic.Keys, animalConfig.Keys.Select(id => id % 10));
        AssertAllIn(animCompositeDic.Keys, monsterList.SelectMany(monster => monster.parent));
        AssertAllIn(cMonCompositeSucDic.Keys, Enumerable.Range(1, FUNC_monster));
        // Looking a monster up by its own parents must lead back to the same id. Two monsters with
        // the same pair of parents would make one of them unreachable and fail here.
        Assert.All(Enumerable.Range(1, FUNC_monster), id =>
            Assert.Equal(id, getMonsterByParent(monsterConfig[id].parent[0], monsterConfig[id].parent[1])?.idx));
        Assert.NotNull(getMonsterByParent(1, 2));
    }

    [Fact]
    public void EveryEggHasItsDrops()
    {
        // The comparison is ordered, so the four fences must also stand in the table from 1 to 4.
        Assert.All(Enumerable.Range(1, FUNC_room), venue => Assert.Equal([1, 2, 3, 4], zoonDict[venue].Select(f => f.roomcell)));
        // Only the first three drops of a fence are followed. The slice throws on a shorter list,
        // so a fence needs at least three.
        AssertAllIn(aniDrop.Keys, zoonDict.Values.SelectMany(fences => fences).SelectMany(fence => fence.animal_drop[..3]));
        // Each drop table must have its six places complete and in ascending order.
        Assert.All(aniDrop.Values, places => Assert.Equal([1, 2, 3, 4, 5, 6], places.Select(place => place.place)));

        // Table 1 is the tutorial's, 10 comes with every growth fight, and 16 to 20 are the egg result page's.
        AssertAllIn(dropWeightDic.Keys, [1, 10, .. Enumerable.Range(16, 5)]);
        AssertAllIn(dropWeightDic.Keys, [.. dropConditionList.Select(range => range.id), .. weightList.Select(s => s.box_id)]);
        AssertAllIn(animalConfig.Keys, [
            .. aniDrop.Values.SelectMany(places => places).SelectMany(place => place.anis).Select(drop => drop.animal),
            .. dropWeightDic.Values.SelectMany(cells => cells).Select(cell => cell.dropCfg.animalId)]);
    }

    [Fact]
    public void EveryFightHasItsRows()
    {
        AssertAllIn(diffDic.Keys, Enumerable.Range(1, execel_MaxDiff));
        AssertAllIn(monLevelDict.Keys, Enumerable.Range(1, 10));
        // The numeric value of each talent serves as its key in the table, so a new EBuffType
        // member needs a row as well.
        AssertAllIn(skillConfig.Keys, Enum.GetValues<EBuffType>().Select(talent => (int)talent));
        // A dictionary with Count entries that contains 1 to Count can hold no other key, so this
        // proves that the mission ids have no gap.
        AssertAllIn(missionDic.Keys, Enumerable.Range(1, missionDic.Count));
        AssertAllIn(animCompositeDic.Keys, weightList.SelectMany(stage => stage.animalList));
        // A stage's level must equal its position in the list, starting at 0. With a maxMapStage
        // of 8, for example, ten rows numbered 0 to 9 would be expected.
        Assert.Equal(Enumerable.Range(0, maxMapStage + 2), weightList.Select(stage => stage.level));
        Assert.Equal(1, getNowStageByWeight(Fight_4_defaultMass));

        // Kills slow a fighter down; ten of them must leave the slowest one well able to walk.
        float slowing = Enumerable.Range(1, 10).Sum(level => monLevelDict[level].speed);
        // One kill at each level from 1 to 10 is added up, and the total must stay below half of
        // the lowest speed in the difficulty table.
        Assert.True(slowing < difficultList.Min(row => row.speed) / 2);

        // Even the heaviest fighter wins only a handful of eggs.
        Assert.All(weightList, stage =>
            Assert.InRange(((stage.nextWeight < 0 ? Fight_4_mass_max : stage.nextWeight) - stage.weight) / stage.b_price, 1, 3));
    }

    /// <summary>
    /// Except is a set difference, so repeated ids do not matter, and whatever it leaves is exactly
    /// the list of dangling references that the failure message prints.
    /// </summary>
    private static void AssertAllIn<T>(IEnumerable<T> known, IEnumerable<T> wanted) => Assert.Empty(wanted.Except(known));
}
