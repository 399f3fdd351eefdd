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

    private static readonly Model Globe = new(
        m => m.Ball(Paint.Gradient(0xE6E6F2, Color.White), default, Radius), pixelsPerUnit: 1.5f);

    public static void AddTo(Catalog catalog)
    {
        foreach (int species in Enumerable.Range(1, Species))
            catalog.AddTemplate(PrizeWheel.BallPath + species, ball => Build(ball, CreatureContent.HeadOf(species)));
    }

    private static void Build(SceneObject ball, Model head)
    {
        ball.AddChild(PrizeWheel.Globe, new(0, 0, Radius)).Add(new MeshView(Globe.Mesh, new Material { Color = 0xF2FAFF }));
        Bounds bounds = head.Mesh.Bounds;
        SceneObject bust = ball.AddChild("Bust", new(0, 0, -Radius));
        bust.AddChild("Head", head, -bounds.Center);
        (bust.LocalEuler, bust.LocalScale) = (new(0, -160, 0), new(HeadSize / Math.Max(bounds.Size.X, bounds.Size.Y)));
    }
}
