/*
 * Walks the tutorial from the trip to the wild through both of its eggs. Before each egg a tap on
 * the wrong one is tried and must be ignored, then the hand is followed. Between the actions the
 * test checks that the buttons for other steps cannot be touched, and at the end that the steps
 * were tracked in order.
 */
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

/// <summary>The tutorial's two eggs: each step takes its own action and no other.</summary>
public sealed class TutorialEggsTests
{
    [Fact]
    public void TheHandLeadsThroughBothEggsWithoutAnAd()
    {
        using var game = GameDriver.StartZoo(player => player.Guide = TutorialStep.GoToTheWild);
        game.GoToTheWild();
        TapWrongEggThenFollowTheHand(game, wrong: 1);
        // Neither automatic cleaning nor closing is open to the player at this step.
        Assert.False(game.CanTouch(game.BreedPanel().m_autoclear) || game.CanTouch(game.BreedPanel().m_eggclose));
        game.StartCleaning();
        Assert.False(game.CanTouch(game.EggPage().m_close));
        game.ShakeEgg();
        game.TakePrize();
        game.Step();
        // After the first prize only another spin is allowed; after the second, further down,
        // spinning is barred and leaving is the way on.
        Assert.False(game.CanTouch(game.EggPage().m_wancheng));
        game.Tap(game.EggPage().m_anginAni);
        game.TakePrize();
        game.Step();
        Assert.False(game.CanTouch(game.EggPage().m_anginAni));
        game.LeaveWheel();

        TapWrongEggThenFollowTheHand(game, wrong: 2);
        Assert.Equal((1, 10), (game.EggInHand().id, game.EggInHand().ni.Count));
        game.CleanEgg();
        Assert.Equal(EggStage.Clean, game.Zoo.Bench.Stage);
        // The list starts at 6 because the player was placed at that stage; 11 and 14 are not
        // tracked.
        Assert.Equal(
            [6, 7, 8, 9, 10, 12, 13, 15, 16, 17], game.Tracked("guide").Select(properties => (int)properties["guidestep"]!));
    }

    private static void TapWrongEggThenFollowTheHand(GameDriver game, int wrong)
    {
        game.TapEgg(wrong);
        // Still on the main view, so the wrong egg was not picked.
        Assert.True(game.Zoo.ismain);
        // The hand's place is in root coordinates and a tap needs screen coordinates.
        game.Tap(UiRoot.ToScreen(game.BreedPanel().m_gui2.RootCenter));
        game.WaitUntil(() => game.BreedPanel().m_Guide.IsShown);
    }
}
