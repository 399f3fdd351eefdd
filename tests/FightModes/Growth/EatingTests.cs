/*
 * Tests the fight in which fighters eat each other and grow by the mass they eat. The tests enter
 * an empty arena, place rivals of a chosen mass and facing, and let the game run until somebody
 * has bitten. They also cover the hunting agents, what depends on mass, the revive and the combo.
 * Settings in ConfigManager are changed before the arena is entered.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Growth;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Tests.FightModes.Growth;

public sealed class EatingTests : GrowthFixture
{
    private static readonly Vector3 Ahead = new(0, 0, 8);

    /// <summary>
    /// The player starts with 10. Equal mass is enough to eat, as the second case shows. A heavier
    /// rival that looks away neither eats nor is eaten, and one that faces the player takes
    /// everything and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(9, true, 19)]
    [InlineData(10, false, 20)]
    [InlineData(11, false, 10)]
    [InlineData(11, true, 0)]
    public void ATouchFeedsWhoeverFacesTheOtherAndIsNoLighter(int rivalMass, bool rivalFacesPlayer, int playerMassAfter)
    {
        EnterEmptyArena();
        // The facing is a point to look at: the origin, where the player stands, or a point beyond
        // the rival.
        AIFighter4 rival = Rival(rivalMass, Ahead, facing: rivalFacesPlayer ? Vector3.Zero : Ahead * 2);
        Walk(Ahead, 0.8f);

        Assert.Equal(playerMassAfter, Eater.Mass);
        Assert.Equal(10 + rivalMass, Eater.Mass + rival.Mass);
        Assert.Equal(rival.mIsDie ? 1 : 0, Eater.KillNum);
    }

    [Fact]
    public void TheArcEatsAllWhoAreInItsSectorAndNobodyElse()
    {
        ConfigManager.Fight_4_useArcAttack = true;
        EnterEmptyArena();
        // The bite is held back until all the snacks are in place; the unchanged mass of 10
        // confirms that none was eaten early.
        Eater.CanBiteArc = false;
        AIFighter4[] inSector = [Snack(-1.9f, 6), Snack(1.9f, 6)];
        // In turn these are too far ahead, off to the side and behind.
        AIFighter4[] outside = [Snack(0, 10), Snack(-6, 0), Snack(0, -4)];
        game.Wait(1);
        Assert.Equal(10, Eater.Mass);

        Eater.CanBiteArc = true;
        game.WaitUntil(() => Eater.Mass > 10, seconds: 2);
        Assert.All(inSector, rival => Assert.True(rival.mIsDie));
        Assert.All(outside, rival => Assert.False(rival.mIsDie));

        Rival(50, Eater.Owner.Position + new Vector3(8, 0, 0));
        game.WaitUntil(() => Eater.mIsDie, seconds: 2);

        // A snack looks at a point twice as far out, so away from the player.
        AIFighter4 Snack(float x, float z) => Rival(2, new(x, 0, z), facing: new Vector3(x, 0, z) * 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherAgentTakesAHunterToItsPreyAndAfterAMealItFasts(bool enginesAgent)
    {
        ConfigManager.Fight_4_agent_use_ostra = enginesAgent;
        EnterEmptyArena();
        (Fight.goldLike, Eater.Owner.Position) = (true, new Vector3(70, 0, 70));
        AIFighter4 prey = Rival(2, new(0, 0, 10));
        AIFighter4 hunter = Rival(10, new(0, 0, -10), hunts: true);
        // The game's own agent component is present only if the engine's agent is not in use.
        Assert.Equal(enginesAgent, hunter.Owner.Get<Fight4NavmeshAgent>() is null);

        game.WaitUntil(() => prey.mIsDie, seconds: 80);
        // The fast ends between 19 and 20 seconds after the meal: the hunter cannot bite yet here,
        // but can after one more second.
        game.Wait(19);
        Assert.Equal((12, false, NewFSMBehavior.Wander), (hunter.Mass, hunter.CanBite, hunter.mFSMSystem.currentBehavior));
        Assert.True(prey.IsGone);
        game.Wait(1);
        Assert.True(hunter.CanBite);
    }

    [Fact]
    public void SizeSpeedAndLabelsFollowTheMass()
    {
        EnterEmptyArena();
        UI_player_mass label = Rival(55, new(15, 0, 0)).mBloodViewST._ui;
        (int Mass, float Size, float Speed, string Label)[] cases =
            [(10, 1, 1, "next"), (55, 2, 0.8f, "last"), (91, 2.8f, 0.6f, "last")];
        foreach ((int mass, float size, float speed, string page) in cases)
        {
            Eater.Mass = mass;
            // The size needs a moment to follow the mass.
            game.Wait(0.5f);
            Assert.Equal(size, Eater.Owner.LocalScale.X, 0.01f);
            Assert.Equal((speed, page, $"{mass}"), (Eater.Speed, label.m_bg.Page, Eater.mBloodViewST._ui.m_mass.Text));
        }
    }

    [Fact]
    public void ARevivedPlayerHasTheirMassBackIsSafeForAWhileAndGetsNoSecondRevive()
    {
        EnterEmptyArena();
        GiveMass(20);
        GetEaten();
        Fight.State = FightStateType.ReliveDo;
        game.Wait(0.5f);
        Assert.Equal((30, FightStateType.Fight), (Eater.Mass, Fight.State));

        // This rival is heavier than the player's 30, so only the protection after the revive can
        // explain surviving the walk into it.
        Rival(40, Ahead);
        Walk(Ahead, 1);
        Assert.False(Eater.IsInvalidStatus());
        game.WaitUntil(() => !Fight.godLikeTemp, seconds: 2);
        // The one revive is used up, so being eaten again ends the fight at once.
        GetEaten();
        Assert.Equal((FightStateType.Over, false), (Fight.State, Fight.IsWin));
    }

    [Fact]
    public void AComboShowsFromTheSecondBiteAndLapses()
    {
        EnterEmptyArena();
        UI_panel_combo combo = Page._ui.m_combo;
        foreach (bool isChain in (bool[])[false, true])
        {
            Eater.attackTarget(Rival(2, Ahead));
            // Three seconds do not break the chain, so the second bite still continues the first.
            game.Wait(3);
            Assert.Equal((isChain, isChain), (game.FindShown<UI_panel_combo>() is not null, InputManager.Instance._isCombo));
        }

        // The count leaves out the first bite, so two bites show 1.
        Assert.Equal("1", combo.m_num.Text);
        // That makes 5.5 seconds since the last bite, by which time the combo has lapsed.
        game.Wait(2.5f);
        Assert.False(combo.Visible || InputManager.Instance._isCombo);
    }
}
