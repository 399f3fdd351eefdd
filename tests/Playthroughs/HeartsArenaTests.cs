/*
 * Plays the hearts fight from entry to exit with a simulated player, once for each card where the
 * rule matters. Tests that finish a fight go through FightAndCollect, which counts the animals,
 * enters, runs the fight passed in as a callback, waits for the result and hands over to
 * CollectAndCheck. The others drive the inherited game directly to check leaving early, the
 * joystick, the choice of fighter and the strength of rivals. Settings and the chosen monster live
 * in static or player state, so a test changes them before the step that reads them.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;

namespace Mergerie.Tests.Playthroughs;

/// <summary>From the zoo into the hearts arena, under both rules, and back by every way out.</summary>
public sealed class HeartsArenaTests : ArenaPlaythrough
{
    private const int Tries = 5;

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void ACarefulPlayerWins(string card)
    {
        // The loop condition plays a whole fight, and the body runs only after a loss. Losses one
        // to four pass the assertion and lead to another fight; the fifth fails it, since 5 < 5 is
        // false.
        for (int tries = 1; !FightAndCollect(card, () => game.FightHearts()); tries++)
            Assert.True(tries < Tries, "The player keeps losing.");
    }

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void ACarelessPlayerFallsAndTheReviveRunsOut(string card) => Assert.False(FightAndCollect(card, () =>
    {
        game.FallInHearts();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_panel_relive>() is not null);
        game.Wait(1);
        game.Tap(game.Shown<UI_panel_relive>().m_btn_ok);
    }));

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void LeavingEvenBeforeEveryoneHasComeEarnsNothingAndSpoilsNoLaterFight(string card)
    {
        // Counted before entering, so that the comparison after leaving shows that nothing was
        // gained or lost.
        int animals = Animals;
        game.EnterHearts(Offer(card));
        game.LeaveFight(game.Shown<UI_Page_newFight>().m_ReturnButton);

        Assert.Equal(animals, Animals);
        AssertTheZooWorks();
        game.EnterHearts(Offer(card));
        // The second entry must start afresh: a count still at 16/16 shows that nothing carried
        // over from the abandoned fight.
        Assert.Equal((FightStateType.Fight, "16/16"), (FightManager.inst.State, game.Shown<UI_Page_newFight>().m_killNum.Text));
    }

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void TheJoystickWaitsAtRestBesideTheMoveHintUntilTheFightIsOver(string card)
    {
        game.EnterHearts(Offer(card));
        UI_Page_newFight hud = game.Shown<UI_Page_newFight>();
        UI_Rocker rocker = hud.m_rocker;
        // The joystick rests at half the width of the page and one height of its own background
        // above the bottom edge.
        Vector2 rest = new(hud.Width / 2, hud.Height - rocker.m_rockerBg.Height);
        game.Wait(1);
        AssertHintBesideJoystickAt(rest);

        game.Steer(Vector3.UnitX);
        game.Wait(0.5f);
        // The hint stays up while the player steers; only the end of the fight, checked last,
        // takes it away.
        Assert.True(hud.m_guide.IsShown);
        game.LetGo();
        AssertHintBesideJoystickAt(rest);

        game.FallInHearts();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_panel_relive>() is not null);
        Assert.True(hud.m_guide.IsShown);
        game.Wait(1);
        game.Tap(game.Shown<UI_panel_relive>().m_btn_ok);
        game.WaitUntil(() => game.FindShown<UI_page_result>() is not null);
        // The page was fetched at the start and is still examined here, because the result opens
        // while the same page exists.
        Assert.False(hud.m_guide.Visible);

        void AssertHintBesideJoystickAt(Vector2 place)
        {
            Assert.Equal((true, true, true, 1), (rocker.m_rockerBg.IsShown, rocker.m_dragOne.IsShown, hud.m_guide.IsShown, hud.m_guide.Alpha));
            Assert.Equal((place, place), (rocker.m_rockerBg.Position, rocker.m_dragOne.Position));
        }
    }

    [Fact]
    public void TheCreatureLastTappedIsTheOneThatFights()
    {
        // Opening the close-up and leaving it again is enough to change the fighter. Nothing else
        // here selects one, so the name must come from that visit.
        game.OpenCloseUp(fence: 1);
        game.LeaveCloseUp();

        Assert.StartsWith(ConfigManager.monsterConfig[3].res, game.EnterHearts(FightOffer.Strike).Owner.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnlyInTheFirstZooDoesADearFighterMeetHarderRivals(int zooVersion)
    {
        // The monster with the highest dif makes the two zoo versions differ most clearly. It and
        // the version are set before the fight is entered.
        CMonsterConfig dearest = ConfigManager.monsterConfig.Values.MaxBy(monster => monster.dif)!;
        (game.Player.mNowMonsterId, ConfigManager.ZooVersion) = (dearest.idx, zooVersion);

        game.EnterHearts(FightOffer.Lunge);
        game.Wait(0.5f);

        // Adds up dif over the rivals. In version 1 the sum must equal the fighter's own dif, in
        // version 2 the fixed fightMonsterLimit, however dear the fighter is.
        int levels = Arena.Current.Rivals<ArenaFighter>().Sum(rival => rival.difficultConfig!.dif);
        Assert.Equal(zooVersion == 1 ? dearest.dif : ConfigManager.fightMonsterLimit, levels);
    }

    [Fact]
    public void WithoutTheZooEveryFightLeadsToTheNext()
    {
        game.EnterHearts(FightOffer.Strike);
        // Switched off only after entering, because the way into the fight starts in the zoo.
        ConfigManager.New_func_zoon_enable = false;
        game.FallInHearts();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_page_result>() is not null);
        game.Tap(game.Shown<UI_panel_result>().m_btn_exit);

        // Leaving the result must load the fight scene again rather than the zoo, and one kill
        // then proves that the new fight can be played.
        game.WaitUntil(() => Scenes.Current == nameof(ScenesName.NewCombinationlay));
        game.WaitUntil(() => FightManager.inst.State == FightStateType.Fight);
        game.FightHearts(until: () => game.Player.totalKillNum > 0);
    }

    private static FightOffer Offer(string card) => FightOffer.All.Single(offer => offer.Card == card);

    /// <returns>Whether the fight was won.</returns>
    private bool FightAndCollect(string card, Action fight)
    {
        int animals = Animals;
        Fighter me = game.EnterHearts(Offer(card));
        fight();
        game.WaitForResult();
        // Won means that no rival is left alive. This is read while the result is up, before
        // CollectAndCheck goes on.
        bool won = Arena.Current.Rivals<Fighter>().TrueForAll(rival => rival.mIsDie);
        CollectAndCheck(me, won, animals, eggs: 1);
        return won;
    }
}
