namespace Mergerie.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on another thread when they are first wanted. A game
/// that nobody listens to never makes them.
/// </summary>
/// <param name="seconds">How long it is.</param>
/// <param name="render">Makes the samples: left and right in turn, at <see cref="Mixer.SampleRate"/>, within ±1.</param>
public sealed class AudioClip(float seconds, Func<float[]> render)
{
    /// <summary>
    /// Samples are kept as 16-bit numbers, of which this is ±1: half the memory of the rendered ones, and as fine as the ear
    /// can tell. The music alone would otherwise take some 30 MB.
    /// </summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Packed(render())));

    public float Length => seconds;

    /// <summary>Starts making the samples, if that has not begun.</summary>
    public Task<short[]> Prepare() => samples.Value;

    private static short[] Packed(float[] rendered)
    {
        short[] packed = new short[rendered.Length];
        for (int i = 0; i < rendered.Length; i++)
            packed[i] = (short)Math.Clamp(MathF.Round(rendered[i] * FullScale), -FullScale, FullScale);
        return packed;
    }
}
