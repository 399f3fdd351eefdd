using System.Collections.Concurrent;
using SkiaSharp;

namespace Mergerie.Engine.Painting;

/// <summary>One character's shape. Its advance is a share of the font size.</summary>
internal sealed class Glyph(SKFont face, ushort id, float advance)
{
    public bool IsMissing => id == 0;

    public float Advance => advance;

    /// <summary>Its outline at the size <see cref="Font.Em"/>, about the start of its baseline.</summary>
    public SKPath Trace() => face.GetGlyphPath(id) ?? new SKPath();
}

/// <summary>Typefaces in order of preference: each character comes from the first that has it.</summary>
public sealed class Font
{
    /// <summary>The size at which every face is opened; other sizes are scaled from it.</summary>
    internal const float Em = 256;

    /// <summary>An outline would close any narrower gap between words.</summary>
    private const float NarrowestSpace = 0.27f;

    private static readonly ConcurrentDictionary<string, SKFont> OpenFaces = [];
    private static readonly ConcurrentDictionary<string, Font> Loaded = [];

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    private readonly string[] files;

    private Font(string[] files) => this.files = files;

    public static Font FromFiles(params string[] files) => Loaded.GetOrAdd(string.Join('|', files), _ => new Font(files));

    /// <summary>Whether every character of a text can be shown.</summary>
    public bool HasGlyphs(string text) => text.EnumerateRunes().All(rune => rune.Value < ' ' || !GlyphOf(rune.Value).IsMissing);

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
        float advance = face.GetGlyphWidths([id])[0] / Em;
        return new Glyph(face, id, character == ' ' ? Math.Max(advance, NarrowestSpace) : advance);
    }
}
