/*
 * Unpacks every sound of the game and measures its left channel for length, loudness and clean
 * ends. Looping sounds go to AssertSeamless, which studies the join between end and start, and the
 * others must begin and end near silence.
 */
using Mergerie.Content;
using Mergerie.Core;
using Mergerie.Engine.Audio;
using static Mergerie.Core.RES_SOUND_TYPE;

namespace Mergerie.Tests.Content.Sounds;

public sealed class SoundBankTests
{
    private static readonly RES_SOUND_TYPE[] Looping = [EGG_CONGSHUI, EGG_SHUAZI, EGG_DAMO, BGM_1, BGM_2];

    public static TheoryData<RES_SOUND_TYPE> Sounds => [.. Enum.GetValues<RES_SOUND_TYPE>()];

    [Theory]
    [MemberData(nameof(Sounds))]
    public async Task EverySoundIsHeardWithoutClippingOrClicking(RES_SOUND_TYPE sound)
    {
        AudioClip? clip = GameContent.Catalog.Find<AudioClip>($"Audios/quarn_sound_{(int)sound}");
        Assert.NotNull(clip);
        short[] samples = (await clip.Prepare()).Unpack();
        // Samples are interleaved by channel, so every index divisible by the channel count
        // belongs to the left one.
        float[] left = [.. samples.Where((_, i) => i % Mixer.Channels == 0).Select(sample => sample / PackedSamples.FullScale)];

        Assert.Equal(clip.Length, (float)left.Length / Mixer.SampleRate, tolerance: 0.001f);
        Assert.True(sound is not (BGM_1 or BGM_2) || clip.Length >= 30);
        Assert.InRange(left.Max(Math.Abs), 0.1f, 0.8f);
        // Loudness is judged by the loudest fifth of a second, so quiet stretches do not count
        // against a sound.
        Assert.InRange(left.Chunk(Mixer.SampleRate / 5).Max(Level), 0.04, 0.2);

        if (Looping.Contains(sound))
            AssertSeamless(left);
        else
            Assert.True(Math.Abs(left[0]) < 0.01 && Level(left[^200..]) < 0.001, "It must begin and end in silence.");
    }

    /// <summary>The wave bends no more sharply where the end meets the beginning than it does just before.</summary>
    private static void AssertSeamless(float[] loop)
    {
        float[] joined = [.. loop[^500..], loop[0]];
        // A bend is the second difference: 0, 0.1, 0.2 gives 0, while 0, 0.1, 0 gives 0.2. The
        // last one reaches across the seam.
        float[] bends = [.. joined.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * joined[i + 1] + joined[i]))];
        Assert.InRange(bends[^1], 0, 1.5f * bends[..^1].Max() + 0.001f);
        // Silence would pass the bend check too, so some level is required.
        Assert.True(Level(joined) > 0.003, "It must not fall silent at the seam.");
    }

    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
