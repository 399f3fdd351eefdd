using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Breeding;

/// <summary>The grinding wheel: it slides across a crystal, slowing as it goes, and shatters the prisms it meets.</summary>
public sealed class ZhuanPanCtr(Shatterer blast) : Component
{
    private const float Slowing = 0.5f;
    private const float SlidePerStep = 0.003f;

    /// <summary>Where it starts, along the crystal's own axes.</summary>
    private static readonly Vector3 Start = new(0.2f, 0.2f, 0.03f);

    private float time;

    /// <summary>Shows the wheel beside a crystal.</summary>
    public void Grind(SceneObject obj)
    {
        Owner.SetParent(obj.Parent);
        Owner.Position = obj.Position + Start.Turned(obj.Rotation);
        Owner.LocalRotation = obj.LocalRotation * Angles.Euler(0, 0, 90);
        time = 1;
        Owner.Active = true;
    }

    protected override void OnUpdate() => time -= Slowing * Time.Delta;

    protected override void OnLateUpdate() => Owner.Position += Owner.Up * time * SlidePerStep;

    /// <summary>Not only as a touch begins: the wheel may appear with a prism already in reach.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner is { Layer: Layers.Pieces, Parent: not null })
            blast.Break(other.Owner);
    }
}
