/*
 * Plays the island fight under the four pairings of map shape and bump rule, and also tests
 * falling off the edge and leaving during the countdown. FightAndCollect is the common path: it
 * counts the animals, enters, runs the given fight, reads the verdict from the result page,
 * compares it with the state of the fighters and passes it to CollectAndCheck. The shape and the
 * bump rule are static settings, written before the fight is entered.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using static Mergerie.Harness.KnockoutPlay;

namespace Mergerie.Tests.Playthroughs;

/// <summary>From the zoo onto the island, in both shapes and with both kinds of bump, and back by every way out.</summary>
public sealed class KnockoutArenaTests : ArenaPlaythrough
{
    private const int Tries = 5;

    public static TheoryData<int, bool> Settings =>
        new() { { Round, true }, { Round, false }, { Square, true }, { Square, false } };

    [Theory]
    [MemberData(nameof(Settings))]
    public void ACarefulPlayerWins(int shape, bool useForce)
    {
        (ConfigManager.Fight_3_map_type, ConfigManager.Fight_3_use_force) = (shape, useForce);
        // Each check of the condition is a complete fight; the fifth loss in a row fails the test.
        for (int tries = 1; !FightAndCollect(() => game.FightKnockout()); tries++)
            Assert.True(tries < Tries, "The player keeps losing.");
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void AFightWithAnIdlePlayerEnds(int shape, bool useForce)
    {
        (ConfigManager.Fight_3_map_type, ConfigManager.Fight_3_use_force) = (shape, useForce);
        // The return value is dropped because an idle player may win or lose. What counts is that
        // the fight is over within 240 seconds and that its result adds up.
        FightAndCollect(() => game.WaitUntil(() => FightManager.inst.State == FightStateType.Over, seconds: 240));
    }

    [Fact]
    public void APlayerWhoRunsOffTheEdgeIsRankedByThoseLeftStanding() => Assert.False(FightAndCollect(() =>
    {
        game.JumpOffTheIsland();
        game.WaitUntil(() => game.FindShown<UI_panel_relive>() is not null);
        game.WaitForResult();
        // The rank is the number of rivals still standing, so it counts from zero: with four left
        // the player's rank is 4, and a sole survivor would have 0.
        Assert.Equal(Arena.Current.Rivals<Fighter>().Count(rival => !rival.mIsDie), FightManager.inst.ResultRank);
    }));

    [Fact]
    public void NobodyMovesBeforeTheGoAndLeavingThenEarnsNothingAndSpoilsNoLaterFight()
    {
        int animals = Animals;
        Fighter[] fighters = [game.EnterKnockout(), .. Rivals];
        // Positions are taken before the drag, player first and then the rivals, so that the
        // comparison below meets them in the same order.
        Vector3[] places = Array.ConvertAll(fighters, fighter => fighter.Owner.Position);
        game.Drag(Screen.Size / 2, Screen.Size / 3);
        Assert.Equal(places, fighters.Select(fighter => fighter.Owner.Position));
        game.LeaveFight(game.Shown<UI_Page_newFight>().m_ReturnButton);

        // Besides the unchanged animals, mapScaleST must be null again, so nothing of the island's
        // scaling is left for a later fight.
        Assert.Equal((animals, null), (Animals, FightManager.inst.mapScaleST));
        AssertTheZooWorks();
        game.EnterKnockout();
        Assert.Equal((FightStateType.Ready, "10 / 10"), (FightManager.inst.State, game.Shown<UI_Page_newFight>().m_killNum.Text));
        // Range(2, 9) yields 2 to 10: nine rivals with distinct titles in order, which with the
        // player make the 10 on the counter.
        Assert.Equal(Enumerable.Range(2, 9), Rivals.Select(rival => rival.mTitleIdx));
    }

    /// <returns>Whether the fight was won.</returns>
    private bool FightAndCollect(Action fight)
    {
        int animals = Animals;
        Fighter me = game.EnterKnockout();
        fight();

        bool won = game.WaitForResult().m_pnl.m_result.Page == "win";
        // Checks the page against the fight itself: a win needs all rivals dead, a loss needs the
        // player's blood at 0.
        Assert.True(won ? Arena.Current.Rivals<Fighter>().TrueForAll(rival => rival.mIsDie) : Me.Blood == 0);
        CollectAndCheck(me, won, animals, eggs: 1);
        return won;
    }
}
