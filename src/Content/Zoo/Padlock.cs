using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Zoo;

/// <summary>The padlock that marks a locked plot, and springs open at a venue's gate. It faces −z.</summary>
internal static class Padlock
{
    private const float OpeningSeconds = 1.7f;
    private const float Snap = 0.42f;

    public static Model Case { get; } = new(
        m =>
        {
            m.Box(Paint.Gradient(0xFFB21E, 0xFFE066), new(0, 7, 0), new(18, 14, 7), rounding: 3);
            m.Extrude(0x7A4A1E, new(0, 8.2f, -3.4f), Outline.Circle(2.1f, 10), 0.6f);
            m.Extrude(0x7A4A1E, new(0, 3.6f, -3.4f), [new(-1.4f, 0), new(1.4f, 0), new(0.6f, 4), new(-0.6f, 4)], 0.6f);
        },
        pixelsPerUnit: 7);

    public static Model Shackle { get; } = new(
        m => m.Tube(
            Paint.Gradient(0xA9B2CC, 0xF2F5FF),
            [new(5.4f, 11, 0, 1.8f), .. Enumerable.Range(0, 9).Select(Bend), new(-5.4f, 11, 0, 1.8f)]),
        pixelsPerUnit: 7);

    private static readonly Keys Size = new((0, -1), (0.12f, 0.25f), (0.2f, 0), (0.78f, 0), (0.86f, 0.25f), (1, -1));
    private static readonly Keys Rattle = new((0.15f, 0), (0.3f, 12), (Snap, 0));
    private static readonly Keys Lift = new((Snap, 0), (Snap + 0.06f, 1.2f), (Snap + 0.14f, 1));

    private static readonly Clip Open = new("open", OpeningSeconds)
    {
        ["Lock"] = t => new Pose(Turn: new(0, 0, Rattle.At(t) * Wave.Sin(t * 12)), Grow: new(Size.At(t)), Hidden: t >= 1),
        ["Shackle"] = t => new Pose(Move: new Vector3(-4, 3, 0) * Lift.At(t), Turn: new(0, 0, -24 * Lift.At(t))),
    };

    /// <summary>Adds a padlock that leans back toward the map's camera.</summary>
    public static SceneObject AddTo(SceneObject parent, string name)
    {
        SceneObject padlock = parent.AddChild(name, Case, new Vector3(0, 2, -6));
        padlock.LocalEuler = new Vector3(32, 0, 0);
        padlock.AddChild("Shackle", Shackle);
        return padlock;
    }

    public static void BuildOpening(SceneObject effect)
    {
        AddTo(effect, "Lock").LocalScale = new Vector3(1.3f);
        effect.Add(new Animator(Open));
        effect.AddChild("Burst", new Vector3(0, 16, 0)).Emit(
            Sprays.Flash(0xFFF2A5, 90, 0.5f) with { Delay = Snap * OpeningSeconds },
            Sprays.Scatter(Sprites.Star, 14, 11, 44, 0xFFD84A, Color.White) with { Delay = Snap * OpeningSeconds });
    }

    private static Vector4 Bend(int eighth) => new(Curves.Heading(22.5f * eighth) * 5.4f + new Vector2(0, 17), 0, 1.8f);
}
