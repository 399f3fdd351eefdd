/*
 * Follows eggs through cleaning, shaking and the prize wheel to the animals in the meadow. The
 * constructor brings each test to a cleaned first egg with a second one waiting, and the tests go
 * on from there. Prizes belong to the player at once but wait in a row before they walk the
 * meadow, so the tests compare Owned, taken from the player's data, with Roaming, taken from the
 * scene. They also cover closing the page, a full meadow and ending the game midway.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Tests.Playthroughs;

/// <summary>From a shaken egg to new animals in the meadow.</summary>
public sealed class PrizeWheelTests : IDisposable
{
    /// <summary>
    /// The animals a new player starts with, the base of the counts below.
    /// </summary>
    private const int FirstPair = 2;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own game, closed by
    /// Dispose.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartZoo(player =>
    {
        player.CompleteVenues(3);
        player.GiveEgg(0);
        player.GiveEgg(1);
    });

    public PrizeWheelTests()
    {
        game.GoToTheWild();
        game.PickEgg(0);
        game.CleanEgg();
    }

    private UI_page_dan Page => game.EggPage();

    /// <summary>
    /// Sorted, as Owned is, so that the two can be compared without regard to order.
    /// </summary>
    private IEnumerable<int> Roaming => game.Zoo.anis.AllInTree<BaseAniItem>().Select(animal => animal.idx).Order();

    /// <summary>
    /// Repeats each id as often as the player has it: two of animal 3 give 3, 3.
    /// </summary>
    private IEnumerable<int> Owned =>
        ConfigManager.animalConfig.Keys.SelectMany(id => Enumerable.Repeat(id, game.Player.GetAnimalNumForZooV2(id))).Order();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePointerStopsOnTheAnimalWonUntilAllSixAreTaken()
    {
        game.ShakeEgg();
        HashSet<int> places = [];
        for (int spin = 1; spin <= WheelDraw.Places; spin++)
        {
            // The page cannot be closed while the wheel still has a prize to hand over.
            Assert.False(game.CanTouch(Page.m_close));
            UI_Panel_Egg_tanchuang popup = game.AwaitPrize();
            UiGraph ball = BallUnderThePointer();
            // Turns the last digit of the name into an index from zero: a name ending in 3 gives
            // '3' - '1' = 2.
            int place = ball.Name[^1] - '1';
            int won = popup.m_ani.View!.Target!.Require<BaseAniItem>().idx;
            Assert.Equal(game.Zoo.Wheel.Prizes!.anislist[place], won);
            // The ball shows only the kind, the units digit: a won 23 has a ball whose name starts
            // with Qiu3.
            Assert.StartsWith($"Qiu{won % 10}", ball.View!.Target!.Name);
            // Add returns false for a place already seen, so the pointer may not stop twice at one
            // place.
            Assert.True(places.Add(place));
            game.Tap(popup.m_affim);
            // After the last prize this spins an empty wheel, which brings up the message checked
            // below.
            game.SpinAgain();
        }

        game.ShownText("动物抽完了");
        game.LeaveWheel();
        Assert.Equal(FirstPair + WheelDraw.Places, game.Player.AniNum);
        Assert.Equal(Owned, Roaming);
        Assert.Equal(game.Player.AniNum, game.AllShown<UI_Panel_Ani_StarLevel>().Count);
        Assert.Null(game.Zoo.Nest.EggAt(0));
    }

    [Fact]
    public void AnimalsLeftInTheRowComeOutWithTheNextEggs()
    {
        game.ShakeEgg();
        game.TakePrize();
        game.Tap(Page.m_close);
        game.Step();
        // The prize is won but still in the row, so the meadow shows only the first pair.
        Assert.Equal(FirstPair, game.AllShown<UI_Panel_Ani_StarLevel>().Count);

        game.PickEgg(1);
        game.CleanEgg();
        game.ShakeEgg();
        game.TakePrize();
        // Two prizes have been taken in all, yet only one image is marked: the marks belong to the
        // current egg.
        Assert.Single(game.AllShown<UiImage>(), image => image.Name.StartsWith("true"));
        game.LeaveWheel();
        Assert.Equal(FirstPair + 2, Roaming.Count());
        Assert.Equal(Owned, Roaming);
    }

    [Fact]
    public void AnimalsLeftInTheRowComeOutWhenTheyBarTheNextEgg()
    {
        game.ShakeEgg();
        game.TakePrize();
        game.Tap(Page.m_close);
        // Together with the first pair these reach MostAnimals. They go into the player's data
        // only, so they do not appear in the meadow.
        game.Player.GiveAnimals([.. Enumerable.Repeat(3, EggBench.MostAnimals - FirstPair)]);
        game.Wait(1);

        // Picks the egg on the bench directly, to reach the refusal itself.
        game.Zoo.Bench.Pick(game.Zoo.Nest.EggAt(1)!);

        game.Step();
        game.ShownText("动物素材满了");
        // The egg is refused, yet the prize from the row has come out: the first pair and one
        // more.
        Assert.Equal(FirstPair + 1, Roaming.Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndingTheGameWhileTheEggCracksStillGivesItsAnimalOnce(bool killed)
    {
        // Taps the egg and waits only a second, so that the game ends before the prize is shown.
        game.Tap(Screen.Size / 2);
        game.Wait(1);
        game.RestartZoo(killed: killed);
        // The spent energy stays spent and exactly one animal is added, both in the data and in
        // the meadow.
        Assert.Equal((7, FirstPair + 1, FirstPair + 1), (game.Player.Energy, game.Player.AniNum, Roaming.Count()));
    }

    [Fact]
    public void EnergyRegainedWhileTheEggCracksGetsItsEgg()
    {
        game.Tap(Screen.Size / 2);
        // Regained between the shake and the prize, the moment at which the egg it pays for could
        // be missed.
        game.Player.Energy++;
        game.TakePrize();
        game.LeaveWheel();
        game.PickEgg(0);
        Assert.NotEmpty(game.EggInHand().ni);
    }

    private UiGraph BallUnderThePointer()
    {
        // The tip is the middle of the pointer's top edge, converted to root coordinates so that
        // it can be compared with the centres of the balls.
        Vector2 tip = Page.m_zhizhen.ToRoot(new(Page.m_zhizhen.Width / 2, 0));
        return game.AllShown<UiGraph>().Where(graph => graph.Name.StartsWith("ani_"))
            .MinBy(graph => (graph.RootCenter - tip).Length())!;
    }
}
