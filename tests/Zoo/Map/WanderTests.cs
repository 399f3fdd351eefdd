/*
 * Lets a ZooWander walk inside a rectangle on the ground and checks where it goes, what stops it
 * and which way it turns. Each test starts a GameDriver, gets a walker from Wanderer and lets game
 * time pass with Wait before it reads the animal's position or rotation.
 */
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo.Map;

public sealed class WanderTests
{
    /// <summary>
    /// Covers world X from 100 to 160; the rectangle's Y, from 200 to 240, is used as world Z.
    /// </summary>
    private static readonly Rect Field = new(100, 200, 60, 40);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnimalRoamsAllOverItsRectangleAndNeverLeavesIt(bool withBlock)
    {
        using var game = new GameDriver();
        // The block stands at the exact centre of the field: 100 + 60 / 2 and 200 + 40 / 2.
        SceneObject animal = Wanderer(withBlock ? new SceneObject("block") { Position = new(130, 0, 220) } : null).Owner;
        Bounds roamed = Bounds.Empty;
        for (int second = 0; second < 300; second++)
        {
            game.Wait(1);
            Assert.True(Field.Contains(animal.Position.XZ()), $"Out at {animal.Position}.");
            roamed = roamed.Including(animal.Position);
        }

        // Staying inside is not enough: in 300 seconds the animal must span over 45 of the 60
        // units in X and over 30 of the 40 in Z, without any change of height.
        Assert.True(roamed.Size is { X: > 45, Y: 0, Z: > 30 }, $"Only roamed {roamed.Size}.");
    }

    [Fact]
    public void OnlyTheFullPauseStopsAWalkThatIsUnderWay()
    {
        using var game = new GameDriver();
        ZooWander wander = Wanderer(null);
        wander.speedDf = 0.5f;
        game.Wait(2);

        Assert.True(MovesAfter(() => wander.setPause(true)));
        // The setPause(true) from the step before has not been undone, so the walk that resumes
        // below does so in spite of it.
        Assert.False(MovesAfter(wander.PauseAllAnimalMotion));
        Assert.True(MovesAfter(wander.ResumeAnimalMotion));

        bool MovesAfter(Action change)
        {
            change();
            Vector3 before = wander.Owner.Position;
            game.Wait(0.3f);
            return wander.Owner.Position != before;
        }
    }

    [Fact]
    public void AnAnimalThatDoesNotWalkStillTurnsToWhereItWouldGo()
    {
        using var game = new GameDriver();
        ZooWander wander = Wanderer(null);
        wander.speedDf = 0;
        Vector3 place = wander.Owner.Position;
        game.Wait(4);

        Assert.Equal(place, wander.Owner.Position);
        // The dot product of two unit rotations is the cosine of half the angle between them, so a
        // value below 0.99 means a turn of more than about 16 degrees.
        Assert.True(Quaternion.Dot(wander.Owner.Rotation, Quaternion.Identity) < 0.99f, $"Still faces {wander.Owner.Forward}.");
    }

    private static ZooWander Wanderer(SceneObject? block)
    {
        var bound = new SceneObject("bound");
        bound.AddChild("min", new(Field.X, 0, Field.Y));
        bound.AddChild("max", new(Field.Right, 0, Field.Bottom));
        ZooWander wander = new SceneObject("animal").Add<ZooWander>();
        wander.initWander(bound, block, bdIdx: 0);
        return wander;
    }
}
