using Mergerie.Engine.Animation;

namespace Mergerie.Content.Creatures;

/// <summary>The two clips of a creature's body. They move its joints, so they suit whatever parts are attached there.</summary>
internal static class Gaits
{
    private const float Stride = 28;

    // The blow lands half-way through, inside the "attack_point" window of the monster table.
    private static readonly Keys WindUp = new((0, 0), (0.32f, 1), (0.48f, 0));
    private static readonly Keys Strike = new((0.34f, 0), (0.5f, 1), (0.6f, 0.9f), (0.86f, -0.06f), (1, 0));
    private static readonly Keys Leap = new((0.32f, 0), (0.43f, 1), (0.56f, 0), (0.68f, 0.3f), (0.82f, 0));
    private static readonly Keys SwipeSize = new((0.42f, 0.3f), (0.52f, 1), (0.68f, 1.25f));
    private static readonly Keys SwipeWidth = new((0.54f, 1), (0.68f, 0));

    public static Clip Walk { get; } = new("Walk", 0.7f, loops: true)
    {
        [Joints.Rig] = t => new Pose(Move: new(0, 0.05f * (1 + Wave.Cos(2 * t)), 0), Turn: new(0, 2.5f * Wave.Sin(t), 0)),
        [Joints.Trunk] = t => new Pose(
            Move: new(0, 0.06f * Wave.Cos(2 * t - 0.1f), 0), Turn: new(1.5f * Wave.Sin(2 * t), 0, 4 * Wave.Cos(t))),
        [Joints.Head] = t => new Pose(Turn: new(-4 + 3.5f * Wave.Sin(2 * t - 0.2f), -3 * Wave.Sin(t), -6 * Wave.Cos(t - 0.08f))),
        [Joints.LegFL] = Step,
        [Joints.LegRR] = Step,
        [Joints.LegFR] = t => Step(t + 0.5f),
        [Joints.LegRL] = t => Step(t + 0.5f),
        [Joints.Swipe] = _ => new Pose(Hidden: true),
    };

    public static Clip Attack { get; } = new("Attack", 0.9f, loops: true)
    {
        [Joints.Rig] = t => new Pose(
            Move: new(0, 0.2f * WindUp.At(t) + 0.55f * Leap.At(t), Blow(t, -0.6f, 1.5f)), Turn: new(Blow(t, -17, 6), 0, 0)),
        [Joints.Trunk] = t => new Pose(Grow: new(Blow(t, 0.05f, -0.04f), Blow(t, -0.03f, -0.03f), Blow(t, -0.07f, 0.08f))),
        [Joints.Head] = t => new Pose(Turn: new(Blow(t, -14, 11), 0, 0), Grow: new(0.08f * Strike.At(t))),
        [Joints.LegFL] = t => new Pose(Turn: new(Blow(t, -58, -24), 0, Blow(t, -12, 0))),
        [Joints.LegFR] = t => new Pose(Turn: new(Blow(t, -58, -24), 0, Blow(t, 12, 0))),
        [Joints.LegRL] = t => new Pose(Turn: new(Blow(t, 10, 26), 0, 0)),
        [Joints.LegRR] = t => new Pose(Turn: new(Blow(t, 10, 26), 0, 0)),
        [Joints.Claw] = t => new Pose(Turn: new(Blow(t, 30, 72), 0, 0), Grow: new(0.15f * Strike.At(t))),
        [Joints.WingL] = t => new Pose(Turn: new(0, Blow(t, -25, 35), Blow(t, -35, 12))),
        [Joints.WingR] = t => new Pose(Turn: new(0, Blow(t, 25, -35), Blow(t, 35, -12))),
        [Joints.Swipe] = t => new Pose(
            Move: new(0, 0, 3 * SwipeSize.At(t)),
            Grow: new Vector3(1, SwipeWidth.At(t), SwipeWidth.At(t)) * SwipeSize.At(t) - Vector3.One,
            Hidden: t is < 0.42f or > 0.67f),
    };

    /// <summary>A leg swings back on the ground and comes forward through the air.</summary>
    private static Pose Step(float t) =>
        new(Move: new(0, 0.16f * Math.Max(0, -Wave.Cos(t)) - 0.08f, 0), Turn: new(Stride * Wave.Sin(t), 0, 0));

    /// <summary>A value that goes to one extreme as the creature winds up, and to another as it strikes.</summary>
    private static float Blow(float t, float woundUp, float struck) => woundUp * WindUp.At(t) + struck * Strike.At(t);
}
