using Mergerie.Engine.Animation;

namespace Mergerie.Core;

/// <summary>For developers: freezes an animated object and shows another in its place for a while.</summary>
/// <param name="obj1">The animated object.</param>
/// <param name="obj2">Its stand-in, which starts hidden.</param>
/// <param name="t">Seconds until the swap, and seconds until the swap back.</param>
public sealed class ZDNATest(SceneObject obj1, SceneObject obj2, float[] t) : Component
{
    private static readonly Vector3 OutOfSight = new(0, 0, 100);

    protected override void OnFirstRun()
    {
        After(t[0], () => Swap(frozen: true));
        After(t[0] + t[1], () => Swap(frozen: false));
    }

    private void Swap(bool frozen)
    {
        obj1.GetInTree<Animator>()?.Speed = frozen ? 0 : 1;
        obj1.Position += frozen ? OutOfSight : -OutOfSight;
        obj2.Active = frozen;
    }
}
