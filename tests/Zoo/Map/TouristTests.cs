/*
 * Tests the visitors on the zoo's roads: the path each one draws, where they walk, how they stop,
 * their speed and the bus. TouristPath.Draw is tried on a small tree of scene objects built by
 * hand, while the other tests run the whole zoo, whose TouristFactory keeps its tourists as
 * children of its Owner. Apart from the bus test, these house a creature first.
 */
using Mergerie.Content.Zoo;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo.Map;

public sealed class TouristTests
{
    [Fact]
    public void AWalkKeepsToOneLaneThroughARunOfForks()
    {
        using var game = new GameDriver();
        var path = new SceneObject("path");
        path.AddChild("A");
        // Builds two forks in a row, F and G, each with lanes 0 and 1, between the plain points A
        // and B.
        foreach (SceneObject fork in (SceneObject[])[path.AddChild("F"), path.AddChild("G")])
        {
            fork.AddChild(fork.Name + "0");
            fork.AddChild(fork.Name + "1");
        }

        path.AddChild("B");

        // The lane is drawn at random, so twenty walks are taken to see both. The lane drawn at F
        // must be kept at G, so F0 is never followed by G1.
        IEnumerable<string> walks = Enumerable.Range(0, 20)
            .Select(_ => string.Join(' ', TouristPath.Draw(path).Select(point => point.Name)));
        Assert.Equal(["A F F0 G0 G B", "A F F1 G1 G B"], walks.Distinct().Order());
    }

    [Fact]
    public void TouristsKeepToTheRoadsOfVenuesWithCreaturesAndAreSentOutAgain()
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            // Venue 1 is complete but empty, and only venue 2 has a creature, so each tourist is
            // measured against the roads of venue 2.
            player.CompleteVenues(1);
            player.GiveHybrid(1, 3, venue: 2, fence: 1);
        });
        // 180 seconds at one every 7 make about 25 departures, yet at most 12 different objects
        // may be seen, so those who return must be used again.
        HashSet<SceneObject> seen = [];
        for (int second = 0; second < 180; second++)
        {
            game.Wait(1);
            foreach (SceneObject tourist in game.Tourists.Owner.Children)
            {
                seen.Add(tourist);
                Vector2 at = (tourist.Position - game.Map.Venue(2).Owner.Position).XZ();
                // XZ turns the scene's Z into Y. The avenue is tested 8 units further along, so a
                // tourist at Y = -8 is judged as if at 0.
                bool onRoad = ZooLayout.Avenue.Contains(at with { Y = at.Y + 8 }) || ZooLayout.CrossRoad.Contains(at);
                Assert.True(onRoad, $"Off the road at {at}.");
            }
        }

        // One sets out every 7 seconds, and is back in about a minute.
        Assert.InRange(seen.Count, 8, 12);
    }

    [Fact]
    public void ATouristWhoStoppedWalksOnAfterTheMapWasHidden()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveHybrid(1, 2, venue: 1, fence: 1));
        SceneObject crowd = game.Tourists.Owner;
        ZooTourist? idler = null;
        game.WaitUntil(() => (idler = crowd.AllInTree<ZooTourist>().Find(tourist => tourist.IsIdling)) is not null, 200);
        Assert.InRange(crowd.Children.Count, 1, 6);

        SceneObject zoo = game.Map.Owner.Root;
        // Hides the whole scene while the tourist idles. Once it is shown again, the stop must end
        // within 3 seconds instead of lasting for good.
        zoo.Active = false;
        game.Wait(1);
        zoo.Active = true;
        game.WaitUntil(() => !idler!.IsIdling, seconds: 3);
    }

    [Fact]
    public void TheSpeedUpDoublesTheWalkAtOnce()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveHybrid(1, 2, venue: 1, fence: 1));
        var button = new Button();
        game.Tourists.mAccelrateSt = button;
        game.WaitUntil(() => game.Tourists.Owner.Children.Count > 0);
        SceneObject tourist = game.Tourists.Owner.Children[0];

        // In 0.4 seconds a tourist covers 4 units at ratio 1 and 8 at ratio 2. Going back to 1
        // shows that the ratio is read as they walk, not just when they set out.
        foreach (float ratio in (float[])[1, 2, 1])
        {
            (button.Ratio, Vector3 from) = (ratio, tourist.Position);
            game.Wait(0.4f);
            Assert.Equal(4 * ratio, Vector3.Distance(from, tourist.Position), 0.2f);
        }
    }

    [Fact]
    public void TheBusLetsOffTwentyAndIsOfferedAgainWhenAllAreHome()
    {
        using GameDriver game = GameDriver.StartZoo();
        TouristFactory factory = game.Tourists;
        int offers = 0;
        EventManager.Instance.AddEventListener(ZooEvents.OfferBus, () => offers++);

        EventManager.Instance.DispatchEvent(ZooEvents.SendBus);
        SceneObject bus = factory.bus!;
        game.Wait(1);
        Assert.Empty(factory.Owner.Children);
        // Nobody is out after 1 second, all twenty are after 11.2, and the bus is gone 0.7 seconds
        // later.
        game.Wait(10.2f);
        Assert.Equal((TouristFactory.BusState.BusLeave, 20), (factory.busState, factory.Owner.Children.Count));
        game.Wait(0.7f);
        Assert.False(bus.Exists());

        game.WaitUntil(() => factory.Owner.Children.Count == 0, seconds: 90);
        Assert.Equal(1, offers);
    }

    /// <summary>
    /// Lets a test set the ratio that the factory asks for through mAccelrateSt.
    /// </summary>
    private sealed class Button : ISpeedUp
    {
        public float Ratio { get; set; } = 1;

        public float AcclerateRatio() => Ratio;
    }
}
