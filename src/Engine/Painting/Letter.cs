using System.Text;

namespace Mergerie.Engine.Painting;

/// <summary>A character of a laid-out text.</summary>
/// <param name="Index">Where it stands in the string.</param>
/// <param name="Color">Its colour, if markup gave it one.</param>
internal record struct Letter(int Character, int Index, Glyph Glyph, Color? Color)
{
    private const string OpenColor = "[color=";
    private const string CloseColor = "[/color]";
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartsLine = "，。、；：！？）》」』】”’…％,.;:!?)%";
    private const string NeverEndsLine = "（《「『【“‘(";

    /// <summary>Its left edge, and the top of its line.</summary>
    public Vector2 Position { get; set; }

    public readonly bool IsBlank => Character <= ' ';

    public readonly bool EndsLine => Character == '\n';

    /// <summary>A share of the font size.</summary>
    public readonly float Advance => Character < ' ' ? 0 : Glyph.Advance;

    /// <summary>Adds the letters of a text, without its markup.</summary>
    public static void Read(string text, Font font, bool markup, List<Letter> letters)
    {
        Color? color = null;
        for (int index = 0; index < text.Length;)
        {
            ReadOnlySpan<char> rest = text.AsSpan(index);
            int length = markup ? ReadTag(rest, ref color) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(rest, out Rune rune, out length);
                letters.Add(new Letter(rune.Value, index, font.GlyphOf(Math.Max(rune.Value, ' ')), color));
            }

            index += length;
        }
    }

    /// <summary>Lines break after spaces and hyphens, and between ideographs, but punctuation stays with its word.</summary>
    public readonly bool MayBreakBefore(in Letter next)
    {
        if (next.IsBlank || next.IsOneOf(NeverStartsLine) || IsOneOf(NeverEndsLine))
            return false;

        return Character is ' ' or '-' or >= FirstIdeograph || next.Character >= FirstIdeograph;
    }

    /// <summary>The length of the tag with which a text starts; 0 if there is none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(CloseColor))
        {
            color = null;
            return CloseColor.Length;
        }

        int end = text.StartsWith(OpenColor) ? text.IndexOf(']') : -1;
        if (end < 0 || !Graphics.Color.TryParse(text[OpenColor.Length..end], out Color named))
            return 0;

        color = named;
        return end + 1;
    }

    private readonly bool IsOneOf(string characters) => Character <= char.MaxValue && characters.Contains((char)Character);
}
