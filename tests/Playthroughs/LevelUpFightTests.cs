/*
 * Plays the level-up fight to a win, to a fall and to an early exit. The first two go through
 * FightAndCollect, which enters, runs the given fight, notes whether the player's body is still
 * active, waits for the result and checks the eggs against the experience gained. The early exit
 * drives the game directly and then enters again to look for leftovers.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Tests.Playthroughs;

/// <summary>From the zoo into the level-up fight, and back by every way out.</summary>
public sealed class LevelUpFightTests : ArenaPlaythrough
{
    private const int Tries = 8;

    private static UI_Main Hud => LevelUpPlay.Page._ui;

    [Fact]
    public void ACarefulPlayerWinsTheEggsOfTheirExperience()
    {
        // A loss costs one try, and the eighth loss fails the test.
        for (int tries = 1; !FightAndCollect(FightCarefully); tries++)
            Assert.True(tries < Tries, "The player keeps losing.");
        // The guide event that mentions the fight must be tracked once in all, however many tries
        // the win took.
        Assert.Single(game.Tracked("guide"), line => line.ToJsonString().Contains("fight"));

        void FightCarefully()
        {
            game.FightLevelUp();
            // The counter is compared only if the player survived. It then reads 1 of 16, and the
            // kill label matches the player's own count.
            if (LevelUpPlay.Me.mBodyView.Active)
                Assert.Equal(("1 / 16", $"x {LevelUpPlay.Me.KillNum}"), (Hud.m_killNum.Text, Hud.m_killNumTitle1.Text));
        }
    }

    [Fact]
    public void ACarelessPlayerFallsAndTheReviveRunsOut() => Assert.False(FightAndCollect(() =>
    {
        game.FallInLevelUp();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_panel_relive>() is not null);
    }));

    [Fact]
    public void LeavingEarnsNothingAndSpoilsNoLaterFight()
    {
        int animals = Animals;
        // Gives the fighter experience that would be worth something, so that leaving has
        // something to forfeit; the last assertion checks that none of it was kept.
        game.EnterLevelUp().NowExp = 60;
        game.LeaveFight(Hud.m_ReturnButton);

        Assert.Equal(animals, Animals);
        AssertTheZooWorks();
        // The next entry is expected to replace 999 with FirstMonster, so an unusable saved id
        // does not block the fight.
        game.Player.mNowMonsterId = 999;
        FightMain me = game.EnterLevelUp();
        Assert.Equal((FightManager.FirstMonster, "16 / 16", "LV1"), (me.monsterIdx, Hud.m_killNum.Text, Hud.m_exp.m_lv.Text));
        Assert.Equal(0, FightManager.inst.mZooV2Exp);
    }

    /// <returns>Whether the fight was won.</returns>
    private bool FightAndCollect(Action fight)
    {
        int animals = Animals;
        FightMain me = game.EnterLevelUp();
        fight();
        // Read as soon as the fight callback returns, before the result page is awaited.
        bool won = me.mBodyView.Active;
        game.WaitForResult();
        // One egg is certain and each full ZooV2ChestExp adds another. If a chest took 50, 120
        // experience would give 120 / 50 + 1 = 3.
        CollectAndCheck(me, won, animals, eggs: me.NowExp / ConfigManager.ZooV2ChestExp + 1);
        return won;
    }
}
