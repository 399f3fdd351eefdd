/*
 * Ends a fight by force, as a win or a loss, and then taps blindly until the zoo is back. The base
 * class supplies the zoo and the counts of animals. The number of animals seen in the list of
 * rewards is the measure for everything after it: the zoo, the breed area and the saved game must
 * all have grown by just that number.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;

namespace Mergerie.Tests.Playthroughs;

/// <summary>The end of a fight, met by a player who does not wait for anything.</summary>
public sealed class FightEndingTests : ArenaPlaythrough
{
    [Theory]
    [InlineData("strike", true)]
    [InlineData("lunge", false)]
    [InlineData("levelup", true)]
    [InlineData("levelup", false)]
    public void TappingAllOverPaysOnceAndTheAnimalsStandInTheBreedArea(string card, bool won)
    {
        int before = Animals;
        List<object?> closed = [];
        EventManager.Instance.AddEventListener(FightEvents.ResultClosed, context => closed.Add(context.Data));
        game.EnterFight(FightOffer.All.Single(offer => offer.Card == card));
        game.Wait(0.5f);

        // The question whether to leave is still open when the fight ends.
        game.Tap(game.Shown("ReturnButton"));
        End(won);
        int listed = TapUntilTheZooIsUp();

        // A single entry means that the result was closed once, however many taps hit it.
        Assert.Equal([won], closed);
        Assert.InRange(listed, 1, int.MaxValue);
        AssertTheZooWorks();
        game.GoToTheWild();
        Assert.Equal(before + listed, game.FreeAnimals().Count(animal => animal.Owner.IsActive));
        game.RestartZoo(killed: true);
        Assert.Equal(before + listed, Animals);
    }

    private static void End(bool won)
    {
        if (!won)
        {
            FightManager.inst.forceQuitGame();
            return;
        }

        // The rivals are marked dead first, so that they already count as beaten when the fight is
        // declared over.
        Arena.Current.Rivals<Fighter>().ForEach(rival => rival.mIsDie = true);
        FightManager.inst.State = FightStateType.Over;
    }

    /// <returns>How many animals the list of rewards showed.</returns>
    private int TapUntilTheZooIsUp()
    {
        int listed = 0;
        for (int taps = 0; Scenes.Current != nameof(ScenesName.MainScene); taps++)
        {
            Assert.True(taps < 1000, "The fight has no way out.");
            // Keeps the highest count seen, because the list is empty before it opens and after it
            // closes.
            listed = Math.Max(listed, AnimalsListed);
            // Sweeps down the middle of the screen in twenty steps, from 2.5 to 97.5 percent of
            // its height, and starts again.
            game.Tap(Screen.Size * new Vector2(0.5f, (taps % 20 + 0.5f) / 20));
        }

        game.WaitForZoo();
        return listed;
    }
}
