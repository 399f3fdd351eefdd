using Mergerie.Engine.Audio;

namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>A stereo recording that tones are laid into. In a loop, what rings past the end is heard at the beginning.</summary>
internal sealed class Track(float seconds, bool loops)
{
    /// <summary>No clip goes above this, which leaves the mixer room for the music under it.</summary>
    private const float Ceiling = 0.6f;

    private const float LoudnessSeconds = 0.2f;
    private const float FadeSeconds = 0.06f;
    private const int Channels = Mixer.Channels;

    private readonly float[] samples = new float[Tones.Samples(seconds) * Channels];

    /// <summary>Lays in a tone at a time in seconds, from -1 (left) to 1 (right).</summary>
    public void Add(float at, float[] tone, float level = 1, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int position = Tones.Samples(at) * Channels;
        foreach (float sample in tone)
        {
            if (position >= samples.Length && !loops)
                return;
            if (position >= samples.Length)
                position %= samples.Length;

            samples[position++] += sample * level * left;
            samples[position++] += sample * level * right;
        }
    }

    /// <summary>Puts what has been laid in so far into a soft room.</summary>
    public void Reverberate(float amount)
    {
        for (int channel = 0; channel < Channels; channel++)
        {
            var room = new Room(channel);

            // A loop begins with the room still ringing from its end.
            int warmUp = loops ? Math.Min(Tones.Samples(Room.RingSeconds) * Channels, samples.Length) : 0;
            for (int i = samples.Length - warmUp + channel; i < samples.Length; i += Channels)
                room.Answer(samples[i]);

            for (int i = channel; i < samples.Length; i += Channels)
                samples[i] += amount * room.Answer(samples[i]);
        }
    }

    /// <summary>The samples, scaled so that the loudest moment has this RMS level, unless a peak would go too high.</summary>
    public float[] Finish(float loudness)
    {
        (float loudest, float peak) = Measure();
        float gain = MathF.Min(loudness / loudest, Ceiling / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;

        int fade = loops ? 0 : Tones.Samples(FadeSeconds) * Channels;
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;

        return samples;
    }

    private (float Loudest, float Peak) Measure()
    {
        int window = Tones.Samples(LoudnessSeconds) * Channels;
        double energy = 0, most = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = energy > most ? energy : most;
            peak = MathF.Abs(samples[i]) > peak ? MathF.Abs(samples[i]) : peak;
        }

        return ((float)Math.Sqrt(most / window), peak);
    }
}
