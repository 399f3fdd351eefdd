/*
 * Plays whole fights in growth mode, from the zoo into the arena and back with the reward. The
 * tests steer the clock, the mass and the rivals directly to reach each ending quickly: time up,
 * eaten, left early or grown to the cap. Nearly all of them finish in ExpectResult, which checks
 * the outcome and the eggs, and that the zoo received them.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Tests.FightModes.Growth;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Tests.Playthroughs;

public sealed class GrowthArenaTests : GrowthFixture
{
    [Fact]
    public void GrowingAStageGainsTimeAndDecliningMoreOfItWins()
    {
        game.EnterGrowth();
        Fight.goldLike = true;
        double start = Time.Now;
        game.HuntUntil(Map.IsTranstion);
        // The clock starts at 90 seconds and the new stage adds 30; the time spent hunting is
        // taken off.
        Assert.Equal(90 + 30 - (Time.Now - start), Page.Clock.SecondsLeft, tolerance: 0.2);

        UI_panel_addTime offer = RunOutOfTime();
        // Cleared because the offer had set it; the check below then shows that declining sets it
        // again.
        Runtime.Current.HidesAStall = false;
        game.Tap(offer.m_btnClose);
        game.WaitForResult();
        Assert.True(Runtime.Current.HidesAStall);
        ExpectResult(won: true, eggs: 2);
    }

    [Fact]
    public void TheClockWarnsAndCanBeExtendedTwice()
    {
        EnterEmptyArena();
        foreach (int seconds in (int[])[30, 15])
        {
            // Waits until half a second past the mark. With 90 seconds left and a mark of 30 that
            // is 60.5, which leaves 29.5 on the clock.
            game.Wait(Page.Clock.SecondsLeft - seconds + 0.5f);
            game.ShownText($"还剩{seconds}秒");
        }

        for (int offer = 0; offer < 2; offer++)
        {
            UI_panel_addTime panel = RunOutOfTime();
            Assert.Equal((FightStateType.Pause, 0, true), (Fight.State, Time.Scale, Runtime.Current.HidesAStall));
            game.Tap(panel.m_btnUp);
            // Still fighting after 29 seconds, so each extension is worth more than that.
            game.Wait(29);
            Assert.Equal(FightStateType.Fight, Fight.State);
        }

        // No third offer is answered here: when the time runs out again, the result must come by
        // itself.
        ExpectResult(won: true, eggs: 1);
    }

    [Fact]
    public void BeingEatenLosesButTheHighestMassStillEarnsItsEggsAndTheNextFightStartsAfresh()
    {
        EnterEmptyArena();
        game.GrowTo(3);
        Page.Clock.Set(2);
        // One unit heavier than the player's stage requires, and placed straight ahead on the path
        // walked next.
        Rival(MassOf(3) + 1, new(0, 0, 8));
        Walk(Vector3.UnitZ, 1);
        game.WaitUntil(() => game.FindShown<UI_page_relive>() is not null);
        ExpectResult(won: false, eggs: 3);

        game.EnterGrowth();
        // The last fight ended at stage 3 with the clock nearly out, so these starting values
        // cannot be left over from it.
        Assert.Equal((10, 1, 30), (Eater.MaxMass, Map.mNowStage, Rivals.Count));
        Assert.InRange(Page.Clock.SecondsLeft, 89, 90);
    }

    [Fact]
    public void LeavingEarnsNothing()
    {
        int before = Animals;
        game.EnterGrowth();
        // One kill makes sure that there was something to lose by leaving.
        game.HuntUntil(() => Eater.KillNum > 0);
        game.LeaveFight(Page._ui.m_ReturnButton);
        AssertTheZooWorks();
        Assert.Equal(before, Animals);
    }

    [Fact]
    public void EveryStageLeadsOnToTheCapWhichIsAnnouncedOnceAndWins()
    {
        game.EnterGrowth();
        Fight.goldLike = true;
        for (int stage = 2; stage <= ConfigManager.maxMapStage; stage++)
            game.GrowTo(stage);

        // Stops 10 short of the cap, so that the next attacks must cross it and show that the mass
        // is held there.
        GiveMass(ConfigManager.Fight_4_mass_max - 10 - Eater.Mass);
        // The list is completed before the first attack, so that changes among the rivals cannot
        // disturb the loop.
        Rivals.Where(rival => rival.StageOffset > 0).ToList().ForEach(Eater.attackTarget);
        game.Wait(1);
        Assert.Equal(ConfigManager.Fight_4_mass_max, Eater.Mass);
        Assert.Contains(Rivals, rival => rival.Mass == ConfigManager.Fight_4_mass_max);

        game.Tap(Assert.Single(game.AllShown<UI_panel_reachmax>()).m_btnOK);
        ExpectResult(won: true, eggs: 9);
    }

    private UI_panel_addTime RunOutOfTime()
    {
        // Cleared first, so that a true value afterwards can only have been set by the offer.
        Runtime.Current.HidesAStall = false;
        Page.Clock.Set(1);
        game.Wait(2);
        return game.Shown<UI_panel_addTime>();
    }

    /// <summary>
    /// The animals are counted at the moment of the call, so it must come before the result is
    /// collected.
    /// </summary>
    private void ExpectResult(bool won, int eggs) => CollectAndCheck(Eater, won, Animals, eggs);
}
