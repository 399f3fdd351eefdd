/*
 * Mixes a looping and a single source of one short clip to check their sum, their ends and the
 * fade after a stop.
 */
using Mergerie.Engine.Audio;

namespace Mergerie.Tests.Engine.Audio;

public sealed class MixerTests
{
    [Fact]
    public async Task ClipsAddUpWithoutClippingAndOnlyLoopsGoOnUntilTheyFadeOut()
    {
        // The 882 samples are 441 frames of two channels, so the single source ends well within
        // the 4000 mixed.
        var clip = new AudioClip(0.01f, () => [.. Enumerable.Repeat(0.6f, 882)]);
        await clip.Prepare();
        using var game = new GameDriver();
        var speaker = new SceneObject("speaker");
        AudioSource looping = speaker.Add(new AudioSource { Clip = clip, Loop = true });
        looping.Play();
        speaker.Add(new AudioSource { Clip = clip }).Play();
        float[] heard = new float[4000];

        game.Runtime.Mixer.Mix(heard);
        // Two times 0.6 would be 1.2, which must be brought within 1.
        Assert.InRange(heard[0], 0.9f, 1);
        Assert.Equal(0.6f, heard[^1], tolerance: 1 / PackedSamples.FullScale);

        looping.Stop();
        game.Runtime.Mixer.Mix(heard);
        Assert.Equal(0.6f, heard[0], tolerance: 1 / PackedSamples.FullScale);
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard[900], 0.2f, 0.4f);
    }
}
