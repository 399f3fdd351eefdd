/*
 * Registers a template for each species number and builds a ball from a shared globe and a
 * portrait of the species. Portray takes the head model, frames its face, and bakes the turn, the
 * scale and the cut at the rim into new meshes. Portraits keeps the result, so later balls of a
 * species reuse the meshes.
 */
using Mergerie.Breeding;
using Mergerie.Content.Creatures;
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Breeding;

/// <summary>The balls of the prize wheel, in UI units: the head of a species, looking out of a globe.</summary>
internal static class PrizeBalls
{
    private const int Species = 7;
    private const float Radius = 58;
    private const float HeadSize = 90;
    private const float PixelsPerUnit = 1.5f;

    /// <summary>The share of a long-necked head's height that is its face.</summary>
    private const float FaceShare = 0.6f;

    private static readonly Quaternion Glance = Angles.Euler(0, -160, 0);

    private static readonly Model Globe = new(
        m => m.Ball(Paint.Gradient(0xE6E6F2, Color.White), default, Radius), PixelsPerUnit);

    /// <summary>
    /// A portrait is made when its first ball is built, and once only. Species count from 1 and
    /// this array from 0, hence the "species - 1" in Build.
    /// </summary>
    private static readonly Lazy<(Material Material, Mesh Mesh)[]>[] Portraits =
        [.. Enumerable.Range(1, Species).Select(species => new Lazy<(Material, Mesh)[]>(() => Portray(species)))];

    public static void AddTo(Catalog catalog)
    {
        foreach (int species in Enumerable.Range(1, Species))
            catalog.AddTemplate(PrizeWheel.BallPath + species, ball => Build(ball, species));
    }

    private static void Build(SceneObject ball, int species)
    {
        // The globe reaches from z 0 to 116 and the head is centred at -58, so the two do not cut
        // into each other unless the head is over 58 deep on that side.
        ball.AddChild(PrizeWheel.Globe, new(0, 0, Radius)).Add(new MeshView(Globe.Mesh, new Material { Color = 0xF2FAFF }));
        foreach ((Material material, Mesh mesh) in Portraits[species - 1].Value)
            ball.AddChild("Head", new(0, 0, -Radius)).Add(new MeshView(mesh, material));
    }

    /// <summary>The face fills the globe, and a long neck is cut off at its rim.</summary>
    private static (Material, Mesh)[] Portray(int species)
    {
        Model head = CreatureContent.HeadOf(species);
        Bounds bounds = head.Mesh.Bounds;
        // A head 1 wide and 2 high gives a face of 1.2, a centre raised by 0.4 so that the frame
        // ends at the top of the head, and a scale of 75. A head wider than it is high keeps its
        // own centre.
        float faceSize = Math.Max(bounds.Size.X, bounds.Size.Y * FaceShare);
        Vector3 face = bounds.Center + Vector3.UnitY * Math.Max(0, bounds.Size.Y - faceSize) / 2;
        float scale = HeadSize / faceSize;
        return [.. head.Meshes.Select(part => (part.Material, Framed(part.Mesh.DetailFor(scale * PixelsPerUnit))))];

        Mesh Framed(Mesh mesh) => new([.. mesh.Vertices.Select(Placed)], mesh.Indices);

        Vertex Placed(Vertex vertex) => vertex with
        {
            Position = AboveRim((vertex.Position - face).Turned(Glance) * scale),
            Normal = vertex.Normal.Turned(Glance),
        };
    }

    /// <summary>
    /// Lifts points below the globe's lower edge onto it: at x 0 the limit is -58, at 40 about -42.
    /// Beyond the radius the inner Max avoids the root of a negative number, and the limit is 0.
    /// </summary>
    private static Vector3 AboveRim(Vector3 point) =>
        point with { Y = Math.Max(point.Y, -MathF.Sqrt(Math.Max(0, Radius * Radius - point.X * point.X))) };
}
