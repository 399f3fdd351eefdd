/*
 * Writes three verses of eight bars, eight steps to a bar, into the caller's track. The marimba
 * plays through all three, with chimes added in the second and the flute leading the third. Parts
 * that start late are placed by a first step counted in verses, so every string must keep its
 * number of words. Bass and drum come after the reverberation, which works only on what is already
 * laid in.
 */
using Mergerie.Content.Sounds.Synthesis;
using static Mergerie.Content.Sounds.Synthesis.Instruments;

namespace Mergerie.Content.Sounds;

/// <summary>The zoo's music: a bouncy marimba tune over ukulele and bass, with a flute in the middle.</summary>
internal static class ZooTune
{
    public const float Seconds = Bars * StepsPerBar * StepSeconds;

    private const int Bars = 24;
    private const int StepsPerBar = 8;
    private const int StepsPerVerse = 8 * StepsPerBar;
    private const float StepSeconds = 0.24f;
    /// <summary>
    /// Odd steps come 0.22 × 0.24, or about 0.053, seconds late.
    /// </summary>
    private const float Swing = 0.22f;

    // Two bass notes, then three for the ukulele.
    private const string C = "C3 G2 E4 G4 C5";
    private const string Dm = "D3 A2 D4 F4 A4";
    private const string Em = "E2 B2 E4 G4 B4";
    private const string F = "F2 C3 F4 A4 C5";
    private const string G = "G2 D3 D4 G4 B4";
    private const string Am = "A2 E2 E4 A4 C5";

    /// <summary>
    /// Five bars, which Question or Answer completes to a verse of eight. The closing bar line also
    /// parts the joined strings: without it the last word would run into the next one as E6B5,
    /// which is no note.
    /// </summary>
    private const string Opening = """
        E5 . G5 . C6 . G5 E5 | A5 - . E5 C5 . E5 . | F5 . A5 . C6 . A5 F5 | G5 - . D5 B4 . D5 . | E5 . G5 . C6 . D6 E6 |
        """;

    private const string Question = "B5 - G5 . E5 . G5 . | A5 G5 F5 . C5 . F5 A5 | G5 - - . . D5 . D#5 |";
    private const string Answer = "F6 - C6 . A5 . C6 . | B5 A5 G5 . D5 . G5 B5 | C6 - . G5 C5 . . . |";

    private const string Middle = """
        A5 - - - - G5 A5 C6 | B5 - - - G5 - - . | G5 - - - - E5 G5 B5 | A5 - - - E5 - - . |
        F5 - - E5 D5 - F5 - | G5 - - F5 E5 - G5 - | A5 - - G5 F5 - A5 - | G5 - B5 - D6 - . . |
        """;

    private const string Sparkles = """
        . . . . . . . . | . . . . . . A6 E6 | . . . . . . . . | . . . . . . G6 D6 |
        . . . . . . . . | A6 - . . F6 - . . | G6 - . . D6 - . . | E6 - - - . . . . |
        """;

    private const string EchoesOfTheMiddle = """
        . . . . . . . . | . . . . . D5 B4 G4 | . . . . . . . . | . . . . . E5 C5 A4 |
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . G4 B4 D5 |
        """;

    private static readonly string[] Chords = [C, Am, F, G, C, Em, F, G, C, Am, F, G, C, F, G, C, F, G, Em, Am, Dm, Em, F, G];

    public static void Write(Track track)
    {
        var score = new Score(track, StepSeconds, Swing);
        score.Play(Marimba, Opening + Question + Opening + Answer + EchoesOfTheMiddle, level: 1, pan: -0.1f);
        score.Play(Chime, Sparkles, level: 0.2f, pan: 0.5f, firstStep: StepsPerVerse);
        score.Play(Flute, Middle, level: 0.36f, pan: 0.1f, firstStep: 2 * StepsPerVerse);
        // On the first chord 2+3+4 becomes E4+G4+C5. The written order is the strumming order, so
        // 4+3 starts from the higher note.
        score.Accompany(Ukulele, Chords, ". . 2+3+4 . . 4+3 2+3+4 .", level: 0.24f, pan: 0.35f);
        score.Repeat(Woodblock, ". . A5 . . . A5 . | . . A5 . . . A5 E5", Bars / 2, level: 0.22f, pan: -0.45f);
        // One step long, so it is repeated for all 192 steps, yet the tone is made only once.
        score.Repeat(Shaker, "G8", Bars * StepsPerBar, level: 0.13f, pan: 0.55f);
        track.Reverberate(0.2f);

        // The low end stays dry, or it would blur.
        score.Accompany(Bass, Chords, "0 - . . 1 - . 1", level: 0.42f);
        score.Repeat(Drum, "C2 . . .", 2 * Bars, level: 0.35f);
    }
}
