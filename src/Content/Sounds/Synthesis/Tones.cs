using Mergerie.Engine.Audio;

namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>The three ways in which a tone is made: struck, sung or hissed. A tone is a run of mono samples.</summary>
internal static class Tones
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>Contours are read once in so many samples, which is most of what makes the synthesis quick.</summary>
    private const int Block = 16;

    /// <summary>Overtones above this are left out: they would only sting, or fold back as a false pitch.</summary>
    private const float HighestHertz = 12000;

    private const float Silence = 0.001f;
    private const float MalletSeconds = 0.002f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A bar, bell or string. An overtone has a ratio to the pitch, a level, and a share of the ringing time.</summary>
    public static float[] Struck(float hertz, float seconds, params (float Ratio, float Level, float Ring)[] overtones)
    {
        var tone = new float[Samples(seconds)];
        foreach ((float ratio, float level, float ring) in overtones)
        {
            if (hertz * ratio < HighestHertz)
                AddRinging(tone.AsSpan(0, (int)(tone.Length * ring)), hertz * ratio, level);
        }

        int attack = Samples(MalletSeconds);
        for (int i = 0; i < attack; i++)
            tone[i] *= (float)i / attack;

        return tone;
    }

    /// <summary>A held or sliding note, with the levels of its harmonics. Without any it is a pure tone.</summary>
    public static float[] Sung(float seconds, Contour hertz, Contour level, params float[] harmonics)
    {
        var tone = new float[Samples(seconds)];
        double phase = 0;
        for (int start = 0; start < tone.Length; start += Block)
        {
            double step = Math.Tau * hertz((float)start / tone.Length) / Rate;
            foreach (ref float sample in BlockOf(tone, start))
            {
                sample = Wave((float)phase, harmonics);
                phase += phase + step < Math.Tau ? step : step - Math.Tau;
            }
        }

        return tone.Shaped(level);
    }

    /// <summary>Noise around a pitch: air at a low <paramref name="sharpness"/>, nearly a whistle at a high one.</summary>
    public static float[] Hiss(float seconds, Contour hertz, float sharpness, Contour level, int seed = 0)
    {
        var random = new Random(seed);
        var tone = new float[Samples(seconds)];
        foreach (ref float sample in tone.AsSpan())
            sample = 2 * random.NextSingle() - 1;

        // Twice, so that no fizz is left far above the pitch.
        return tone.Resonating(hertz, sharpness).Resonating(hertz, sharpness).Shaped(level);
    }

    /// <summary>Keeps what lies around a pitch, as a mouth does, and brings the result to full level.</summary>
    public static float[] Resonating(this float[] tone, Contour hertz, float sharpness)
    {
        float band = 0, low = 0, peak = Silence;
        for (int start = 0; start < tone.Length; start += Block)
        {
            float gain = MathF.Tan(MathF.PI * hertz((float)start / tone.Length) / Rate);
            float damping = 1 / (1 + gain * (gain + 1 / sharpness));
            foreach (ref float sample in BlockOf(tone, start))
            {
                sample = damping * (band + gain * (sample - low));
                band = 2 * sample - band;
                low += 2 * gain * sample;
                peak = MathF.Max(peak, MathF.Abs(sample));
            }
        }

        return tone.Shaped(Contours.Steady(1 / peak));
    }

    private static float[] Shaped(this float[] tone, Contour level)
    {
        float now = level(0);
        for (int start = 0; start < tone.Length; start += Block)
        {
            Span<float> block = BlockOf(tone, start);
            float step = (level((float)(start + block.Length) / tone.Length) - now) / block.Length;
            foreach (ref float sample in block)
                sample *= now += step;
        }

        return tone;
    }

    private static Span<float> BlockOf(float[] tone, int start) => tone.AsSpan(start, Math.Min(Block, tone.Length - start));

    // A dying sine follows from its last two samples, so no sample needs a sine of its own.
    private static void AddRinging(Span<float> tone, float hertz, float level)
    {
        double step = Math.Tau * hertz / Rate;
        double decay = Math.Pow(Silence, 1.0 / tone.Length);
        double pull = 2 * decay * Math.Cos(step);
        (double now, double next) = (0, level * decay * Math.Sin(step));
        foreach (ref float sample in tone)
        {
            sample += (float)now;
            (now, next) = (next, pull * next - decay * decay * now);
        }
    }

    // Each harmonic likewise follows from the two below it.
    private static float Wave(float phase, float[] harmonics)
    {
        (float sine, float cosine) = MathF.SinCos(phase);
        if (harmonics.Length == 0)
            return sine;

        float sum = 0, below = 0;
        foreach (float level in harmonics)
        {
            sum += level * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    }
}
