namespace Mergerie.Zoo;

/// <summary>Types a tip into a text, letter by letter. Typing anew into the same text replaces what was under way.</summary>
public static class Typewriter
{
    private const float SecondsPerLetter = 0.08f;
    private const int StepsPerLetter = 4;

    /// <summary>A letter every 0.08 s of game time, the first at once.</summary>
    public static Tween PrintText(string text, UiText field) =>
        Type(text, field, text.Length * SecondsPerLetter, seconds => 1 + (int)(seconds / SecondsPerLetter));

    /// <summary>A letter every fourth step, even while the game is paused.</summary>
    public static Tween PrintInRealTime(string text, UiText field) =>
        Type(text, field, text.Length * SecondsPerLetter + 0.2f,
            seconds => (int)MathF.Round(seconds * Time.StepsPerSecond) / StepsPerLetter)
            .Unscaled();

    private static Tween Type(string text, UiText field, float duration, Func<float, int> lettersAfter)
    {
        Tween.KillAll(field);
        field.Text = "";
        return Tween.Value(0, duration, duration, seconds => field.Text = text[..Math.Min(text.Length, lettersAfter(seconds))])
            .Eased(Ease.Linear).For(field);
    }
}
