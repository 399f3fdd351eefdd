/*
 * Sways its owner about its starting place with one endless tween set up on the first run, while
 * each late update adds a small random turn.
 */
namespace Mergerie.Breeding;

/// <summary>Makes a splinter in the DNA laboratory drift to and fro, and tumble.</summary>
public sealed class ItemFly : Component
{
    private const float Reach = 0.01f;
    private const float SwingSeconds = 2.6f;
    private const float MostDegreesPerStep = 0.7f;

    protected override void OnFirstRun()
    {
        Vector3 axis = QuarUtils.Random() < 0.5f ? Vector3.UnitX : Vector3.UnitY;
        Vector3 swing = axis * (QuarUtils.Random() < 0.5f ? Reach : -Reach);
        // Moving to one end first keeps the swing centred: from 0 it runs between 0.01 and −0.01.
        Owner.LocalPosition += swing;
        Owner.TweenLocalPosition(Owner.LocalPosition - 2 * swing, SwingSeconds)
            .Eased(Ease.SineInOut)
            .Repeated(Tween.Forever, swinging: true);
    }

    /// <summary>
    /// One draw serves all three axes.
    /// </summary>
    protected override void OnLateUpdate() => Owner.TurnLocally(new Vector3(QuarUtils.Random() * MostDegreesPerStep));
}
