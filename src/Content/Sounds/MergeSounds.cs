/*
 * Writes the sounds of merging and of the laboratory into tracks that SoundBank supplies. Notes go
 * through a Score whose step length sets the tempo, while noise and sung tones are added straight
 * to the track at times in seconds. The two must be kept in step by hand: a new step length moves
 * the notes but not the rest.
 */
using Mergerie.Content.Sounds.Synthesis;
using static Mergerie.Content.Sounds.Synthesis.Contours;
using static Mergerie.Content.Sounds.Synthesis.Instruments;
using static Mergerie.Content.Sounds.Synthesis.Tones;

namespace Mergerie.Content.Sounds;

/// <summary>The sounds of a fusion and of the DNA laboratory.</summary>
internal static class MergeSounds
{
    /// <summary>
    /// One string for each bar, its five notes numbered from 0 in the patterns given to Accompany.
    /// Each bar lies a scale step above the one before, which makes the climb.
    /// </summary>
    private static readonly string[] Climb =
        ["C3 C4 E4 G4 C5", "D3 D4 F4 A4 D5", "E3 E4 G4 B4 E5", "F3 F4 A4 C5 F5", "G3 G4 B4 D5 G5"];

    /// <summary>A whirl that climbs for five seconds, when a merge may fail, and then glitters until the reveal.</summary>
    public static void Fusion(Track track)
    {
        var score = new Score(track, 0.125f);
        // The pattern has 8 steps of 0.125 s, so a bar lasts one second and the five bars last
        // five. In the first bar "1 . 3" plays C4, a rest and G4.
        score.Accompany(Marimba, Climb, "1 . 3 . 2 3 4 3", level: 0.7f, pan: -0.2f);
        score.Accompany(Bass, Climb, "0 - - - - - - -", level: 0.25f);
        // Step 40 is 5 s, just as the climb ends. It must move if the number of bars or the step
        // length does.
        score.Play(Chime, "D6 G6 D6 G6 D6 G6 D6 G6 | D6 G6 D6 G6 D6 G6", level: 0.16f, pan: 0.3f, firstStep: 40);
        track.Add(0, Hiss(6.8f, Glide(300, 900, 3500).Wobble(20, 0.25f), 3, Swell(0.68f)), level: 0.55f);
        track.Reverberate(0.25f);
    }

    public static void Fanfare(Track track)
    {
        var score = new Score(track, 0.09f);
        score.Play(Pop, "C4");
        // The marimba, flute and bass all reach their last chord on step 8, at 0.72 s. The rests
        // before it keep them aligned, so count steps when editing any line.
        score.Play(Marimba, "C5 E5 G5 C6 . A5 C6 . E5+G5+C6+E6", level: 0.6f, pan: -0.15f);
        score.Play(Flute, "G4 - - . . A4 - . C5+G5 - - - - -", level: 0.22f, pan: 0.15f);
        score.Play(Bass, "C3 - - . . F3 - . C3 - - - - - -", level: 0.35f);
        score.Play(Chime, "G6 C7 E7 G7 -", level: 0.12f, pan: 0.4f, firstStep: 9);
        // Starts at 0.7 s, a hair before the final chord, like a cymbal under it.
        track.Add(0.7f, Hiss(0.9f, Glide(7000, 5000), 1, Strike), level: 0.25f);
        track.Reverberate(0.25f);
    }

    /// <summary>The machine sputters and runs down.</summary>
    public static void Failure(Track track)
    {
        track.Add(0, Hiss(0.35f, Glide(2500, 500), 1.5f, Swell(0.05f).Wobble(9, 0.9f)), level: 0.7f);
        float[] whine = Sung(1, Glide(440, 370, 260, 130).Wobble(7, 0.04f), Swell(0.12f), 1, 0.5f, 0.35f, 0.2f, 0.1f);
        track.Add(0.05f, whine, level: 0.4f);
        // The thud comes 0.1 s before the whine ends at 1.05 s, so no silence opens between them.
        track.Add(0.95f, Drum(110, 0), level: 0.9f);
        track.Reverberate(0.15f);
    }

    /// <summary>
    /// One tick on each half second fills the clip's single second.
    /// </summary>
    public static void Countdown(Track track) => new Score(track, 0.5f).Play(Woodblock, "A5 E5");

    /// <summary>The strand zips shut rung by rung, and glows.</summary>
    public static void Repair(Track track)
    {
        var score = new Score(track, 0.1f);
        score.Play(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", level: 0.6f, pan: -0.2f);
        // Enters on step 4 beneath the climbing harp and holds to 2 s, bridging the pause between
        // the harp's last note at 1.1 s and the chime at 1.4 s.
        score.Play(Pad, ". . . . C4+G4+E5 - - - - - - - - - - - - - - -", level: 0.18f);
        score.Play(Chime, "C6+E6+G6 - - - - - -", level: 0.4f, pan: 0.2f, firstStep: 14);
        track.Reverberate(0.35f);
    }
}
