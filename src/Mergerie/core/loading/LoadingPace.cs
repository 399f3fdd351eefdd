namespace Mergerie.Core;

/// <summary>The timings of a loading page, in seconds.</summary>
/// <param name="LongFinish">How long the rest of the bar takes once the scene is ready.</param>
/// <param name="ShortFinish">The same, when the player has already waited longer than the long finish.</param>
public readonly record struct LoadingPace(float LongFinish, float ShortFinish)
{
    /// <summary>The backdrop's alpha at first.</summary>
    public float FadeFrom { get; init; } = 1;

    /// <summary>How long the backdrop fades in before the load begins.</summary>
    public float FadeSeconds { get; init; } = 0.3f;

    /// <summary>Whether a world stands behind the page, whose memory it gives back as the load begins.</summary>
    public bool HidesAWorld { get; init; } = true;
}
