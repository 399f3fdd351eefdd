/*
 * Checks how an Animator runs, mixes and pauses clips, by letting game time pass and reading where
 * the arm has got to. The two clips move it along different axes, so x shows the share of Slide
 * and y that of Lift.
 */
using Mergerie.Engine.Animation;

namespace Mergerie.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The pose gets the progress as a fraction of the clip, and its move is added to the resting
    /// place, which keeps z at 7.
    /// </summary>
    private static readonly Clip Slide = new("Slide", 1, loops: true) { ["Arm"] = t => new Pose(Move: new(t, 0, 0)) };
    private static readonly Clip Lift = new("Lift", 0.5f) { ["Arm"] = t => new Pose(Move: new(0, t, 0)) };

    private readonly GameDriver game = new();
    private readonly SceneObject arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var owner = new SceneObject("Owner");
        arm = owner.AddChild("Shoulder").AddChild("Arm", new(0, 0, 7));
        animator = owner.Add(new Animator(Slide, Lift));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopWrapsAtItsSpeedAndIsNotRestartedByBeingPlayedAgain()
    {
        animator.Speed = 2.5f;
        arm.LocalScale = new Vector3(3);
        game.Wait(0.25f);
        animator.Play("Slide");
        game.Wait(0.25f);

        // Half a second at 2.5 gives 1.25 rounds, posed as 0.25; a restart would have left 0.625.
        Assert.Equal(1.25f, animator.Progress, 0.001f);
        Near.Equal(new Vector3(0.25f, 0, 7), arm.LocalPosition);
        Assert.Equal(new Vector3(3), arm.LocalScale);
    }

    [Fact]
    public void ACrossFadeLeavesFromThePresentPoseAndAOneShotHoldsItsEnd()
    {
        game.Wait(0.5f);
        animator.CrossFade("Lift", 0.5f);
        game.Wait(0.25f);
        // Halfway through the fade, half of the x of 0.5 it left from remains, and half of Lift's
        // 0.5 has come. Had Slide run on, x would be 0.375.
        Near.Equal(new Vector3(0.25f, 0.25f, 7), arm.LocalPosition);

        game.Wait(0.75f);
        Near.Equal(new Vector3(0, 1, 7), arm.LocalPosition);
        Assert.Equal(2, animator.Progress, 0.001f);
    }

    [Fact]
    public void DisablingPausesButSwitchingTheObjectOffStartsAfresh()
    {
        animator.SetTrigger("Lift");
        game.Wait(0.25f);
        animator.Enabled = false;
        game.Wait(1);
        animator.Enabled = true;
        Assert.Equal(0.5f, animator.Progress, 0.001f);

        animator.Owner.Active = false;
        animator.Owner.Active = true;
        // Slide, the first clip, plays again from its start, and nothing of Lift remains.
        game.Wait(0.5f);
        Near.Equal(new Vector3(0.5f, 0, 7), arm.LocalPosition);
    }

    [Fact]
    public void OutOfSightTheClipRunsOnWithoutPosing()
    {
        // The camera looks along z, away from the arm.
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 0, 20) };
        camera.Add<Camera>();
        animator.CullWhenUnseen = true;
        game.Wait(0.5f);
        Assert.True(arm.LocalPosition.X < 0.1f);

        camera.LookAt(Vector3.Zero);
        game.Wait(0.25f);
        Assert.Equal(0.75f, arm.LocalPosition.X, 0.001f);
    }
}
