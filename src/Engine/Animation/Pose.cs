namespace Mergerie.Engine.Animation;

/// <summary>How far a part is from where it rests. The default is the rest itself.</summary>
/// <param name="Move">Added to the local position.</param>
/// <param name="Turn">Euler angles about the part's own axes.</param>
/// <param name="Grow">The share by which each axis grows; −1 shrinks it to nothing.</param>
/// <param name="Hidden">Switches the part's object off.</param>
public readonly record struct Pose(Vector3 Move = default, Vector3 Turn = default, Vector3 Grow = default, bool Hidden = false)
{
    public static Pose Lerp(in Pose from, in Pose to, float share) => new(
        Vector3.Lerp(from.Move, to.Move, share),
        Vector3.Lerp(from.Turn, to.Turn, share),
        Vector3.Lerp(from.Grow, to.Grow, share),
        to.Hidden);
}
