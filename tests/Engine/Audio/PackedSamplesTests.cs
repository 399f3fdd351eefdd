/*
 * Packs a made-up stereo recording and checks its size, its noise and its playback. Recording
 * gives each stretch a different difficulty, and NoiseBelowSound measures how well one channel of
 * it survived.
 */
using Mergerie.Engine.Audio;

namespace Mergerie.Tests.Engine.Audio;

public sealed class PackedSamplesTests
{
    private const int Frames = 20_000;

    /// <summary>A soft chord on the left, and on the right silence, a sudden burst of noise, and a wave driven past ±1.</summary>
    private static float[] Recording()
    {
        // The fixed seed makes the same noise on each run.
        var dice = new Random(3);
        // Left and right alternate, so frame n has its left sample at 2n and its right one at 2n +
        // 1.
        float[] samples = new float[2 * Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            float time = (float)frame / Mixer.SampleRate;
            samples[2 * frame] = 0.1f * (MathF.Sin(1382 * time) + MathF.Sin(1742 * time) + MathF.Sin(2073 * time));
            samples[2 * frame + 1] = frame switch
            {
                < 5000 => 0,
                < 10_000 => (float)(dice.NextDouble() * 2 - 1),
                _ => 1.5f * MathF.Sin(6000 * time),
            };
        }

        return samples;
    }

    [Fact]
    public void SamplesComeBackAsFineAsTheEarCanTellInHalfTheMemory()
    {
        float[] recording = Recording();
        var packed = new PackedSamples(recording);
        short[] samples = packed.Unpack();

        Assert.Equal(recording.Length, packed.Length);
        // About a byte for each sample, 40,000 to 42,000 here, against two bytes for a short.
        Assert.InRange(packed.Bytes, recording.Length, 1.05 * recording.Length);
        Assert.InRange(NoiseBelowSound(recording, samples, from: 0, to: Frames), 70, double.MaxValue);
        // Odd places below 10,000 are the right channel's first 5000 frames: silence must stay
        // exact, even next to the burst.
        Assert.All(samples.Where((_, i) => i % 2 == 1 && i < 10_000), sample => Assert.Equal(0, sample));
        Assert.InRange(NoiseBelowSound(recording, samples, from: 5000, to: 10_000, channel: 1), 40, double.MaxValue);

        // Past full scale the wave is cut off, and comes back so.
        Assert.InRange(NoiseBelowSound(recording, samples, from: 10_000, to: Frames, channel: 1), 60, double.MaxValue);
        // Sample 20,001 is the right one of frame 10,000. The left ones that follow stay within
        // 0.3, so the extremes are the wave's.
        Assert.InRange(samples[20_001..].Max(), short.MaxValue - 1, short.MaxValue);
        Assert.InRange(samples[20_001..].Min(), -short.MaxValue, -short.MaxValue + 1);
    }

    [Fact]
    public void APlayheadGoesBackToTheStartAndHearsTheSameAgain()
    {
        var packed = new PackedSamples(Recording());
        var head = new PackedSamples.Playhead();
        // Reading exactly as many samples as there are must bring the head back to the start by
        // itself.
        float[] first = [.. Enumerable.Range(0, packed.Length).Select(_ => packed.Next(ref head))];

        Assert.True(head.IsAtStart);
        Assert.All(first, (sample, i) => Assert.Equal(sample, packed.Next(ref head)));
    }

    /// <summary>How far the error lies below the sound, cut off at full scale, in dB.</summary>
    private static double NoiseBelowSound(float[] recording, short[] samples, int from, int to, int channel = 0)
    {
        double sound = 0, noise = 0;
        for (int frame = from; frame < to; frame++)
        {
            // The recording is cut off as the packed samples are, so that the loss past full scale
            // does not count as noise.
            float heard = Math.Clamp(recording[2 * frame + channel], -1, 1) * PackedSamples.FullScale;
            sound += heard * heard;
            noise += Math.Pow(heard - samples[2 * frame + channel], 2);
        }

        // A ratio of powers: 70 dB means that the noise has a ten-millionth of the sound's.
        return 10 * Math.Log10(sound / noise);
    }
}
