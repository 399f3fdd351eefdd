namespace Mergerie.Content.Sounds.Synthesis;

/// <summary>
/// Plays written music into a track. A line has one word per step: a note ("C5"), several at once ("C5+E5"), "-" to hold
/// the last one or "." to rest. Bar lines ("|") are only for the reader.
/// </summary>
/// <param name="track">Where the notes go.</param>
/// <param name="stepSeconds">The length of a step.</param>
/// <param name="swing">The share of a step by which every second step comes late.</param>
internal sealed class Score(Track track, float stepSeconds, float swing = 0)
{
    /// <summary>The notes of a chord follow one another by this much, as under a strumming hand.</summary>
    private const float StrumSeconds = 0.008f;

    /// <summary>Every second step is this much softer, which gives the music its pulse.</summary>
    private const float Offbeat = 0.8f;

    /// <summary>
    /// Makes each note of the line once, lays it in wherever it is heard, and lets it go before the next: the notes of a tune
    /// held together would take more memory than the tune itself.
    /// </summary>
    public void Play(Instrument instrument, string line, float level = 1, float pan = 0, int firstStep = 0)
    {
        var heard = new Dictionary<(string Note, int Steps), List<(float At, float Level)>>();
        string[] words = Words(line);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            int step = firstStep + i;
            int held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            bool isOffbeat = step % 2 == 1;
            float at = (step + (isOffbeat ? swing : 0)) * stepSeconds;
            foreach ((int order, string note) in words[i].Split('+').Index())
            {
                if (!heard.TryGetValue((note, held), out List<(float, float)>? times))
                    heard[(note, held)] = times = [];
                times.Add((at + order * StrumSeconds, isOffbeat ? level * Offbeat : level));
            }
        }

        foreach (((string note, int steps), List<(float At, float Level)> times) in heard)
        {
            float[] tone = instrument(Pitch.Of(note), steps * stepSeconds);
            foreach ((float at, float loudness) in times)
                track.Add(at, tone, loudness, pan);
        }
    }

    /// <summary>Plays one figure on each chord in turn. In the figure, a digit stands for that note of the chord.</summary>
    public void Accompany(Instrument instrument, IEnumerable<string> chords, string figure, float level, float pan = 0)
    {
        IEnumerable<string> bars = chords.Select(Words).Select(
            notes => string.Concat(figure.Select(sign => char.IsDigit(sign) ? notes[sign - '0'] : sign.ToString())));
        Play(instrument, string.Join('|', bars), level, pan);
    }

    /// <summary>Plays one line several times over.</summary>
    public void Repeat(Instrument instrument, string line, int times, float level, float pan = 0, int firstStep = 0) =>
        Play(instrument, string.Join('|', Enumerable.Repeat(line, times)), level, pan, firstStep);

    private static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
