using static Mergerie.Content.Sounds.Synthesis.Contours;
using static Mergerie.Content.Sounds.Synthesis.Tones;

namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>Makes one note. What is struck rings for its own time, however long the note is held.</summary>
internal delegate float[] Instrument(float hertz, float heldSeconds);

/// <summary>The toy-box band that plays the tunes and the jingles.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz, float held) =>
        Struck(hertz, 0.9f, (1, 1, 1), (4, 0.3f, 0.22f), (9.9f, 0.08f, 0.06f));

    public static float[] Chime(float hertz, float held) =>
        Struck(hertz, 0.5f + 2 * held, (1, 1, 1), (2, 0.22f, 0.6f), (3, 0.08f, 0.35f), (5.4f, 0.1f, 0.12f));

    public static float[] Harp(float hertz, float held) =>
        Struck(hertz, 2.4f, (1, 1, 1), (2, 0.4f, 0.6f), (3, 0.18f, 0.35f), (4, 0.08f, 0.2f), (5, 0.04f, 0.1f));

    public static float[] Ukulele(float hertz, float held) => Struck(
        hertz, 0.55f, (1, 1, 1), (2, 0.7f, 0.8f), (3, 0.45f, 0.6f), (4, 0.2f, 0.45f), (6, 0.14f, 0.3f), (7, 0.08f, 0.2f));

    /// <summary>Rich in overtones, so that small speakers carry it too.</summary>
    public static float[] Bass(float hertz, float held) =>
        Sung(held + 0.05f, Steady(hertz), Swell(0.03f), 1, 0.55f, 0.25f, 0.1f, 0.04f);

    public static float[] Flute(float hertz, float held)
    {
        float seconds = held + 0.08f;
        return Sung(seconds, Steady(hertz).Wobble(5 * seconds, 0.004f), Breath(seconds), 1, 0.2f, 0.1f, 0.03f);
    }

    public static float[] Pad(float hertz, float held) =>
        Sung(held * 1.5f, Steady(hertz).Wobble(3, 0.002f), Swell(0.35f), 1, 0.3f, 0.12f);

    public static float[] Drum(float hertz, float held) =>
        Sung(0.2f, Glide(2.4f * hertz, hertz, 0.8f * hertz, 0.7f * hertz), Strike);

    public static float[] Woodblock(float hertz, float held) =>
        Struck(hertz, 0.12f, (1, 1, 1), (1.58f, 0.45f, 0.6f), (2.7f, 0.25f, 0.3f));

    public static float[] Shaker(float hertz, float held) => Hiss(0.07f, Steady(hertz), 1.2f, Swell(0.2f));

    /// <summary>A bubble: its pitch leaps up as it bursts.</summary>
    public static float[] Pop(float hertz, float held) =>
        Sung(0.1f, Glide(0.6f * hertz, 1.3f * hertz, 1.8f * hertz), Strike, 1, 0.12f);

    private static Contour Breath(float seconds) =>
        progress => MathF.Min(1, MathF.Min(progress / 0.05f, (1 - progress) / 0.14f) * seconds) * (1 - 0.35f * progress);
}
