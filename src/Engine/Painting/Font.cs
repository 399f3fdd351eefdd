using System.Collections.Concurrent;
using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>One character's shape. Its advance is a share of the font size.</summary>
internal sealed record Glyph(SKFont Face, ushort Id, float Advance);

/// <summary>Typefaces in order of preference: each character comes from the first that has it.</summary>
public sealed class Font
{
    /// <summary>The size at which every face is opened; other sizes are scaled from it.</summary>
    internal const float Em = 256;

    private static readonly ConcurrentDictionary<string, SKFont> OpenFaces = [];
    private static readonly ConcurrentDictionary<string, Font> Loaded = [];

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    private readonly string[] files;

    private Font(string[] files) => this.files = files;

    public static Font FromFiles(params string[] files) => Loaded.GetOrAdd(string.Join('|', files), _ => new Font(files));

    /// <summary>Whether every character of a text can be shown.</summary>
    public bool HasGlyphs(string text) => text.EnumerateRunes().All(rune => rune.Value < ' ' || GlyphOf(rune.Value).Id != 0);

    internal Glyph GlyphOf(int character) => glyphs.GetOrAdd(character, static (key, font) => font.Search(key), this);

    private static SKFont Open(string file)
    {
        SKTypeface face = SKTypeface.FromFile(file) ?? throw new FatalException($"The font {file} cannot be read.");
        return new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private Glyph Search(int character)
    {
        IEnumerable<SKFont> faces = files.Select(file => OpenFaces.GetOrAdd(file, Open));
        SKFont face = faces.FirstOrDefault(face => face.GetGlyph(character) != 0) ?? faces.Last();
        ushort id = face.GetGlyph(character);
        return new Glyph(face, id, face.GetGlyphWidths([id])[0] / Em);
    }
}
