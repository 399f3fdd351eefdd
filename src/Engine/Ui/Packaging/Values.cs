/*
 * Parses attribute text into numbers, words, colours, pairs and enum choices. Bad input throws an
 * exception without a position, which Setting or Source.Blame turns into one that names the line.
 */
using System.Globalization;

namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Reads the values of attributes.</summary>
internal static class Values
{
    /// <summary>
    /// The invariant culture makes "0.5" read alike under every regional setting.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// XML turns a raw line break in an attribute into a space, so breaks are written as \n and
    /// restored here.
    /// </summary>
    public static string Text(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Color Color(string text)
    {
        // Doubles each digit of the short form: "#FA0" becomes "#FFAA00".
        string full = text is ['#', var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : text;
        return Graphics.Color.TryParse(full, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");
    }

    public static Vector2 Pair(string text)
    {
        (string first, string second) = Halves(text);
        return new Vector2(Number(first), Number(second));
    }

    /// <summary>
    /// A single value serves for both halves, so "12" gives ("12", "12"). Extent.Parse relies on
    /// this as well as Pair.
    /// </summary>
    public static (string First, string Second) Halves(string text) => text.Split(',', StringSplitOptions.TrimEntries) switch
    {
        [var both] => (both, both),
        [var first, var second] => (first, second),
        _ => throw new FormatException($"\"{text}\" is neither one value nor two."),
    };

    public static T Choice<T>(string text) where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out T choice)
        ? choice
        : throw new FormatException($"\"{text}\" is not one of: {string.Join(' ', Enum.GetNames<T>())}.");
}
