/*
 * Times the fusion as one clip, with a track for each moving object that Fusion builds, matched by
 * name. Tracks are written in seconds, and Timed converts the clip's running share from 0 to 1
 * into them. The Keys give sizes and places by the second, and the shared constants keep the
 * parents' end, the flash and the egg's arrival together.
 */
using Mergerie.Breeding;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Merging;

/// <summary>The timetable of the fusion, in seconds. A merge that goes wrong freezes it just after the egg has formed.</summary>
internal static class FusionClip
{
    public const float EggHeight = 33;

    private const float Seconds = PageGameMerge.FusionSeconds;
    private const float LiftOff = 0.9f;
    private const float Meeting = 4.2f;
    /// <summary>
    /// Has to fall between 4.65 and 6.6, its neighbours among the keys of EggSize, and before
    /// Bursting.
    /// </summary>
    private const float Swelling = PageGameMerge.SecondsToTrouble + 0.1f;
    private const float Bursting = 6.75f;
    private const float Laps = 5;

    private static readonly Keys Entrance = new((0, -1), (0.28f, 0.06f), (0.42f, 0));
    /// <summary>
    /// Stops 3 below the egg because a bubble's centre sits above its mount: 2.6 × 3.3, shrunk to
    /// 0.35 by ParentSize, is about 3.
    /// </summary>
    private static readonly Keys Height = new((LiftOff, 0), (2, 12), (Meeting, EggHeight - 3));
    /// <summary>
    /// Reaches zero 0.1 seconds after the egg appears, just as the parents are hidden; the flash of
    /// Meeting, begun at 4.15, covers the exchange.
    /// </summary>
    private static readonly Keys Distance = new((LiftOff, 14), (2.2f, 19), (3.3f, 16), (Meeting + 0.1f, 0));
    private static readonly Keys ParentSize = new((3, 0), (Meeting + 0.1f, -0.65f));
    private static readonly Keys BubbleSize = new((LiftOff - 0.2f, -1), (LiftOff + 0.1f, 0.12f), (LiftOff + 0.25f, 0));
    private static readonly Keys StrandHeight = new((1.2f, -1), (3, 0));
    private static readonly Keys StrandWidth = new((1.2f, -0.6f), (2.2f, 0), (3.7f, 0), (Meeting, -1));
    private static readonly Keys EggSize =
        new((Meeting, -0.9f), (4.45f, 0.15f), (4.65f, 0), (Swelling, 0), (6.6f, 0.45f), (6.8f, 0.2f), (7, 0.9f));

    public static Clip Default { get; } = new("default", Seconds)
    {
        ["Coalescence"] = Timed(s => new Pose(Grow: new(Entrance.At(s)))),
        ["Runes"] = Timed(s => new Pose(Turn: new(0, 14 * s * s + 20 * s, 0))),
        ["Strands"] = Timed(s => new Pose(
            Turn: new(0, -60 * s * s, 0),
            Grow: new(StrandWidth.At(s), StrandHeight.At(s), StrandWidth.At(s)),
            Hidden: s is < 1.25f or > Meeting)),
        ["LA"] = Timed(s => Whirl(s, start: 0.5f)),
        ["RA"] = Timed(s => Whirl(s, start: 0)),
        ["BubbleLA"] = Timed(Bubble),
        ["BubbleRA"] = Timed(Bubble),
        ["Meeting"] = From(Meeting - 0.05f),
        ["Glory"] = Timed(s => new Pose(Grow: new(EggSize.At(s)), Hidden: s < Meeting)),
        ["LightEgg"] = Timed(Quiver),
        ["Intake"] = From(Swelling),
        ["Burst"] = From(Bursting),
    };

    /// <summary>
    /// A track is given its share of the clip, so half way through it is asked for the pose at
    /// Seconds / 2.
    /// </summary>
    private static Func<float, Pose> Timed(Func<float, Pose> poseAtSecond) => t => poseAtSecond(t * Seconds);

    private static Func<float, Pose> From(float second) => Timed(s => new Pose(Hidden: s < second));

    /// <summary>
    /// Clamped, so movements rest at their ends outside their span; the two bounds must differ.
    /// </summary>
    private static float Share(float second, float from, float to) => Math.Clamp((second - from) / (to - from), 0, 1);

    private static Pose Bubble(float s) => new(Grow: new(BubbleSize.At(s)), Hidden: s < LiftOff - 0.2f);

    /// <summary>A hop for joy, and then round and round, faster and higher.</summary>
    private static Pose Whirl(float s, float start)
    {
        float way = Share(s, LiftOff, Meeting);
        // The power makes a slow start: half way through the time, 5 × 0.5^2.4 gives not quite one
        // lap, leaving four for the second half. The starts, half a turn apart, keep the parents
        // opposite each other.
        float turns = start + Laps * MathF.Pow(way, 2.4f);
        // The hop is over by LiftOff, when Height begins to climb.
        float hop = 3 * Wave.Hop(Share(s, 0.4f, LiftOff));
        return new Pose(
            Move: new(Distance.At(s) * Wave.Cos(turns), Height.At(s) + hop, Distance.At(s) * Wave.Sin(turns)),
            Turn: new(0, 720 * way * way * way, 0),
            Grow: new(ParentSize.At(s)),
            Hidden: s > Meeting + 0.1f);
    }

    private static Pose Quiver(float s)
    {
        float strain = Share(s, Swelling, Bursting);
        // Height shrinks as width grows. At strain 0.5 the wave is at 2.25 turns, its peak, so the
        // egg is 3.5% wider and lower; at 1 it has made nine whole turns and the squash is back at
        // zero.
        float squash = 0.07f * strain * Wave.Sin(9 * strain * strain);
        return new Pose(Turn: new(0, 70 * s, 14 * strain * Wave.Sin(6 * s)), Grow: new(squash, -squash, squash));
    }
}
