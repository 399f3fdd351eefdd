using Mergerie.Engine.Animation;

namespace Mergerie.Content.Creatures;

/// <summary>
/// What the parts do of their own accord, so that a creature is alive even while it stands. Each is the "Walk" of its part.
/// </summary>
internal static class Fidgets
{
    private static readonly Keys Glance =
        new((0.1f, 0), (0.17f, 1), (0.32f, 1), (0.4f, 0), (0.6f, 0), (0.67f, -1), (0.8f, -1), (0.9f, 0));

    public static Clip LookAbout { get; } = new("Walk", 8, loops: true)
    {
        [""] = t => new Pose(Turn: new(1.5f * Wave.Sin(4 * t), 13 * Glance.At(t), 4 * Glance.At(t))),
        [Joints.Eyelids] = t => new Pose(Hidden: t is not (> 0.33f and < 0.345f or > 0.82f and < 0.835f or > 0.86f and < 0.875f)),
    };

    public static Clip Wag { get; } = new("Walk", 1.1f, loops: true)
    {
        [""] = t => new Pose(Turn: new(0, 16 * Wave.Sin(t), 12 * Wave.Sin(t - 0.12f))),
    };

    public static Clip FlapLeft { get; } = Flap(-1);

    public static Clip FlapRight { get; } = Flap(1);

    public static Clip Circle { get; } = new("Walk", 7, loops: true)
    {
        [""] = t => new Pose(Move: new(0, 0.2f * Wave.Sin(3 * t), 0), Turn: new(0, 360 * t, 0)),
    };

    private static Clip Flap(int side) => new("Walk", 0.8f, loops: true)
    {
        [""] = t => new Pose(Turn: new Vector3(0, 10 * Wave.Cos(t), 6 + 20 * Wave.Sin(t)) * side),
    };
}
