using Mergerie.Content.Modelling;
using Mergerie.Engine.Collisions;

namespace Mergerie.Content.Breeding;

/// <summary>The crystals that grow on eggs: clusters of prisms, which the grinding wheel breaks one by one.</summary>
internal static class EggCrystals
{
    private static readonly (Vector3 Foot, float Size)[] Prisms =
    [
        (default, 1), (new(0.036f, 0, 0.012f), 0.7f), (new(-0.036f, 0, 0.016f), 0.76f), (new(0.004f, 0, -0.038f), 0.64f),
    ];

    /// <summary>Each kind of egg has the colour that stands out on it.</summary>
    private static readonly Template[] Kinds =
        [Cluster(0x9B45E0, 0xF6C8FF), Cluster(0xF0508F, 0xFFDDEB), Cluster(0x2F9BEA, 0xC8FFFA)];

    public static Template Of(int kind) => Kinds[kind];

    private static Template Cluster(Color root, Color tip)
    {
        Model[] models = [.. Prisms.Select(prism => new Model(
            m => m.Crystal(Paint.Gradient(root, tip), new(0, -0.02f, 0), 0.04f, 0.2f, sides: 5)
                .Scale(prism.Size).Aim(Vector3.UnitY + prism.Foot * 12),
            pixelsPerUnit: 600))];
        return new Template("Crystal", cluster =>
        {
            cluster.Add(new SphereCollider(0.095f, new(0, 0.06f, 0)) { IsTrigger = true });
            foreach (((Vector3 foot, _), Model model) in Prisms.Zip(models))
                cluster.AddChild("Prism", model, foot).Add(new SphereCollider(0.02f, new(0, 0.06f, 0)) { IsTrigger = true });
        });
    }
}
