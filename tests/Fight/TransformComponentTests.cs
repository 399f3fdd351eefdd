/*
 * Lets the components that steer cameras and fighter marks run for real frames and checks where
 * they come to rest. One test compares two cameras that start at the same point behind a fighter;
 * the other grows and turns a fighter with a mark attached.
 */
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.Tests.Fight;

public sealed class TransformComponentTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCamerasSettleAheadOfTheFighterAndClimbOverWhatHidesIt()
    {
        var player = new SceneObject("Player");
        SceneObject fighter = player.AddChild("fighter");
        fighter.Tag = CameraMovement.PlayerTag;
        fighter.Add(new SphereCollider(1));
        SceneObject trailing = new("trailing") { Position = new(0, 40, -30) };
        SceneObject climbing = new("climbing") { Position = new(0, 40, -30) };
        trailing.Add(new CameraFollowComponent(player));
        climbing.Add(new CameraMovement(player));
        // Seen from the cameras' start, the line to the fighter passes z = -10 at a height of
        // about 13, inside this wall.
        new SceneObject("wall") { Position = new(0, 0, -10) }.Add(new BoxCollider(new Vector3(10, 44, 1)));

        game.Wait(3);

        Near.Equal(new Vector3(0, 40, -21), trailing.Position, 0.01f);
        Near.Equal(new Vector3(0, 44.75f, -15), climbing.Position, 0.01f);
    }

    [Fact]
    public void AMarkKeepsItsSizeAndItsBearingWhileItsFighterGrowsAndTurns()
    {
        var player = new SceneObject("Player");
        player.Add<PlayerMoveComponent>();
        SceneObject fighter = player.AddChild("fighter"), mark = fighter.AddChild("mark");
        mark.Add<AutoNoScale>();
        mark.Add<AutoNoRotation>();
        // The components run once before the fighter changes.
        game.Step();

        fighter.LocalScale = new Vector3(3);
        EventManager.Instance.DispatchEvent(FightEvents.UpdateForward, new Vector3(2, 5, 0));
        game.Step();

        // The height of 5 is ignored and the length reduced to 1, so (2, 5, 0) turns the fighter
        // along X, while the mark still faces along Z.
        Near.Equal(Vector3.UnitX, fighter.Forward);
        Near.Equal(Vector3.UnitZ, mark.Forward);
        Near.Equal(new Vector3(1.5f), mark.Scale);
    }
}
