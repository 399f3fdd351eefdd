/*
 * Loads a folder's translations and applies them to texts. Translate tries the whole text first,
 * then the patterns from the most fixed text to the least, and translates what the placeholders
 * caught in the same way. A text that nothing matches comes back unchanged. Open keeps one table
 * for each folder path.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mergerie.Engine.Ui.Packaging;

/// <summary>One language's translations: of whole texts, and of patterns in which {0} stands for anything.</summary>
internal sealed partial class StringTable
{
    private static readonly ConcurrentDictionary<string, StringTable> Opened = [];

    private readonly Dictionary<string, string> texts = [];
    /// <summary>
    /// Each expression is built only when a search first gets as far as its pattern.
    /// </summary>
    private readonly (Lazy<Regex> From, string To)[] patterns;

    private StringTable(string folder)
    {
        // The first file to give a text wins, so sorting the names keeps the result independent of
        // the order in which the disk lists them.
        foreach (string file in Directory.GetFiles(folder, "*.xml").Order(StringComparer.Ordinal))
        {
            foreach (XElement entry in Source.Load(file).Elements())
                texts.TryAdd(Read(file, entry, "from"), Read(file, entry, "to"));
        }

        // The pattern with the most fixed text is the surest match.
        patterns =
        [
            .. from entry in texts
               where Placeholder.IsMatch(entry.Key)
               orderby Placeholder.Replace(entry.Key, "").Length descending
               select (new Lazy<Regex>(() => ToRegex(entry.Key)), entry.Value),
        ];
    }

    public bool IsEmpty => texts.Count == 0;

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Placeholder { get; }

    public static StringTable Open(string folder) => Opened.GetOrAdd(folder, path => new StringTable(path));

    public string Translate(string text)
    {
        if (!UiStrings.HasChinese(text))
            return text;
        if (texts.TryGetValue(text, out string? translation))
            return translation;

        foreach ((Lazy<Regex> from, string to) in patterns)
        {
            // With "第{0}关" translated as "Stage {0}", the text "第5关" puts "5" in slot0 and becomes
            // "Stage 5".
            if (from.Value.Match(text) is { Success: true } match)
                return Placeholder.Replace(to, slot => Translate(match.Groups[$"slot{slot.Groups[1].Value}"].Value));
        }

        return text;
    }

    /// <summary>
    /// "a{0}b" splits into "a", "0" and "b" and becomes ^a(?&lt;slot0&gt;.*?)b$. The anchors demand
    /// the whole text, and Singleline lets a placeholder span line breaks.
    /// </summary>
    private static Regex ToRegex(string pattern)
    {
        // Splitting leaves the fixed parts at the even places and the placeholders' digits at the odd ones.
        IEnumerable<string> pieces = Placeholder.Split(pattern)
            .Select((piece, place) => place % 2 == 0 ? Regex.Escape(piece) : $"(?<slot{piece}>.*?)");
        return new Regex($"^{string.Concat(pieces)}$", RegexOptions.Singleline);
    }

    /// <summary>
    /// Both sides go through Values.Text, so a written \n matches a real line break in the text
    /// being translated.
    /// </summary>
    private static string Read(string file, XElement entry, string attribute) =>
        Values.Text(entry.Attribute(attribute)?.Value ?? throw Source.Of(file, entry).Mistake($"\"{attribute}\" is missing."));
}
