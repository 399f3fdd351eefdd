/*
 * Writes a tune of 24 bars, six steps each, into a track that the caller supplies, and keeps no
 * state of its own. Verses fills the first sixteen bars and LastVerse the other eight, while
 * Chords, with one chord to a bar, runs under them all. The order of calls matters, because the
 * reverberation reaches only what is already in the track.
 */
using Mergerie.Content.Sounds.Synthesis;
using static Mergerie.Content.Sounds.Synthesis.Instruments;

namespace Mergerie.Content.Sounds;

/// <summary>The breed area's music: a slow waltz for flute and harp, handed to the chimes for its last verse.</summary>
internal static class WildTune
{
    public const float Seconds = Bars * StepsPerBar * StepSeconds;

    private const int Bars = 24;
    private const int StepsPerBar = 6;
    private const int StepsPerVerse = 8 * StepsPerBar;
    private const float StepSeconds = 0.32f;

    // The bass note, then four for the harp.
    private const string F = "F2 F3 C4 F4 A4";
    private const string Gm = "G2 G3 D4 F4 Bb4";
    private const string Am = "A2 A3 C4 E4 G4";
    private const string Bb = "Bb2 F3 Bb3 D4 F4";
    private const string C = "C3 G3 C4 E4 G4";
    private const string Dm = "D3 A3 D4 F4 A4";

    /// <summary>
    /// Time is counted in words, so a bar with one word too few would pull all later notes a step
    /// early.
    /// </summary>
    private const string Verses = """
        A4 - - - C5 - | E5 - - - - . | D5 - - C5 Bb4 - | C5 - - - G4 . |
        A4 - - - C5 - | F5 - - - E5 D5 | D5 - - - Bb4 - | C5 - - - - . |
        A4 - - - C5 - | E5 - - - G5 - | F5 - - E5 D5 - | E5 - - - C5 . |
        D5 - F5 - A5 - | F5 - - - D5 - | E5 - - - G5 - | F5 - - - - . |
        """;

    private const string LastVerse = """
        A5 - - - F5 - | E5 - - - C5 - | D5 - F5 - Bb5 - | A5 - - - C6 - |
        Bb5 - - A5 G5 - | E5 - - - A5 - | F5 - - - D5 - | C5 - E5 - G5 - |
        """;

    private static readonly string[] Chords =
        [F, Am, Bb, C, F, Dm, Gm, C, F, Am, Bb, C, Dm, Bb, C, F, Dm, Am, Bb, F, Gm, Am, Bb, C];

    public static void Write(Track track)
    {
        var score = new Score(track, StepSeconds);
        score.Play(Flute, Verses, level: 0.5f, pan: -0.15f);
        score.Play(Chime, LastVerse, level: 0.95f, pan: -0.1f, firstStep: 2 * StepsPerVerse);
        score.Accompany(Harp, Chords, "1 2 3 4 3 2", level: 0.36f, pan: 0.35f);
        score.Accompany(Pad, Chords, "2+3+4 - - - - -", level: 0.07f, pan: -0.4f);
        track.Reverberate(0.35f);
        // Laid in after the reverberation, so that the bass stays dry.
        score.Accompany(Bass, Chords, "0 - - - - -", level: 0.28f);
    }
}
