namespace Mergerie.Engine.Collisions;

/// <summary>
/// Where a ray met a collider. Only a <see cref="MeshCollider"/> gives texture coordinates, (0, 0) at the top left.
/// </summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, Vector2 Uv)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Owner;
}
