using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;

namespace Mergerie.Content.Zoo;

/// <summary>The gold coin that drops onto a road and rocks there.</summary>
public static class Coin
{
    private const float Radius = 1.85f;

    /// <summary>Far larger than the coin, to be easy to hit.</summary>
    private const float TouchRadius = 3.2f;

    private const float DropSeconds = 0.7f;

    /// <summary>Stands on its edge about its middle, with a paw on the side that faces −z.</summary>
    public static Model Model { get; } = new(
        m => m.Group(default, coin =>
        {
            coin.Lathe(0xFFC21E, default, new(0, -0.3f), new(Radius, -0.3f), new(Radius, 0.25f), new(1.62f, 0.42f), new(1.36f, 0.2f));
            coin.Disc(Paint.Radial(0xFFF08A, 0xFFDE55), new(0, 0.24f, 0), 1.46f);
            coin.Disc(0xF29D12, new(0, 0.32f, -0.32f), 0.56f).Scale(1.15f, 1, 0.9f);
            coin.Disc(0xF29D12, new(0, 0.32f, 0.68f), 0.29f).Keep();
            coin.Disc(0xF29D12, new(0.66f, 0.32f, 0.42f), 0.27f).Keep().Mirror();
        }).Turn(pitch: -90),
        pixelsPerUnit: 24);

    private static readonly Clip Drop = new("Drop", DropSeconds)
    {
        ["Fall"] = t => new Pose(Move: new(0, 7 * (1 - Ease.BounceOut.At(t)), 0), Grow: new(Math.Min(t * 5, 1) - 1)),
    };

    private static readonly Clip Rock = new("Rock", 1.8f, loops: true)
    {
        [""] = t => new Pose(Move: new(0, 0.3f * Wave.Sin(2 * t), 0), Turn: new(0, 38 * Wave.Sin(t), 0)),
    };

    internal static void Build(SceneObject coin)
    {
        coin.Add(new SphereCollider(TouchRadius, new Vector3(0, Radius, 0)) { IsTrigger = true });
        coin.Add(new Animator(Drop));
        coin.Add(new BlobShadow(1.7f, 1.2f));

        SceneObject face = coin.AddChild("Fall").AddChild("Face", Model, new Vector3(0, Radius, 0));
        face.LocalScale = new Vector3(0.86f);
        face.LocalEuler = new Vector3(32, 0, 0);
        face.Add(new Animator(Rock) { CullWhenUnseen = true });
    }
}
