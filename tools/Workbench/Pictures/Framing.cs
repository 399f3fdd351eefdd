namespace Mergerie.Workbench.Pictures;

/// <summary>How a cell of a contact sheet looks at its object. By default, three-quarters on to something facing +z.</summary>
public sealed record Framing
{
    /// <summary>Degrees that the camera has gone round the object: 0 faces it, 180 is behind it.</summary>
    public float Yaw { get; init; } = -28;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 16;

    /// <summary>Steps to play before the picture is taken.</summary>
    public int Steps { get; init; } = 1;

    /// <summary>What must be in view; none takes in all that the object draws.</summary>
    public Bounds? Bounds { get; init; }

    /// <summary>Above 1 goes closer than the view that just holds everything.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The colour of a disc of ground under the object; none leaves it in the air.</summary>
    public Color? Ground { get; init; } = 0x8FD460;

    /// <summary>None is the sky.</summary>
    public Color? Background { get; init; }
}
