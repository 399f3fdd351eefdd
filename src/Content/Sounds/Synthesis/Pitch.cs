namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>Turns the name of a note into its frequency.</summary>
internal static class Pitch
{
    private const string Scale = "C D EF G A B";
    private const float ConcertA = 440;
    private static readonly int ConcertAKey = KeyOf("A4");

    /// <summary>A name is a letter, then "#" or "b" if need be, then the octave: "C5", "Bb3".</summary>
    public static float Of(string note) => ConcertA * MathF.Pow(2, (float)(KeyOf(note) - ConcertAKey) / Scale.Length);

    private static int KeyOf(string note)
    {
        (char letter, int shift, char octave) = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (note[0], 0, note[1]),
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => (note[0], note[1] == '#' ? 1 : -1, note[2]),
            _ => throw new FormatException($"\"{note}\" is not a note."),
        };
        return (octave - '0') * Scale.Length + Scale.IndexOf(letter) + shift;
    }
}
