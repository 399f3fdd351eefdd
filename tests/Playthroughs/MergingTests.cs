/*
 * Follows merges from the press of the button to what the player owns afterwards. Start prepares a
 * player with extra animals and one fence and fixes the luck, so that each test knows the outcome;
 * StartMerge then opens the merge page and WatchFusion plays it out. Two equal animals make a
 * star-up, two kinds make a creature, and either can fail. Several checks are made partway through
 * the fusion, because the result is stored before it is shown. An id's tens digit plus one is its
 * number of stars.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Harness;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

public sealed class MergingTests
{
    [Fact]
    public void A_star_up_gives_one_better_animal_and_nothing_to_sell()
    {
        using GameDriver game = Start(lucky: true, 43, 43);
        UI_page_merge page = game.StartMerge(43, 43);
        Assert.Equal(MergeOutcome.Done, game.WatchFusion());
        // Two 43s make a 53. The index 5 is its tens digit and the text shows 5 + 1 = 6 stars.
        Assert.Equal((5, "6", false), (page.m_c1.Index, page.m_startext.Text, game.CanTouch(page.m_sell)));

        game.LeaveMergePage();

        Assert.Equal(ZooMode.Breed, game.Zoo.Mode);
        // 1 and 2 are the animals the player starts with, so only the 53 is new and both 43s are
        // gone.
        Assert.Equal([1, 2, 53], game.FreeAnimals().Select(item => item.idx).Order());
        Assert.Equal((0, 1), (game.Player.GetAnimalNumForZooV2(43), game.Player.GetAnimalNumForZooV2(53)));
    }

    /// <summary>
    /// The second value is how many 13s are left: the ad returns both, closing the offer returns
    /// none.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_failed_star_up_costs_both_animals_unless_an_ad_brings_them_back(bool watchesAd, int left)
    {
        using GameDriver game = Start(lucky: false, 13, 13);
        game.StartMerge(13, 13);
        // Waits into the fusion until the failure is announced, then lets WatchFusion report the
        // outcome.
        game.Wait(5.5f);
        game.ShownText("动物提升星级失败");
        Assert.Equal(MergeOutcome.Failed, game.WatchFusion());

        UI_Panel_yewai_BaoLiuSuCai offer = game.Shown<UI_Panel_yewai_BaoLiuSuCai>();
        game.Tap(watchesAd ? offer.m_AddEgg : offer.m_close1);
        if (watchesAd)
            game.WatchAd();

        Assert.True(game.Zoo.ShowsMeadow);
        Assert.Equal((left, 0), (game.Player.GetAnimalNumForZooV2(13), game.Player.GetAnimalNumForZooV2(23)));
        // The two starting animals plus whatever the ad brought back.
        Assert.Equal(2 + left, game.FreeAnimals().Count);
    }

    [Fact]
    public void The_first_creature_is_the_monster_of_its_parents_and_is_kept_before_the_fusion_shows_it()
    {
        using GameDriver game = Start(lucky: true, 23);
        UI_page_merge page = game.StartMerge(2, 23);
        game.Wait(6.8f);
        // At 6.8 seconds the creature is already owned and parent 23 already spent, though the
        // page does not yet offer to sell.
        Assert.Equal((1, 0, false), (game.Player.CreatureCount, game.Player.GetAnimalNumForZooV2(23), page.m_sell.IsShown));

        game.WatchFusion();

        // The monster is looked up by the kinds of its parents, so 23 counts as 3.
        int monster = ConfigManager.getMonsterByParent(2, 3)!.idx;
        CZooV2MonsterDetail creature = Assert.Single(game.Player.CreaturesIn(PlayerDataModel.Warehouse));
        // Star level 4 equals the parents' stars added up: one for animal 2 and three for animal
        // 23.
        Assert.Equal((monster, monster, 4), (creature.monsterIdx, game.Player.mNowMonsterId, creature.starLevel));
        Assert.Equal($"+{QuarUtils.MoneyNum(creature.Rate() * 60)}", page.m_addmoney.Text);
        Assert.Equal(("yes", 3), (page.m_isNew.Page, page.m_c1.Index));
        // One start and one end, spelled as they are tracked; a duplicate event would fail the
        // comparison.
        Assert.Equal(["Breed_strat", "Breed_Done"], game.Tracked("breed").Select(step => (string?)step["BreedStep"]));

        game.LeaveMergePage();
        Assert.Equal(ZooMode.Map, game.Zoo.Mode);
        game.OpenCloseUp(1);
    }

    [Fact]
    public void A_hybrid_is_shown_as_it_is_stored_and_can_be_turned_once_it_stands_and_sold()
    {
        using GameDriver game = Start(lucky: true, 3, 6);
        // An older creature makes the merge below not the first, so it gives a hybrid. It also
        // serves to check that the sale takes the right one.
        CZooV2MonsterDetail older = game.Player.GiveMonster(1);
        game.Player.DiscoverACreature();
        UI_page_merge page = game.StartMerge(3, 6);

        game.WaitUntil(() => page.m_pageshow.Page == "yes", seconds: 8);
        game.Drag(page.m_touchBg, new Vector2(-150, 0));
        game.WatchFusion();
        Assert.Equal(220, page.m_animal.View!.Target!.LocalEuler.Y, tolerance: 0.5f);

        CZooV2MonsterDetail hybrid = game.Player.CreaturesIn(PlayerDataModel.Warehouse).Last();
        SceneObject model = page.m_animal.View!.Target!;
        // Same, not merely equal: the page has to show the very data that is stored with the
        // creature.
        Assert.Same(hybrid.noPerfectAnimal, FightManager.inst.mComposeAnimalData!.Data);
        Assert.Equal(hybrid.noPerfectAnimal!.AnimalHead, model.Require<AnimalsBodyComponent>().headMod);
        Assert.Equal((3, 6), FightManager.inst.mComposeParent);
        // The hybrid still selects the monster its parents' kinds point to as the current fighter.
        Assert.Equal(ConfigManager.getMonsterByParent(3, 6)!.idx, game.Player.mNowMonsterId);

        game.Drag(page.m_touchBg, new Vector2(150, 0));
        game.Wait(1.5f);
        // A drag of 150 to the right takes the model from 220 to 170 degrees, a third of a degree
        // for each unit.
        Assert.Equal(170, model.LocalEuler.Y, tolerance: 1f);

        long money = game.Player.Money;
        game.Tap(page.m_sell);
        Assert.Equal((money + 550, true), (game.Player.Money, game.Zoo.ShowsMeadow));
        // The sale removes the hybrid and leaves the older creature.
        Assert.Equal([older], game.Player.CreaturesIn(PlayerDataModel.Warehouse));
    }

    [Fact]
    public void Under_the_older_rule_sets_a_hybrid_is_no_cause_for_celebration()
    {
        using GameDriver game = Start(lucky: true, 3, 6);
        game.Player.DiscoverACreature();
        // Set after the zoo has started and before the merge, whose page depends on it.
        ConfigManager.New_Fight = FightMode.KnockOut;
        UI_page_merge page = game.StartMerge(3, 6);
        game.Wait(9.5f);

        // The result is described, but no fight is offered.
        Assert.Equal((true, false), (page.m_labelDesc2.Text != "", page.m_btnFight.IsShown));
        game.Tap(page.m_backBtn);
        Assert.Equal((true, 1), (game.Zoo.ShowsMeadow, game.Player.CreatureCount));
    }

    /// <summary>
    /// The seconds put the end of the game either midway through the fusion or near its close. In
    /// both places the outcome must already be settled, whether the game is killed or closed
    /// normally.
    /// </summary>
    [Theory]
    [InlineData(true, 3, false, 1)]
    [InlineData(true, 3, true, 1)]
    [InlineData(true, 9, true, 1)]
    [InlineData(false, 3, true, 0)]
    [InlineData(false, 9, false, 0)]
    public void Ending_the_game_keeps_the_creature_once_unless_its_genes_collapse(
        bool lucky, float seconds, bool killed, int creatures)
    {
        using GameDriver game = Start(lucky);
        game.StartMerge(1, 2);
        game.Wait(seconds);

        game.RestartZoo(killed: killed);

        // Animal 1 is spent in every case. Success leaves one creature, neither lost nor doubled
        // by the restart, and failure none.
        Assert.Equal((creatures, 0), (game.Player.CreatureCount, game.Player.GetAnimalNumForZooV2(1)));
    }

    private static GameDriver Start(bool lucky, params int[] animals)
    {
        var game = GameDriver.StartZoo(player =>
        {
            player.GiveAnimals(animals);
            player.BuildFence(1, 1);
        });
        // Fixed before the first merge, so the chance has no say in the outcome.
        game.FixMergeLuck(lucky);
        return game;
    }
}
