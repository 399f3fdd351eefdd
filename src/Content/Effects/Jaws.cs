/*
 * Builds a pair of model jaws that open, lunge and snap shut once. Build hangs both jaws from a
 * mouth at the hinge, and the Bite clip drives the three by name. The curves are timed as
 * fractions of the clip around Snap, while the sparks wait in seconds, so both derive from
 * SnapSeconds.
 */
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using static Mergerie.Content.Effects.Hues;

namespace Mergerie.Content.Effects;

/// <summary>A toy snapper that gapes in front of a hungry fighter and shuts just as its bite lands.</summary>
internal static class Jaws
{
    private const float Seconds = 0.85f;
    private const float JawScale = 0.68f;
    private const float SnapSeconds = 0.6f;
    /// <summary>
    /// 0.6 / 0.85 is about 0.706 of the clip. The keys below are offset from it and must stay in
    /// order, so Snap + 0.04 has to remain under 0.88.
    /// </summary>
    private const float Snap = SnapSeconds / Seconds;

    private static readonly Vector3 Hinge = new(0, 1.3f, 3);
    /// <summary>
    /// The jaw shuts from 52 degrees to 0 in 0.08 of the clip, about 0.07 seconds.
    /// </summary>
    private static readonly Keys Gape = new((0, 8), (Snap - 0.14f, 48), (Snap - 0.08f, 52), (Snap, 0));
    private static readonly Keys Size = new((0, 0), (0.2f, 1), (Snap - 0.05f, 1), (Snap + 0.04f, 1.2f), (0.88f, 1), (1, 0));
    private static readonly Keys Lunge = new((0.2f, 0), (Snap - 0.1f, -0.4f), (Snap, 1));

    private static readonly Model Upper = new(DescribeUpperJaw, pixelsPerUnit: 40);
    private static readonly Model Lower = new(m => DescribeJaw(m, 0.7f), pixelsPerUnit: 40);

    /// <summary>
    /// Both jaws turn by a negative pitch, yet they part, because Build rolls the lower one upside
    /// down.
    /// </summary>
    private static readonly Clip Bite = new("default", Seconds)
    {
        ["Mouth"] = t => new Pose(Move: new(0, 0, Lunge.At(t)), Grow: new(Size.At(t) - 1)),
        ["Upper"] = t => new Pose(Turn: new(-Gape.At(t), 0, 0)),
        ["Lower"] = t => new Pose(Turn: new(-Gape.At(t) / 2, 0, 0)),
    };

    public static void Build(SceneObject root)
    {
        SceneObject mouth = root.AddChild("Mouth", Hinge);
        mouth.AddChild("Upper", Upper);
        mouth.AddChild("Lower", Lower).LocalEuler = new Vector3(0, 0, 180);
        foreach (SceneObject jaw in mouth.Children)
            jaw.LocalScale = new Vector3(JawScale);
        root.Add(new Animator(Bite));
        // Three units ahead of the hinge is near the front of the closed mouth: (1.5 + 1.85) *
        // 0.68 + 1 of lunge is about 3.3.
        root.Emit(Sprays.Sparks(6, 3, White, Lemon) with { At = Hinge + Vector3.UnitZ * 3, Delay = SnapSeconds, Life = 0.22f });
    }

    private static void DescribeUpperJaw(Sketch m)
    {
        DescribeJaw(m, 1.3f);
        m.Ball(White, new(0.62f, 1.45f, 1.3f), 0.56f).Mirror();
        m.Ball(0x2B2433, new(0.62f, 1.66f, 1.56f), 0.3f).Mirror().Keep();
    }

    private static void DescribeJaw(Sketch m, float height)
    {
        var middle = new Vector3(0, 0.25f, 1.5f);
        var half = new Vector2(1.55f, 1.85f);
        m.Dome(Paint.Gradient(Red, Coral), middle, half.OnGround(height));
        m.Ellipsoid(0x7A1F3D, middle, half.OnGround(0.12f));
        // Seven teeth, from -15 to 195 degrees, lie evenly about 90, the front, and leave the
        // hinge side bare.
        for (int degrees = -15; degrees <= 195; degrees += 35)
        {
            Vector3 root = middle + (Curves.Heading(degrees) * half * 0.84f).OnGround();
            m.Cone(White, root, 0.38f, 0.8f).Turn(roll: 180).Keep();
        }
    }
}
