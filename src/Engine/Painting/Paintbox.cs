namespace Mergerie.Engine.Painting;

/// <summary>What one running game has to paint with.</summary>
internal sealed class Paintbox
{
    public Dictionary<string, Font> Fonts { get; } = [];

    public List<PictureLibrary> Libraries { get; } = [];

    /// <summary>The glyphs of text in the world. They all have one size, so it never needs emptying.</summary>
    public Atlas WorldGlyphs { get; } = new(pageSize: 512, mipmapped: true);
}
