/*
 * Checks route finding and walking on a square area with obstacles on a layer of their own. The
 * constructor puts a WalkableArea of 200 by 200 and one plain walker at the origin into the
 * driver's world; tests add obstacles, send walkers off with WalkTo and step the game until they
 * arrive. Fighter makes walkers with a body and a box, and needs the area to exist because it asks
 * for a free point.
 */
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Navigation;

namespace Mergerie.Tests.Engine.Navigation;

public sealed class WalkerTests : IDisposable
{
    private const int ObstacleLayer = 12;

    private static readonly LayerMask Obstacles = LayerMask.Of(ObstacleLayer);

    private readonly GameDriver game = new();
    private readonly Walker walker = new() { Speed = 30, Acceleration = 100 };

    public WalkerTests()
    {
        new SceneObject("arena").Add(new WalkableArea(new Vector2(200), Obstacles));
        new SceneObject("walker").Add(walker);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItFindsItsWayOutOfAPenAndRoundARock()
    {
        Obstacle(new BoxCollider(new Vector3(30, 4, 2)), 0, 10);
        Obstacle(new BoxCollider(new Vector3(2, 4, 20)), -14, 0);
        Obstacle(new BoxCollider(new Vector3(2, 4, 20)), 14, 0);
        Obstacle(new SphereCollider(8), 0, 35);
        var goal = new Vector3(0, 0, 50);

        walker.WalkTo(goal);
        // The pen is open only towards negative Z, so the way leads back out and round. The
        // distance is that of the route, well above the 50 of a straight line.
        Assert.InRange(walker.RemainingDistance, 70, 90);
        // The wait also ends if the walker comes within 1.5 of an obstacle, and the check of its
        // position then fails because it is not at the goal.
        game.WaitUntil(() => Probe.AnyWithin(walker.Owner.Position, 1.5f, Obstacles) || walker.HasArrived, 4);

        Assert.Equal(0, Vector3.Distance(goal, walker.Owner.Position), 0.01f);
    }

    [Fact]
    public void AGiantGoesRoundAGapThatIsTooNarrowForIt()
    {
        // The walls leave a gap from X = -4 to 4. At scale 3 the giant's box is 9 wide and cannot
        // pass through those 8 units.
        Obstacle(new BoxCollider(new Vector3(20, 4, 2)), -14, 20);
        Obstacle(new BoxCollider(new Vector3(20, 4, 2)), 14, 20);
        Walker giant = Fighter();
        (giant.Owner.Position, giant.Owner.LocalScale) = (default, new Vector3(3));

        giant.WalkTo(new Vector3(0, 0, 40));
        game.WaitUntil(() => giant.HasArrived, 4);

        Assert.InRange(giant.Owner.Position.Z, 38, 40);
    }

    [Fact]
    public void ItStopsShortFacingItsGoalAndAHaltKeepsTheDestination()
    {
        walker.StoppingDistance = 5;
        walker.WalkTo(new Vector3(40, 0, 0));
        walker.Halted = true;
        game.Wait(1);
        // A halted walker stays where it is but keeps its goal, so the full 40 remain.
        Assert.Equal(40, walker.RemainingDistance);

        walker.Halted = false;
        game.WaitUntil(() => walker.HasArrived, 2);
        Assert.Equal(35, walker.Owner.Position.X, 0.1f);
        Assert.Equal(90, walker.Owner.Euler.Y, 0.1f);
    }

    [Fact]
    public void ItRefusesADestinationThatIsNotFiniteAndForgetsItsOwnWhenSwitchedOff()
    {
        walker.WalkTo(new Vector3(40, 0, 0));

        Assert.False(walker.WalkTo(new Vector3(float.PositiveInfinity, 0, 0)));
        Assert.False(walker.WalkTo(new Vector3(0, 0, float.NaN)));
        // A refused destination leaves the earlier one in force.
        Assert.Equal(40, walker.RemainingDistance);

        walker.Enabled = false;
        Assert.False(walker.WalkTo(new Vector3(40, 0, 0)));
        // HasArrived is also true of a walker without a destination, so it does not prove that a
        // goal was reached.
        Assert.True(walker.HasArrived);
    }

    /// <summary>
    /// The sphere covers X 45 to 55. From 48 the nearest free point is 42.5, which is 5.5 away:
    /// found within 10, null within 5. Outside the area, 120 is brought back to its edge at 100,
    /// while 140 is 40 away and out of reach.
    /// </summary>
    [Theory]
    [InlineData(10, 10f, 10f)]
    [InlineData(48, 10f, 42.5f)]
    [InlineData(48, 5f, null)]
    [InlineData(120, 30f, 100f)]
    [InlineData(140, 30f, null)]
    public void TheNearestFreePointLiesInsideTheAreaAndClearOfObstacles(float x, float within, float? expected)
    {
        Obstacle(new SphereCollider(5), 50, 0);

        Assert.Equal(expected, WalkableArea.NearestFreePoint(new Vector3(x, 0, 0), within)?.X);
    }

    [Fact]
    public void ACrowdOfBodiesKeepsWalkingAmongManyObstaclesWithoutAllocating()
    {
        for (int i = 0; i < 150; i++)
            Obstacle(i % 2 == 0 ? new SphereCollider(2) : new BoxCollider(new Vector3(4)), Anywhere().X, Anywhere().Z);
        Walker[] crowd = [.. Enumerable.Range(0, 30).Select(_ => Fighter())];
        int walks = 0;
        // The first round lets buffers grow and code warm up, so that the second can be measured
        // alone.
        Roam();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Roam();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 8000);
        // Counts accepted walks over both rounds. At least 120 means an average of four for each
        // of the 30 fighters, which a stuck crowd would not reach.
        Assert.InRange(walks, 120, 400);
        Assert.All(crowd, fighter => Assert.False(Probe.AnyWithin(fighter.Owner.Position + Vector3.UnitY, 0.5f, Obstacles)));

        void Roam()
        {
            for (int step = 0; step < 600; step++)
            {
                foreach (Walker fighter in crowd)
                    walks += fighter.HasArrived && fighter.WalkTo(Anywhere()) ? 1 : 0;
                game.Step();
            }
        }
    }

    private static Vector3 Anywhere() => new(Chance.Range(-95f, 95f), 0, Chance.Range(-95f, 95f));

    private static Walker Fighter()
    {
        // Throws if no free point lies within 50, so obstacles must leave room. Obstacles added
        // later are not taken into account here.
        var fighter = new SceneObject("fighter") { Position = WalkableArea.NearestFreePoint(Anywhere(), 50)!.Value };
        fighter.Add<Body>();
        fighter.Add(new BoxCollider(new Vector3(3, 5, 4), new Vector3(0, 2.5f, 0)));
        return fighter.Add(new Walker { Speed = 30, Acceleration = 100, StoppingDistance = 2 });
    }

    private static void Obstacle(Collider shape, float x, float z) =>
        new SceneObject("obstacle") { Position = new(x, 0, z), Layer = ObstacleLayer }.Add(shape);
}
