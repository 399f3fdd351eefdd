namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>A pitch or a level over the course of a tone, whose progress runs from 0 to 1.</summary>
internal delegate float Contour(float progress);

/// <summary>The contours that most tones are shaped with.</summary>
internal static class Contours
{
    public static Contour Steady(float value) => _ => value;

    /// <summary>Slides through evenly spaced pitches, at a speed that the ear hears as even.</summary>
    public static Contour Glide(params float[] hertz) => progress =>
    {
        float place = progress * (hertz.Length - 1);
        int from = Math.Min((int)place, hertz.Length - 2);
        return hertz[from] * MathF.Pow(hertz[from + 1] / hertz[from], place - from);
    };

    /// <summary>Rises from silence to its loudest at <paramref name="peak"/> and falls back to silence.</summary>
    public static Contour Swell(float peak) => progress =>
    {
        float nearness = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return nearness * nearness * (3 - 2 * nearness);
    };

    /// <summary>Starts at once and dies away.</summary>
    public static float Strike(float progress) => MathF.Min(progress * 25, 1) * MathF.Pow(1 - progress, 3);

    /// <summary>Two noises under this arch, each beginning halfway through the other, add up to an even one.</summary>
    public static float Arch(float progress) => MathF.Sin(progress * MathF.PI);

    /// <summary>Vibrato on a pitch, or a rasp on a level: <paramref name="cycles"/> swings by a share of the value.</summary>
    public static Contour Wobble(this Contour contour, float cycles, float depth) =>
        progress => contour(progress) * (1 + depth * MathF.Sin(progress * cycles * MathF.Tau));
}
