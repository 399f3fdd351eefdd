namespace Mergerie.Engine.Collisions;

/// <summary>A ball. Under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    public float Radius => radius;

    private protected override Volume Measure(Vector3 scale) =>
        Volume.Sphere(Owner.PointToWorld(center), radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
