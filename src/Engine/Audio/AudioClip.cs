namespace Mergerie.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on another thread when they are first wanted. A game
/// that nobody listens to never makes them.
/// </summary>
/// <param name="seconds">How long it is.</param>
/// <param name="render">Makes the samples: left and right in turn, at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(float seconds, Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public float Length => seconds;

    /// <summary>Starts making the samples, if that has not begun.</summary>
    public Task<float[]> Prepare() => samples.Value;
}
