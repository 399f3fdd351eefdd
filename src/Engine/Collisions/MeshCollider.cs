namespace Mergerie.Engine.Collisions;

/// <summary>
/// Rays hit the mesh's very triangles and learn their texture coordinates; everything else meets the box round it.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    internal override float Cast(in Ray ray, out Vector2 uv)
    {
        uv = default;
        float nearest = RayTests.Miss;
        if (!Matrix4x4.Invert(Owner.ToWorld, out Matrix4x4 toLocal))
            return nearest;

        // The direction keeps the inverse scale, so that distances stay those of the world.
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        (Vertex[] vertices, int[] indices) = (mesh.Vertices, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            float distance = RayTests.Triangle(origin, direction, a.Position, b.Position, c.Position, out Vector2 weights);
            if (distance < nearest)
                (nearest, uv) = (distance, a.Uv + (b.Uv - a.Uv) * weights.X + (c.Uv - a.Uv) * weights.Y);
        }

        return nearest;
    }

    private protected override Volume Measure(Vector3 scale) =>
        new(Owner.PointToWorld(mesh.Bounds.Center), Owner.Rotation, mesh.Bounds.Size * scale / 2, 0);
}
