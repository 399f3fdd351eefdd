namespace Mergerie.Engine.Collisions;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    private protected override Volume Measure(Vector3 scale) =>
        new(Owner.PointToWorld(center), Owner.Rotation, size * scale / 2, 0);
}
