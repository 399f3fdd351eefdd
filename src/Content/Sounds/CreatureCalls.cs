/*
 * Writes the creatures' calls into a track that SoundBank supplies. Most go through Call, which
 * sings a pitch contour with the Throat's harmonics and then filters it with a resonance that
 * moves as a mouth would. Every call must end within the length that SoundBank gives its clip.
 */
using Mergerie.Content.Sounds.Synthesis;
using static Mergerie.Content.Sounds.Synthesis.Contours;
using static Mergerie.Content.Sounds.Synthesis.Tones;

namespace Mergerie.Content.Sounds;

/// <summary>What a creature says when it is tapped: a buzzing throat, sung through a mouth that opens and closes.</summary>
internal static class CreatureCalls
{
    private const float MouthSharpness = 2.5f;

    /// <summary>
    /// Harmonic n has strength 1/n, as in a sawtooth wave: 1, 0.5, 0.33 and so on to the 16th. The
    /// moving resonance needs such a rich tone to have something to pick out.
    /// </summary>
    private static readonly float[] Throat = [.. Enumerable.Range(1, 16).Select(harmonic => 1f / harmonic)];

    public static void Chitter(Track track)
    {
        // Calls of 0.07 s start 0.075 s apart, so a tiny gap parts them. The fifth, the highest,
        // ends at 0.37 s.
        for (int i = 0; i < 5; i++)
            track.Add(0.075f * i, Call(0.07f, Glide(620 + 45 * i, 900 + 60 * i, 780), Glide(1400, 2200), Swell(0.3f)));
    }

    public static void Honk(Track track)
    {
        track.Add(0, Call(0.16f, Glide(300, 400, 370), Glide(900, 1500, 1100), Swell(0.25f)));
        track.Add(0.18f, Call(0.3f, Glide(330, 500, 470, 400), Glide(900, 1800, 1000), Swell(0.2f)));
    }

    /// <summary>
    /// The wobble is on the level, not the pitch, which makes the voice rough without putting it
    /// out of tune.
    /// </summary>
    public static void Growl(Track track) =>
        track.Add(0, Call(0.6f, Glide(130, 210, 190, 115), Glide(380, 1100, 850, 350), Swell(0.3f).Wobble(18, 0.7f)));

    public static void Hoot(Track track)
    {
        track.Add(0, Call(0.15f, Glide(210, 300), Glide(320, 480), Swell(0.5f)), level: 0.8f);
        track.Add(0.17f, Call(0.15f, Glide(240, 340), Glide(340, 520), Swell(0.5f)), level: 0.9f);
        track.Add(0.34f, Call(0.26f, Glide(300, 450, 340), Glide(500, 1200, 800), Swell(0.3f)));
    }

    public static void Grunt(Track track)
    {
        // Each grunt is lower than the last: 150 to 105 Hz, then 136 to 95, then 122 to 85.
        for (int i = 0; i < 3; i++)
            track.Add(0.2f * i, Call(0.19f, Glide(150 - 14 * i, 105 - 10 * i), Glide(750, 380), Swell(0.15f).Wobble(7, 0.4f)));
    }

    public static void Chirp(Track track)
    {
        // Skips Call: with one faint overtone the tone is nearly pure, and leaves a mouth little
        // to shape.
        track.Add(0, Sung(0.09f, Glide(1500, 2500, 2100), Swell(0.4f), 1, 0.15f));
        track.Add(0.14f, Sung(0.26f, Glide(1700, 2600, 1600).Wobble(7, 0.08f), Swell(0.25f), 1, 0.15f));
    }

    private static float[] Call(float seconds, Contour pitch, Contour mouth, Contour level) =>
        Sung(seconds, pitch, level, Throat).Resonating(mouth, MouthSharpness);
}
