using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Effects;

/// <summary>Toy teeth that gape in front of a hungry fighter and snap shut just as its bite lands.</summary>
internal static class Jaws
{
    private const float Seconds = 0.85f;
    private const float SnapSeconds = 0.6f;
    private const float Snap = SnapSeconds / Seconds;

    private static readonly Vector3 Hinge = new(0, 1.3f, 3);
    private static readonly Keys Gape = new((0, 8), (Snap - 0.14f, 48), (Snap - 0.08f, 52), (Snap, 0));
    private static readonly Keys Size = new((0, 0), (0.2f, 1), (Snap - 0.05f, 1), (Snap + 0.04f, 1.2f), (0.88f, 1), (1, 0));
    private static readonly Keys Lunge = new((0.2f, 0), (Snap - 0.1f, -0.4f), (Snap, 1));

    private static readonly Model Jaw = new(Describe, pixelsPerUnit: 40);

    private static readonly Clip Bite = new("default", Seconds)
    {
        ["Mouth"] = t => new Pose(Move: new(0, 0, Lunge.At(t)), Grow: new(Size.At(t) - 1)),
        ["Upper"] = t => new Pose(Turn: new(-Gape.At(t), 0, 0)),
        ["Lower"] = t => new Pose(Turn: new(-Gape.At(t) / 2, 0, 0)),
    };

    public static void Build(SceneObject root)
    {
        SceneObject mouth = root.AddChild("Mouth", Hinge);
        mouth.AddChild("Upper", Jaw);
        mouth.AddChild("Lower", Jaw).LocalEuler = new Vector3(0, 0, 180);
        root.Add(new Animator(Bite));
        root.Emit(Sprays.Sparks(6, 3, White, Lemon) with { At = Hinge + new Vector3(0, 0, 3), Delay = SnapSeconds, Life = 0.22f });
    }

    private static void Describe(Sketch m)
    {
        Vector2[] arch = [.. Enumerable.Range(0, 7).Select(i => Curves.Heading(i * 30) * new Vector2(1.45f, 1.9f) + new Vector2(0, 0.5f))];
        m.Tube(Paint.Gradient(Red, Coral), [.. arch.Select(point => new Vector4(point.OnGround(0.75f), 0.36f))]);
        foreach (Vector2 point in arch)
            m.Cone(White, point.OnGround(0.6f), 0.42f, 0.85f, 0.08f).Turn(roll: 180).Keep();
    }
}
