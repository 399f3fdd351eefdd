using Mergerie.Engine.Painting;

namespace Mergerie.Content;

/// <summary>The game's two fonts, and the interface's pictures for use in the world.</summary>
public static class Art
{
    public const string RegularFont = "AGENCYR";
    public const string BoldFont = "AGENCYB";

    private const string PictureFolder = "lumo/NoCutDown/pictures";
    private const string ChineseFace = "NotoSansSC-Bold-GB2312";

    public static PictureLibrary Library => PictureLibrary.In(Resources.PathOnDisk(PictureFolder));

    /// <summary>A skin or an icon as a texture, so many pixels wide.</summary>
    public static Texture Texture(string picture, int width = 128) => Library.Pictures[picture].ToTexture(width);

    /// <summary>Bold white letters with a dark outline, for a <see cref="WorldText"/> so many world units tall.</summary>
    public static TextStyle SignStyle(float size) =>
        new() { Font = BoldFont, Size = size, Outline = size / 8, Shadow = size / 16 };

    public static void AddTo(Catalog catalog)
    {
        catalog.Add($"font/{RegularFont}", () => Font.FromFiles(FileOf("Fredoka-SemiBold"), FileOf(ChineseFace)));
        catalog.Add($"font/{BoldFont}", () => Font.FromFiles(FileOf("LilitaOne-Regular"), FileOf(ChineseFace)));
    }

    private static string FileOf(string face) => Resources.PathOnDisk($"font/{face}.ttf");
}
