/*
 * Plays the egg nest inside the running zoo: stored eggs and those that come with time, the offer
 * of more, picking an egg up and putting it back, and the dirt on it. The player's Energy sets how
 * many eggs there are. Most steps are taps on what is shown, after which Eggs reads the nest's
 * slots in order.
 */
using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Tests.Breeding;

public sealed class EggNestTests
{
    [Fact]
    public void StoredEggsKeepTheirSlotsAndNewOnesFillTheFirstFreeOnes()
    {
        using var game = GameDriver.StartZoo(player =>
        {
            player.Energy = 3;
            player.GiveEgg(0, mud: 2);
            player.GiveEgg(5, crystals: 1);
        });
        // Two eggs were stored in slots 0 and 5. An energy of 3 calls for one more, which takes
        // slot 1.
        Assert.Equal([(0, "Dan0"), (1, "Dan1"), (5, "Dan2")], Eggs(game).Select(egg => (egg.id, egg.Owner.Name[..4])));

        game.RestartZoo(away: TimeSpan.FromDays(1));
        Assert.Equal(EggNest.Capacity, Eggs(game).Count);
        // The egg stored with two pieces of mud still has pieces 0 and 1 after the nest has filled
        // up around it.
        Assert.Equal([0, 1], Eggs(game)[0].ni);
    }

    /// <summary>
    /// The offer adds two eggs as long as they fit: 0 becomes 2, but 7 stops at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(7, 8)]
    public void TheOfferGivesUpToTwoEggs(int before, int after)
    {
        using var game = GameDriver.StartZoo(player => player.Energy = before);
        game.GoToTheWild();
        // An empty nest is tapped itself to reach the offer; otherwise the egg button leads there.
        if (before == 0)
            game.Tap(game.Zoo.yewaiMap.Child("Nest"));
        else
            game.Tap(game.Zoo._ui.m_egg);
        game.TapAndWatch(game.Zoo._ui.m_page_breed.m_AddEgg.m_AddEgg);
        Assert.Equal((after, after, true), (game.Player.Energy, Eggs(game).Count, game.Zoo.ShowsMeadow));

        game.Tap(game.Zoo._ui.m_egg);
        game.Wait(0.3f);
        game.ShownText(after == EggNest.Capacity ? "蛋已满" : "获得新蛋");
    }

    [Fact]
    public void EveryEggOfAFullNestCanBePickedAndPutBackUntilThereAreTenAnimals()
    {
        using var game = GameDriver.StartZoo();
        game.GoToTheWild();
        foreach (CreateNiCeng egg in Eggs(game))
        {
            game.PickEgg(egg.id);
            Assert.Same(egg, game.EggInHand());
            game.Tap(game.BreedPanel().m_eggclose);
            // Gives the egg time to return to its place before the next one is picked.
            game.Wait(0.4f);
            Assert.True(Vector3.Distance(egg.or, egg.Owner.Position) < 0.01f);
        }

        while (game.Player.AniNum < 10)
            game.Player.AddAnimalForZooV2(1, 1);
        // With ten animals the tap brings up a message instead of an egg, and the player stays on
        // the main page.
        game.TapEgg(0);
        game.Wait(0.3f);
        game.ShownText("动物素材满了");
        Assert.True(game.Zoo.ismain);
    }

    [Fact]
    public void EveryRowOfTheTableGivesDirtThatFitsOnItsEggs()
    {
        using var game = GameDriver.StartZoo();
        var dirt = new EggDirt(SceneObject.Named(BreedScene.Name)!.Require<BreedScene>().range);
        foreach (CZooConfig row in ConfigManager.zoonDict.Values.SelectMany(rows => rows))
        {
            for (int id = 0; id < EggNest.Capacity; id++)
            {
                (var egg, int kind) = (new CZooV3EggData { id = id }, id % EggDirt.Kinds);
                EggDirt.Wipe(egg);
                dirt.Soil(egg, row);
                Assert.InRange(egg.nis!.Count, row.ni[kind].X, row.ni[kind].Y);
                Assert.InRange(egg.nis[^1], 0, EggDirt.MudPieces(kind) - 1);
                // The coordinates lie in two parallel lists. Distinct counts a shared spot once,
                // so overlaps could push the count below the lower bound.
                Assert.InRange(egg.jjsx!.Zip(egg.jjsy!).Distinct().Count(), row.jj[kind].X, row.jj[kind].Y);
                // For a pair of 3 and 5 the bounds are 6 - 2 = 4 and 6; a first number of 0 or 1
                // allows just one count.
                Assert.InRange(egg.wuZix!.Count / 2, row.tu[kind].Y + 1 - Math.Max(0, row.tu[kind].X - 1), row.tu[kind].Y + 1);
            }
        }
    }

    /// <summary>
    /// OfType drops the empty slots, so a position in this list equals the slot's number only while
    /// no slot before it is empty.
    /// </summary>
    private static List<CreateNiCeng> Eggs(GameDriver game) =>
        [.. Enumerable.Range(0, EggNest.Capacity).Select(game.Zoo.Nest.EggAt).OfType<SceneObject>()
            .Select(egg => egg.Require<CreateNiCeng>())];
}
