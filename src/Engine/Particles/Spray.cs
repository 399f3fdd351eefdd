using Mergerie.Engine.Animation;

namespace Mergerie.Engine.Particles;

/// <summary>Which way a sprite is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Toward the camera, with its top pointing the way it flies.</summary>
    Motion,

    /// <summary>Flat in its object's ground plane.</summary>
    Ground,
}

/// <summary>
/// What an <see cref="Emitter"/> sends out, and how it moves. Lengths are in the emitter's own units, so a spray grows with its
/// object; it is aimed along the object's y axis.
/// </summary>
public sealed record Spray
{
    private static readonly Keys Steady = new((0, 1));

    /// <summary>The picture on each particle, unless it has a <see cref="Mesh"/>.</summary>
    public Texture? Sprite { get; init; }

    public Blend Blend { get; init; } = Blend.Transparent;

    public Facing Facing { get; init; }

    /// <summary>A lit, tumbling shape in place of a sprite, about one unit across.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Each particle takes the next of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles sent at once at the start, evenly all round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object travels, for the <see cref="Duration"/>: a trail.</summary>
    public float PerUnit { get; init; }

    public float Delay { get; init; }

    /// <summary>How long a flow goes on; without end unless it is given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    /// <summary>The middle of where particles start.</summary>
    public Vector3 At { get; init; }

    /// <summary>How far from the middle they start, in the ground plane and on the side to which they fly.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees between their way and the y axis: 0 is a jet, 90 a ring, (0, 180) a ball.</summary>
    public Spread Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward, in the world; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: with no gravity, a particle gets Speed / Drag far.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second at which particles circle the y axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles stay where they were sent when the object moves on.</summary>
    public bool InWorld { get; init; }

    /// <summary>From side to side.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>A sprite's height as a share of its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees, at the start.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Times a second that a sprite flips over, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Draws sprites this much nearer to the camera, so that a flash is not hidden in the body that it marks.</summary>
    public float Nearer { get; init; }

    /// <summary>Multiplies the size as a life goes from 0 to 1.</summary>
    public Keys Growth { get; init; } = Steady;

    /// <summary>Multiplies the alpha as a life goes from 0 to 1.</summary>
    public Keys Opacity { get; init; } = Steady;

    /// <summary>The colour that every particle has turned into by the end of its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>From the start until the last particle is gone; infinite for a flow without end.</summary>
    public float Seconds => Delay + (Rate > 0 || PerUnit > 0 ? Duration : 0) + Life.Max;
}
