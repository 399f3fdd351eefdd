/*
 * Models the bus once and moves it with three clips, which arrive, wait and leave. The clips pose
 * the child named Coach, not the bus object itself, and take their names and the travelling times
 * from TouristFactory. Arrival ends at the offset and scale from which departure starts.
 */
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using Mergerie.Zoo;

namespace Mergerie.Content.Zoo;

/// <summary>The tourist bus. It is small enough for a popup at scale 10; its clips enlarge it to suit the map.</summary>
internal static class Bus
{
    private const float OffStage = 190;

    /// <summary>
    /// Each clip has to carry this scale, or the bus would change size between clips.
    /// </summary>
    private static readonly Vector3 OnTheMap = new(1.3f);

    private static readonly Model Coach = new(m =>
    {
        m.Box(Paint.Gradient(0xFFB21E, 0xFFDE59), new(0, 7.4f, 0), new(11, 11, 26), rounding: 2.6f);
        m.Box(0xFFF6E3, new(0, 12.7f, 0), new(10, 2, 24), rounding: 1);
        m.Box(0xF2553D, new(0, 5.6f, 0), new(11.2f, 1.1f, 21), rounding: 0.4f);
        // A little wider than the body, 11.3 against 11, so one box shows as a window on both
        // sides.
        m.Box(Paint.Gradient(0x3AA5EE, 0xC2EEFF), new(0, 9, -7.6f), new(11.3f, 3.4f, 4), rounding: 0.7f).Repeat(4, new(0, 0, 5));
        m.Box(Paint.Gradient(0x3AA5EE, 0xC2EEFF), new(0, 8.8f, 0), new(7.4f, 3.8f, 26.3f), rounding: 0.8f);
        m.Box(0xE3E8F5, new(0, 2.9f, 0), new(10, 1.6f, 27.4f), rounding: 0.8f);
        m.Ball(0xFFFBD6, new(3.2f, 5.2f, 12.4f), 1.15f).Mirror();
        m.Ball(0xF2553D, new(3.3f, 5.2f, -12.4f), 0.9f).Mirror();
        // The wheel is modelled lying flat, and the roll stands it on its edge. The axles sit at z
        // −7.6 and 7.6.
        m.Group(new(4.6f, 2.6f, -7.6f), Wheel).Turn(roll: -90).Repeat(2, new(0, 0, 15.2f)).Mirror();
        m.Group(new(3.4f, 14.2f, 8), Ear).Turn(roll: -18).Mirror();
        m.Box(0x55BD45, new(-1, 14.5f, -6), new(6, 2.4f, 4.6f), rounding: 0.7f);
        m.Box(0xFF8FBA, new(1, 14.3f, -0.6f), new(4.6f, 2, 4), rounding: 0.7f);
    });

    /// <summary>
    /// Runs from z −190 to 0, slowing down: halfway through the clip only 23.75 are left.
    /// </summary>
    private static readonly Clip Come = new(nameof(TouristFactory.BusState.BusCome), TouristFactory.BusArrivalSeconds)
    {
        ["Coach"] = t => new Pose(new(0, 0, OffStage * (Ease.CubicOut.At(t) - 1)), new(4 * Wave.Hop(t * t), 0, 0), OnTheMap),
    };

    private static readonly Clip Wait = new(nameof(TouristFactory.BusState.BusIdle), 0.5f, loops: true)
    {
        ["Coach"] = t => new Pose(Grow: OnTheMap + new Vector3(0, 0.05f * Wave.Sin(t), 0)),
    };

    /// <summary>
    /// Gathers speed in the same direction: 47.5 at half time, 190 at the end.
    /// </summary>
    private static readonly Clip Leave = new(nameof(TouristFactory.BusState.BusLeave), TouristFactory.BusDepartureSeconds)
    {
        ["Coach"] = t => new Pose(new(0, 0, OffStage * t * t), new(-4 * Wave.Hop(t), 0, 0), OnTheMap),
    };

    public static void Build(SceneObject bus)
    {
        // The name must match the key in the clips.
        bus.AddChild("Coach", Coach).Add(new BlobShadow(9, 18));
        bus.Add(new Animator(Come, Wait, Leave));
    }

    private static void Wheel(Sketch m)
    {
        m.Cylinder(0x4A4463, new(0, -0.8f, 0), 2.6f, 2.1f, bevel: 0.7f);
        m.Dome(0xFFF6E3, new(0, 1.3f, 0), new(1.3f, 0.5f, 1.3f));
    }

    private static void Ear(Sketch m)
    {
        m.Ellipsoid(0xFFC93C, default, new(1.8f, 2.2f, 0.9f));
        m.Ellipsoid(0xFF9C9C, new(0, 0.1f, 0.5f), new(1.1f, 1.4f, 0.6f));
    }
}
