/*
 * Writes the interface's short sounds into tracks that SoundBank supplies. Most use a Score, which
 * is given the seconds per step and plays a line of notes on an instrument: each entry takes a
 * step, a dot rests, a dash holds and a plus joins notes into a chord. Lines played on one score
 * start together unless given a firstStep, so they layer. Reverberate comes last, when all the
 * notes are on the track.
 */
using Mergerie.Content.Sounds.Synthesis;
using static Mergerie.Content.Sounds.Synthesis.Contours;
using static Mergerie.Content.Sounds.Synthesis.Instruments;
using static Mergerie.Content.Sounds.Synthesis.Tones;

namespace Mergerie.Content.Sounds;

/// <summary>The interface's sounds. Their notes are ones that both tunes share, so they suit either.</summary>
internal static class Jingles
{
    public static void Click(Track track)
    {
        var score = new Score(track, 0.05f);
        score.Play(Pop, "E5");
        score.Play(Woodblock, "C6", level: 0.3f);
    }

    public static void Select(Track track) => new Score(track, 0.06f).Play(Pop, "G4 D5");

    public static void Refuse(Track track)
    {
        // Two falling tones, the second lower and starting 0.01 s after the first ends.
        track.Add(0, Sung(0.12f, Glide(262, 247), Swell(0.1f), 1, 0.3f, 0.4f, 0.1f, 0.15f));
        track.Add(0.13f, Sung(0.22f, Glide(208, 185), Swell(0.08f), 1, 0.3f, 0.4f, 0.1f, 0.15f));
    }

    public static void Coin(Track track)
    {
        var score = new Score(track, 0.045f);
        score.Play(Chime, "G5 C6 G6 -");
        score.Play(Shaker, "C8 . E8", level: 0.3f);
    }

    /// <summary>A till: the drawer, its bell, and the coins running in.</summary>
    public static void Sell(Track track)
    {
        var score = new Score(track, 0.05f);
        score.Play(Woodblock, "G4 C5");
        score.Play(Shaker, "C7 E7", level: 0.5f);
        score.Play(Chime, ". . C6+G6 - - -", level: 0.6f);
        // Five rests bring the coins in at 0.25 s, after the bell on step 2 has been struck.
        score.Play(Chime, ". . . . . E7 C7 G7 D7 . E7", level: 0.16f, pan: 0.3f);
        track.Reverberate(0.15f);
    }

    /// <summary>Hammering while the fence is built, and a flourish when it stands.</summary>
    public static void Build(Track track)
    {
        var score = new Score(track, 0.09f);
        score.Play(Woodblock, "E4 . G4 . E4 . . . A4 . C5 .", level: 1.3f);
        // Hits on the same steps as the woodblock, to give each hammer blow weight. Change the two
        // lines together.
        score.Play(Drum, "C3 . C3 . C3 . . . C3 . C3 .", level: 0.6f);
        // The hammering fills steps 0 to 11, so the flourish starts on 12, at 1.08 s. Its closing
        // chord falls on step 16, where the chime joins.
        score.Play(Marimba, "G4 C5 E5 G5 C5+E5+C6", level: 0.6f, firstStep: 12);
        score.Play(Chime, "G6 - - -", level: 0.25f, firstStep: 16);
        track.Reverberate(0.18f);
    }

    public static void Good(Track track)
    {
        new Score(track, 0.07f).Play(Chime, "E5 A5 C6+E6 - -");
        track.Reverberate(0.2f);
    }
}
