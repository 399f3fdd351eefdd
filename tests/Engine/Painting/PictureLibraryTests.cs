/*
 * Checks that the game's art can be painted and its texts set, and that a faulty art file is
 * refused with a message that helps to find the mistake. Two tests read the game's own pictures,
 * fonts and asset files. The last writes a small art.xml into the driver's data folder and loads
 * that instead.
 */
using Mergerie.Content;
using Mergerie.Engine.Painting;

namespace Mergerie.Tests.Engine.Painting;

public sealed class PictureLibraryTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPictureOfTheGamePaintsSomething() =>
        Assert.All(Art.Library.Pictures.Values, picture => Assert.Contains(picture.ToTexture(32).Pixels, pixel => pixel != 0));

    [Theory]
    [InlineData(Art.RegularFont)]
    [InlineData(Art.BoldFont)]
    public void TheFontsHaveEveryCharacterOfTheAssets(string name)
    {
        Font font = Fonts.Get(name);

        IEnumerable<char> characters = Directory.EnumerateFiles(Resources.PathOnDisk(""), "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".xml" or ".json")
            .SelectMany(File.ReadAllText)
            .Distinct();

        // Joining the missing characters makes a failure name them. The check below shows that one
        // character without a glyph is enough for false.
        Assert.Equal("", string.Concat(characters.Where(character => !font.HasGlyphs($"{character}"))));
        Assert.False(font.HasGlyphs("a\u0F00"));
    }

    [Theory]
    [InlineData("""<skin name="a" size="9"><box color="#FFFFFF" raduis="2"/></skin>""", "raduis")]
    [InlineData("""<skin name="a" size="9" colors="#FFFFFF"><box color="$2"/></skin>""", "$2")]
    [InlineData("""<skin name="a" like="b"/>""", "\"b\"")]
    [InlineData("""<style name="a" fontSize="big"/>""", "big")]
    public void AMistakeIsReportedWithItsFileAndLine(string element, string culprit)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "art.xml"), $"<art>\n{element}\n</art>");

        FatalException fault = Assert.Throws<FatalException>(() => Pictures.Load(game.DataFolder));

        Assert.Contains("art.xml, line 2", fault.Message);
        Assert.Contains(culprit, fault.Message);
    }
}
