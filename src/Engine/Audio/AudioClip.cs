namespace Mergerie.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on another thread when they are first wanted. A game
/// that nobody listens to never makes them.
/// </summary>
/// <param name="seconds">How long it is.</param>
/// <param name="render">Makes the samples: left and right in turn, at <see cref="Mixer.SampleRate"/>, within ±1.</param>
public sealed class AudioClip(float seconds, Func<float[]> render)
{
    /// <summary>Packed, the samples take a quarter of the memory of the rendered ones; the music alone would take some 30 MB.</summary>
    private readonly Lazy<Task<PackedSamples>> samples = new(() => Task.Run(() => new PackedSamples(render())));

    public float Length => seconds;

    /// <summary>Starts making the samples, if that has not begun.</summary>
    public Task<PackedSamples> Prepare() => samples.Value;
}
