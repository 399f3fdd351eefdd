using System.Runtime.CompilerServices;

namespace Mergerie.Engine.Particles;

/// <summary>Cuts a mesh into pieces by halving it again and again. Each mesh is cut once, always in the same way.</summary>
internal static class Shards
{
    private const int Halvings = 4;

    /// <summary>A small, plain mesh is halved once less.</summary>
    private const int PlainTriangles = 150;

    /// <summary>How far cuts lean from the axes, so that the pieces look broken rather than diced.</summary>
    private const float Slant = 0.6f;

    private static readonly ConditionalWeakTable<Mesh, Mesh[]> Cuts = [];

    public static Mesh[] Of(Mesh mesh) => Cuts.GetValue(mesh, static whole =>
    {
        List<Vertex> corners = [.. whole.Indices.Select(index => whole.Vertices[index])];
        return [.. Cut(corners, whole.TriangleCount < PlainTriangles ? Halvings - 1 : Halvings)];
    });

    /// <param name="corners">Three to a triangle.</param>
    /// <param name="halvings">How many more times to halve them.</param>
    private static IEnumerable<Mesh> Cut(List<Vertex> corners, int halvings)
    {
        if (corners.Count == 0)
            return [];

        var piece = new Mesh([.. corners], [.. Enumerable.Range(0, corners.Count)]);
        if (halvings == 0)
            return [piece];

        Vector3 size = piece.Bounds.Size;
        Vector3 longest = size.X >= Math.Max(size.Y, size.Z) ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 normal = longest + Vector3.Sin(new Vector3(1, 2, 3) * corners.Count) * Slant;
        var knife = new Plane(normal, -Vector3.Dot(normal, piece.Bounds.Center));
        return Cut(InFront(corners, knife), halvings - 1)
            .Concat(Cut(InFront(corners, new Plane(-normal, -knife.D)), halvings - 1));
    }

    private static List<Vertex> InFront(List<Vertex> corners, Plane knife)
    {
        List<Vertex> kept = [];
        List<Vertex> face = [];
        for (int first = 0; first < corners.Count; first += 3)
        {
            face.Clear();
            for (int i = 0; i < 3; i++)
                KeepEdge(corners[first + i], corners[first + (i + 1) % 3], knife, face);
            for (int i = 2; i < face.Count; i++)
                kept.AddRange(face[0], face[i - 1], face[i]);
        }

        return kept;
    }

    private static void KeepEdge(in Vertex from, in Vertex to, Plane knife, List<Vertex> face)
    {
        (float start, float end) = (Plane.DotCoordinate(knife, from.Position), Plane.DotCoordinate(knife, to.Position));
        if (start >= 0)
            face.Add(from);
        if (start >= 0 != end >= 0)
            face.Add(Between(from, to, start / (start - end)));
    }

    private static Vertex Between(in Vertex a, in Vertex b, float share) => new(
        Vector3.Lerp(a.Position, b.Position, share),
        Vector3.Lerp(a.Normal, b.Normal, share),
        Vector2.Lerp(a.Uv, b.Uv, share),
        Color.Lerp(Color.Unpack(a.Color), Color.Unpack(b.Color), share).Packed);
}
