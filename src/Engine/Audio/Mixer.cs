namespace Mergerie.Engine.Audio;

/// <summary>Adds the playing clips together for the sound device, which asks from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Below this level the sum is left as it is; above it, it is bent so that it never clips.</summary>
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private bool heard;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            heard = true;
            foreach (Voice voice in voices)
                voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in buffer)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice Start(AudioClip clip, bool loop)
    {
        var voice = new Voice(clip, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            // Without a device nothing would ever play the fade out.
            if (heard)
                voice.FadeOut();
            else
                voices.Remove(voice);
        }
    }
}
