/*
 * Runs each trial component in a small scene of its own and observes it through the driver's log,
 * warnings and visible texts. The constructor builds a catalog with the art, the creatures and a
 * Test scene, whose StartUp object carries MainTest, and opens that scene before every test.
 * Components are then added to new scene objects, and time moves only when a test steps or waits.
 */
using Mergerie.Content;
using Mergerie.Content.Creatures;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Core;

/// <summary>The components that a developer puts into a scene on trial. The game itself uses none of them.</summary>
public sealed class DeveloperToolsTests : IDisposable
{
    private readonly GameDriver game;

    public DeveloperToolsTests()
    {
        var catalog = new Catalog();
        Art.AddTo(catalog);
        CreatureContent.AddTo(catalog);
        catalog.Add(new Scene(nameof(ScenesName.Test), () => new SceneObject("StartUp").Add<MainTest>()));
        game = new GameDriver(new DriverOptions { Catalog = catalog });
        OpenTrialScene();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATrialSceneSetsTheGameUpOnceAndWithoutAnalytics()
    {
        MainTest first = MainTest.instance!;
        List<string> heard = Bus.Record(GameEvents.Deactive, GameEvents.Active);

        OpenTrialScene();
        // Minimising would normally be the occasion for the Deactive and Active events, and the
        // recording must stay empty.
        game.Minimise(TimeSpan.FromMinutes(1));

        // Opening the scene a second time must keep the first StartUp object and not replace it
        // with a new one.
        Assert.Same(first.Owner, SceneObject.Named("StartUp"));
        Assert.Single(first.Owner.AllInTree<DynamicResolution>());
        Assert.Equal(1, game.Player.GetAnimalNumForZooV2(1));
        Assert.False(SaveData.Has("AbTestType") || File.Exists(Analytics.FilePath));
        Assert.Empty(heard);
    }

    [Fact]
    public void TheOverlayCountsTheFramesDrawnAndGoesWithItsObject()
    {
        SceneObject overlay = new SceneObject("Overlay").Add<FpsDisplay>().Owner;
        // Drawing happens on every second step, and the overlay has to show 30 or 31. Counting
        // steps instead of draws would show about twice as much.
        for (int frame = 0; frame < 75; frame++)
        {
            game.Step(2);
            game.Runtime.Draw();
        }

        Assert.Matches(@"^fps:3[01] mus:\d{3,}M mhs:\d{3,}M uhs:\d{3,}M$", Assert.Single(game.ShownTexts()));
        overlay.Destroy();
        // The text is checked only after another step, which lets the destruction take effect.
        game.Step();
        Assert.Empty(game.ShownTexts());
    }

    [Fact]
    public void IdsAreDrawnOnlyOnceTheListHasBeenReached()
    {
        // The server is disposed by hand halfway through, so that the second download has nothing
        // to connect to.
        var server = new LoopbackServer("1234");
        UIDYANZHENg check = new SceneObject("Ids").Add(new UIDYANZHENg(server.Url));
        LoopbackServer.Await(game, () => game.LogLines.Contains("没重复"));
        // The length is that of the downloaded text "1234".
        Assert.Equal((1, 4), (check.GetProcess(), check.GetCurrentLength()));

        server.Dispose();
        new SceneObject("Ids").Add(new UIDYANZHENg(server.Url));
        LoopbackServer.Await(game, () => game.Warnings.Any());

        Assert.StartsWith("Download Error:", Assert.Single(game.Warnings));
        // The expected count is the same as after one successful run, so the failed download must
        // not have drawn any ids.
        Assert.Equal(10_000, game.LogLines.Count(line => line.Contains("重复")));
    }

    [Fact]
    public void AStandInTakesTheFrozenObjectsPlaceForAWhile()
    {
        SceneObject animal = QuarUtils.gen3dAnimal(ConfigManager.animalConfig[1], disablePhysical: true);
        var standIn = new SceneObject("StandIn") { Active = false };
        // The two numbers are delays in seconds: the swap comes after 1, and the return 2 seconds
        // later, at 3.
        new SceneObject("Swap").Add(new ZDNATest(animal, standIn, [1, 2]));

        Assert.Equal((1, 0, false), StateAfter(0.9f));
        Assert.Equal((0, 100, true), StateAfter(2));
        Assert.Equal((1, 0, false), StateAfter(0.2f));

        (float Speed, float Z, bool StandInShown) StateAfter(float seconds)
        {
            game.Wait(seconds);
            return (animal.GetInTree<Animator>()!.Speed, animal.Position.Z, standIn.Active);
        }
    }

    /// <summary>
    /// A target at (5, 10) is off the straight line but within the sector, about 27 degrees to the
    /// side. At (7, 10) it is 35 degrees off and outside, and at (0, 16) it lies straight ahead but
    /// too far away.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, true)]
    [InlineData(5, 10, false, true)]
    [InlineData(7, 10, false, false)]
    [InlineData(0, 16, false, false)]
    public void TheSightProbeLogsWhatIsJustAheadAndWhatIsInItsSector(float x, float z, bool ahead, bool inSight)
    {
        var target = new SceneObject("Target") { Position = new Vector3(x, 0, z) };
        target.Add(new BoxCollider(new Vector3(1, 4, 1), Vector3.Zero));
        @test probe = new SceneObject("Probe").Add<@test>();
        int linesBefore = game.LogLines.Count();

        probe.Raycast();
        // The ray reports a hit only by logging, so a growing log is the sign of one.
        Assert.Equal(ahead, game.LogLines.Count() > linesBefore);
        probe.SectorArea(target);
        Assert.Equal(inSight, game.Warnings.Contains("In EyeSight"));
    }

    private void OpenTrialScene()
    {
        OstraSceneManager.Instance.Open(ScenesName.Test);
        // The scene has to be given steps to come up before a test looks at it.
        game.Step(2);
    }
}
