/*
 * Writes the sounds of an egg into tracks that SoundBank supplies, some played once and three as
 * loops of LoopSeconds. The single sounds are built towards a moment held in a constant, LandsAt
 * or BurstsAt, from which their parts are timed. The loops spread their events evenly or at random
 * over the loop and lay hiss beneath with AddEndlessHiss. Random numbers and noise have fixed
 * seeds, so a clip comes out alike each time it is made.
 */
using Mergerie.Content.Sounds.Synthesis;
using static Mergerie.Content.Sounds.Synthesis.Contours;
using static Mergerie.Content.Sounds.Synthesis.Instruments;
using static Mergerie.Content.Sounds.Synthesis.Tones;

namespace Mergerie.Content.Sounds;

/// <summary>An egg's sounds, from its landing to the prize wheel. Their timing follows what is on screen.</summary>
internal static class EggSounds
{
    /// <summary>The length of the three tools' loops. Whole seconds, so that a pitch in whole hertz meets itself.</summary>
    public const float LoopSeconds = 2;

    /// <summary>
    /// Both the end of the falling whistle and the moment of the thud, so the two stay together
    /// when it changes.
    /// </summary>
    private const float LandsAt = 1.5f;
    private const float BurstsAt = 3;
    /// <summary>
    /// The time in which the wheel would come to rest. The last click falls at about 2.47 s, before
    /// that and within the clip's 2.7 s.
    /// </summary>
    private const float SpinSeconds = 3;

    public static void Landing(Track track)
    {
        track.Add(0, Chime(Pitch.Of("A6"), 0.1f), level: 0.2f);
        track.Add(0.3f, Sung(LandsAt - 0.3f, Glide(1500, 1100, 520), Swell(0.6f)), level: 0.16f);
        track.Add(LandsAt, Drum(140, 0));
        track.Add(LandsAt + 0.04f, Pop(420, 0), level: 0.7f);
    }

    public static void Water(Track track)
    {
        AddEndlessHiss(track, hertz: 2400, sharpness: 0.9f, level: 0.5f);
        AddEndlessHiss(track, hertz: 800, sharpness: 0.8f, level: 0.6f);

        const int droplets = 70;
        // Pitch, level, time and pan are drawn from this one sequence in turn, so adding or moving
        // a draw changes all the droplets after it.
        var random = new Random(droplets);
        for (int i = 0; i < droplets; i++)
        {
            float[] droplet = Pop(500 + 1300 * random.NextSingle(), 0);
            float level = 0.08f + 0.14f * random.NextSingle();
            track.Add(LoopSeconds * random.NextSingle(), droplet, level, pan: random.NextSingle() - 0.5f);
        }
    }

    public static void Grinding(Track track)
    {
        // 165 Hz makes 330 whole waves in two seconds and the wobble of 6 a second makes 12, so
        // the end of the loop runs into its start without a click.
        float[] motor = Sung(LoopSeconds, Steady(165).Wobble(6, 0.03f), Steady(1), 0.6f, 1, 0.5f, 0.6f, 0.3f, 0.3f, 0.15f, 0.1f);
        track.Add(0, motor, level: 0.1f);
        AddEndlessHiss(track, hertz: 2600, sharpness: 5, level: 0.4f);

        const int turns = 44;
        // LoopSeconds is a float and is multiplied first, so no whole-number division occurs. The
        // bursts start 0.045 s apart and last 0.06 s, so they overlap into a rasp.
        for (int i = 0; i < turns; i++)
            track.Add(LoopSeconds * i / turns, Hiss(0.06f, Steady(1700 + 400 * (i % 3)), 1, Strike, seed: i), level: 0.8f);
    }

    public static void Scrubbing(Track track)
    {
        // An even number, so that the loop ends on a back stroke and starts again with a forward
        // one.
        const int strokes = 10;
        for (int i = 0; i < strokes; i++)
        {
            bool isBack = i % 2 == 1;
            float[] bristles = Hiss(0.22f, isBack ? Glide(3400, 1900) : Glide(1500, 3000), 1.3f, Swell(0.4f), seed: i);
            track.Add(LoopSeconds * i / strokes, bristles, level: 1, pan: isBack ? 0.25f : -0.25f);
            track.Add(LoopSeconds * (i + 0.6f) / strokes, Pop(900 + 170 * (i % 4), 0), level: 0.1f);
        }
    }

    /// <summary>The egg rocks ever faster, cracks and bursts.</summary>
    public static void Hatching(Track track)
    {
        const int knocks = 20;
        for (int i = 0; i < knocks; i++)
        {
            float share = (float)i / knocks;
            // The gaps shrink steadily: the first knocks are about 0.24 s apart and the last 0.07
            // s. A share of 1 would give exactly BurstsAt, so the knocking runs up to the burst
            // without passing it.
            float at = BurstsAt * share * (1.6f - 0.6f * share);
            float side = i % 2 == 0 ? -1 : 1;
            track.Add(at, Woodblock(340 + 30 * side + 260 * share, 0), level: 0.5f + 0.3f * share, pan: 0.3f * side);
            // Every fourth knock also cracks the shell, beginning with the fourth.
            if (i % 4 == 3)
                track.Add(at + 0.02f, Hiss(0.09f, Glide(4200, 2600), 1.5f, Swell(0.05f).Wobble(5, 1), seed: i), level: 0.3f);
        }

        track.Add(BurstsAt, Pop(300, 0), level: 0.8f);
        track.Add(BurstsAt, Hiss(0.4f, Glide(3500, 1400), 0.8f, Strike), level: 0.6f);
        // The cast cuts off fractions, so keep BurstsAt a whole number of steps; here it gives 60.
        // The leading rest puts the first note at 3.05 s, just after the burst.
        new Score(track, 0.05f).Play(Chime, ". G5 C6 E6 G6", level: 0.3f, firstStep: (int)(BurstsAt / 0.05f));
    }

    /// <summary>The pointer clicks past the places as it slows down.</summary>
    public static void Wheel(Track track)
    {
        const int places = 32;
        for (int i = 0; i < places; i++)
        {
            float share = (float)i / places;
            // Solves steady braking for time: place 0 passes at 0 s, place 16 at 0.88 s and place
            // 31 at 2.47 s, so the clicks spread out.
            track.Add(SpinSeconds * (1 - MathF.Sqrt(1 - share)), Woodblock(1250 - 350 * share, 0), pan: 0.3f * MathF.Sin(i));
        }
    }

    /// <summary>
    /// Lays two stretches of noise, each as long as the loop, half a loop apart, so that one is at
    /// its middle where the other starts or ends. The second runs a second past the end and needs a
    /// looping track to carry it round. Their seeds differ so that the two are not the same noise.
    /// </summary>
    private static void AddEndlessHiss(Track track, int hertz, float sharpness, float level)
    {
        track.Add(0, Hiss(LoopSeconds, Steady(hertz), sharpness, Arch, seed: hertz), level);
        track.Add(LoopSeconds / 2, Hiss(LoopSeconds, Steady(hertz), sharpness, Arch, seed: hertz + 1), level);
    }
}
