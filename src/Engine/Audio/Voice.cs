namespace Mergerie.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, bool loop)
{
    /// <summary>A stopped voice dies away over 20 ms: cut off at once, it would click.</summary>
    private const float FadePerSample = 1 / (0.02f * Mixer.SampleRate * Mixer.Channels);

    private PackedSamples.Playhead playhead;
    private float level = 1;
    private float fade;

    public bool IsOver => level <= 0;

    public void FadeOut() => fade = FadePerSample;

    public void AddTo(Span<float> buffer)
    {
        if (clip.Prepare() is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } samples })
        {
            level = fade > 0 ? 0 : level;
            return;
        }

        for (int i = 0; i < buffer.Length && !IsOver; i++)
        {
            buffer[i] += samples.Next(ref playhead) * level;
            level = playhead.IsAtStart && !loop ? 0 : level - fade;
        }
    }
}
