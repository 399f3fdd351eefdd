/*
 * Covers a fusion that collapses and has to be saved by repairing its DNA, by hand or by an ad, or
 * else given up. Every test starts from Collapsed, which forces bad luck and hands over a game
 * that the test must dispose of. Two tests finish with a second collapse and repair in the same
 * game, which shows whether the first left pieces or timers behind.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Harness;

namespace Mergerie.Tests.Playthroughs;

public sealed class GeneCollapseTests
{
    [Fact]
    public void The_fusion_waits_for_the_repair_and_an_ad_makes_it()
    {
        using GameDriver game = Collapsed();
        // The fusion must not complete by itself while the warning is unanswered.
        game.Wait(5);
        Assert.Equal(0, game.Player.CreatureCount);

        game.Tap(game.Shown<UI_Panel_DNA_jinggao>().m_auto);
        game.WatchAd();
        Assert.Equal(1, game.Player.CreatureCount);
        UI_page_merge page = game.Shown<UI_page_merge>();
        // The two waits bracket the moment when the page changes: still "no" after 1.7 seconds,
        // "yes" after 2.2.
        game.Wait(1.7f);
        Assert.Equal("no", page.m_pageshow.Page);
        game.Wait(0.5f);
        Assert.Equal("yes", page.m_pageshow.Page);
    }

    [Fact]
    public void A_steady_hand_repairs_it_in_time_and_no_old_timer_ends_the_next_repair()
    {
        using GameDriver game = Collapsed();
        game.EnterLaboratory();

        // A row too high and well to one side is still on the slot, to the eye.
        game.RepairDna(missBy: new Vector2(70, 60));
        Assert.InRange(game.Zoo.DnaPage.m_nengliang.Value, 10, 50);
        Assert.Equal(MergeOutcome.Done, game.WatchFusion());
        Assert.Equal(1, game.Player.CreatureCount);
        game.LeaveMergePage();

        AssertNextRepairStartsClean(game);
    }

    [Fact]
    public void A_piece_that_misses_or_is_in_hand_when_the_energy_ends_returns_and_an_ad_lets_the_repair_go_on()
    {
        using GameDriver game = Collapsed();
        UI_page_dna page = game.Zoo.DnaPage;
        game.EnterLaboratory();
        game.ChooseGap();
        game.PlacePiece();
        // The miss of 150 must not count. One piece of fifteen is 6.67 percent, shown as 6.
        game.PlacePiece(missBy: new Vector2(0, 150));
        Assert.Equal("6%", page.Child<UiText>("n13").Text);

        ItemCtr piece = game.CarryPiece();
        game.WaitForEnergyToRunOut();
        game.Release();
        // Fourteen pieces are still to be placed, and the one in hand when the energy ended is on
        // offer again, the very same object.
        Assert.Equal((14, piece), (CreateDna.ins!.zongshu, game.OfferedPiece()));

        game.Tap(page.m_congneng);
        game.WatchAd();
        game.PlaceAllPieces();

        // The helix is whole, though its celebration has not even begun.
        game.RestartZoo(killed: true);
        // The creature belongs to the player once the last piece is in place, so a kill at this
        // point cannot lose it.
        Assert.Equal(1, game.Player.CreatureCount);
    }

    [Fact]
    public void Giving_up_loses_the_creature_offers_its_parents_and_leaves_the_laboratory_tidy()
    {
        using GameDriver game = Collapsed();
        game.EnterLaboratory();
        game.ChooseGap();
        game.PlacePiece();
        // A piece is dropped off target and the energy runs out, so that giving up has something
        // to tidy away.
        game.CarryPiece(missBy: new Vector2(0, 200));
        game.Release();
        game.WaitForEnergyToRunOut();

        game.Tap(game.Zoo.DnaPage.m_giveup);
        game.Wait(1.5f);
        game.Tap(game.Shown<UI_Panel_yewai_BaoLiuSuCai>().m_AddEgg);
        game.WatchAd();
        Assert.Equal(0, game.Player.CreatureCount);
        // The ad returns one animal of each parent species, but not the creature.
        Assert.Equal((1, 1), (game.Player.GetAnimalNumForZooV2(1), game.Player.GetAnimalNumForZooV2(2)));

        AssertNextRepairStartsClean(game);
    }

    [Fact]
    public void From_the_middle_gap_the_hand_leads_down_and_then_to_the_top()
    {
        using GameDriver game = Collapsed();
        game.EnterLaboratory();
        IReadOnlyList<DnaGap> gaps = CreateDna.ins!.Gaps;
        // Chosen directly, because following the hand would not begin with the middle gap.
        CreateDna.ins.Choose(gaps[1].Middle.Owner);
        for (int piece = 0; piece < DnaGap.Size; piece++)
            game.PlacePiece();

        game.ChooseGap();

        // The finished middle gap still counts as chosen. The hand has gone on to the last gap and
        // left the first for later.
        Assert.Equal([false, true, true], gaps.Select(gap => gap.WasChosen));
    }

    private static GameDriver Collapsed()
    {
        var game = GameDriver.StartZoo(player => player.GiveAnimals(3, 4));
        // The luck is fixed before the merge starts, and the outcome is checked below so that no
        // test runs on a fusion that succeeded.
        game.FixMergeLuck(lucky: false);
        game.StartMerge(1, 2);
        Assert.Equal(MergeOutcome.Collapsed, game.WatchFusion());
        return game;
    }

    /// <summary>It can be finished only if every piece is there and it gets its full fifty seconds.</summary>
    private static void AssertNextRepairStartsClean(GameDriver game)
    {
        // Counted first, because one caller arrives with a creature and the other without.
        int creatures = game.Player.CreatureCount;
        game.StartMerge(3, 4);
        game.WatchFusion();
        game.EnterLaboratory();
        Assert.Equal(30, game.Zoo.DnaCam!.AllInTree<ItemCtr>().Count(piece => piece.IsRunning));
        // Spends part of the energy before any piece is placed, so that a timer left from the
        // earlier repair would cut this one short.
        game.Wait(8);

        game.RepairDna();

        // The tuple is evaluated from left to right, so the fusion is watched to its end before
        // the creatures are counted.
        Assert.Equal((MergeOutcome.Done, creatures + 1), (game.WatchFusion(), game.Player.CreatureCount));
    }
}
