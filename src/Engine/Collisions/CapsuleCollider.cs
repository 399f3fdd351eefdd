namespace Mergerie.Engine.Collisions;

/// <summary>A capsule along its object's y axis. Its height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 center = default) : Collider
{
    private protected override Volume Measure(Vector3 scale)
    {
        float worldRadius = radius * Math.Max(scale.X, scale.Z);
        float core = Math.Max(0, height * scale.Y / 2 - worldRadius);
        return new Volume(Owner.PointToWorld(center), Owner.Rotation, new Vector3(0, core, 0), worldRadius);
    }
}
