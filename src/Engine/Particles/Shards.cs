using System.Runtime.CompilerServices;

namespace Mergerie.Engine.Particles;

/// <summary>Cuts a mesh into patches of neighbouring triangles. Each mesh is cut once, always in the same way.</summary>
internal static class Shards
{
    private const int TrianglesPerShard = 24;
    private const int MostShards = 16;
    private const int FewestShards = 4;

    private static readonly ConditionalWeakTable<Mesh, Mesh[]> Cuts = [];

    public static Mesh[] Of(Mesh mesh) => Cuts.GetValue(mesh, Cut);

    private static Mesh[] Cut(Mesh mesh)
    {
        Vertex[][] triangles = [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];
        List<Vector3> seeds = FarApart(
            [.. triangles.Select(Middle)], Math.Clamp(triangles.Length / TrianglesPerShard, FewestShards, MostShards));
        return [..
            from triangle in triangles
            group triangle by seeds.MinBy(seed => Vector3.DistanceSquared(seed, Middle(triangle))) into patch
            select Join([.. patch.SelectMany(corners => corners)])];
    }

    private static List<Vector3> FarApart(Vector3[] points, int count)
    {
        List<Vector3> chosen = [.. points.Take(1)];
        while (chosen.Count < Math.Min(count, points.Length))
            chosen.Add(points.MaxBy(point => chosen.Min(seed => Vector3.DistanceSquared(seed, point))));
        return chosen;
    }

    private static Vector3 Middle(Vertex[] triangle) => (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;

    private static Mesh Join(Vertex[] corners) => new(corners, [.. Enumerable.Range(0, corners.Length)]);
}
