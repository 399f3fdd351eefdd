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

    private const float Size = 0.86f;
    private const float Lean = 44;
    private const float DropHeight = 7;
    private const float DropSeconds = 0.7f;
    private const float RockDegrees = 38;
    private const float RockSeconds = 1.8f;

    private static readonly Bounds Reach = new(new(-Radius), new(Radius, DropHeight + 2 * Radius, Radius));

    /// <summary>Stands on its edge about its middle, with a paw on the side that faces −z.</summary>
    public static Model Model { get; } = new(
        m => m.Group(default, coin =>
        {
            coin.Lathe(0xFFC926, default, new(Radius, -0.3f), new(Radius, 0.25f), new(1.62f, 0.42f), new(1.36f, 0.2f));
            coin.Disc(Paint.Radial(0xFFF7A8, 0xFFE866), new(0, 0.24f, 0), 1.46f);
            coin.Disc(0xF29D12, new(0, 0.32f, -0.32f), 0.56f).Scale(1.15f, 1, 0.9f);
            coin.Disc(0xF29D12, new(0, 0.32f, 0.68f), 0.29f).Keep();
            coin.Disc(0xF29D12, new(0.66f, 0.32f, 0.42f), 0.27f).Keep().Mirror();
        }).Turn(pitch: -90),
        pixelsPerUnit: 34);

    internal static void Build(SceneObject coin)
    {
        coin.Add(new SphereCollider(TouchRadius, new Vector3(0, Radius, 0)) { IsTrigger = true });
        coin.Add(new BlobShadow(1.7f, 1.2f));
        coin.Add<View>();
    }

    /// <summary>Hundreds of coins may lie about, so each works out its pose from its age, and only when it is in sight.</summary>
    private sealed class View : Visual
    {
        private double shownAt;

        public override void Draw(Pass pass)
        {
            if (!pass.Sees(Reach.Transformed(Owner.ToWorld)))
                return;

            double age = Time.Now - shownAt;
            float fallen = (float)Math.Min(age / DropSeconds, 1);
            float rock = (float)(age / RockSeconds % 1);
            Matrix4x4 pose = Matrix4x4.CreateScale(Size * Math.Min(fallen * 5, 1))
                * Matrix4x4.CreateRotationY(RockDegrees * Angles.ToRadians * Wave.Sin(rock))
                * Matrix4x4.CreateRotationX(Lean * Angles.ToRadians);
            pose.Translation = new(0, Radius + 0.3f * Wave.Sin(2 * rock) + DropHeight * (1 - Ease.BounceOut.At(fallen)), 0);
            pass.AddMesh(Model.Mesh, pose * Owner.ToWorld, Material.Default, Color.White);
        }

        protected override void OnActivate()
        {
            base.OnActivate();
            shownAt = Time.Now;
        }
    }
}
