namespace Mergerie.Fight;

/// <summary>Keeps its object unturned in the world, however its parent turns.</summary>
public sealed class AutoNoRotation : Component
{
    protected override void OnLateUpdate() => Owner.Rotation = Quaternion.Identity;
}
