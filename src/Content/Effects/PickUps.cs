using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using static Mergerie.Content.Effects.Hues;
using static Mergerie.Content.Effects.Sprays;

namespace Mergerie.Content.Effects;

/// <summary>What fighters collect: a token that bobs over its shadow, with a trigger round it.</summary>
internal static class PickUps
{
    /// <summary>Degrees that a token leans back, to show its face to a camera high above.</summary>
    private const float Lean = 35;

    private static readonly Clip Bobbing = new("default", 2.4f, loops: true)
    {
        ["Token"] = t => new Pose(Move: new(0, 0.35f * Wave.Sin(2 * t), 0), Turn: new(0, 32 * Wave.Sin(t), 7 * Wave.Cos(t))),
    };

    public static void Health(SceneObject root) =>
        Build(root, Tokens.Heart, 2.2f).Emit(Glints(2, 1.8f, 1.8f, White) with { At = new(0, 2.4f, 0) });

    /// <summary>A hundred of these may lie about, so it is the plainest.</summary>
    public static void Experience(SceneObject root) => Build(root, Tokens.Star, 2.1f);

    public static void Attack(SceneObject root) => Power(root, Tokens.Sword, Red);

    public static void Defence(SceneObject root) => Power(root, Tokens.Shield, Blue);

    public static void Speed(SceneObject root) => Power(root, Tokens.Bolt, Orange);

    private static void Power(SceneObject root, Model token, Color color) => Build(root, token, 3.6f).Emit(
        Ripple(color, 9, 1.4f) with { Burst = 0, Rate = 1.5f },
        Glints(5, 2.2f, 2.4f, White, Lemon) with { At = new(0, 3.6f, 0) });

    private static SceneObject Build(SceneObject root, Model token, float height)
    {
        var middle = new Vector3(0, height, 0);
        root.AddChild("Token", token, middle).LocalEuler = new Vector3(Lean, 0, 0);
        root.Add(new BlobShadow(height * 0.7f, height * 0.55f));
        root.Add(new SphereCollider(height, middle) { IsTrigger = true });
        root.Add(new Animator(Bobbing) { CullWhenUnseen = true });
        return root;
    }
}
