namespace Mergerie.Engine.Animation;

/// <summary>A named movement of rigid parts. It never changes once it is made, so any number of animators can share it.</summary>
/// <example><c>new Clip("Wag", 0.5f, loops: true) { ["Tail"] = t => new Pose(Turn: new(0, 20 * Wave.Sin(t), 0)) }</c></example>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    private readonly Dictionary<string, Func<float, Pose>> tracks = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>The pose of the part with this name as the clip goes from 0 to 1. "" is the animator's own object.</summary>
    public Func<float, Pose>? this[string part]
    {
        get => tracks.GetValueOrDefault(part);
        init => tracks[part] = value ?? throw new ArgumentNullException(nameof(value));
    }
}
