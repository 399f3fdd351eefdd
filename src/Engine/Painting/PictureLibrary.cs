/*
 * Builds a set of pictures and text styles from a folder and its subfolders, and keeps one per
 * full path for the whole process. The constructor does all the collecting, and a repeated name or
 * an unknown element stops it with an exception. Icons are only named then; their drawings are
 * read when first needed, or earlier through ReadIconsInBackground.
 */
using System.Collections.Concurrent;

namespace Mergerie.Engine.Painting;

/// <summary>A folder of art: SVG files are icons, XML files hold skins and text styles. It is read once for all games.</summary>
public sealed class PictureLibrary
{
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only the stored Lazy builds a
    /// library. If that fails, later calls for the folder throw the same exception.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<PictureLibrary>> Loaded = [];

    private readonly Dictionary<string, Picture> pictures = [];
    private readonly Dictionary<string, TextStyle> textStyles = [];
    private Task? reading;

    private PictureLibrary(string folder)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (string file in files.Order())
        {
            if (Path.GetExtension(file) == ".svg")
                Add(new Icon(file), file);
            else if (Path.GetExtension(file) == ".xml")
                ReadDefinitions(file);
        }
    }

    public IReadOnlyDictionary<string, Picture> Pictures => pictures;

    public IReadOnlyDictionary<string, TextStyle> TextStyles => textStyles;

    public static PictureLibrary In(string folder) =>
        Loaded.GetOrAdd(Path.GetFullPath(folder), static path => new Lazy<PictureLibrary>(() => new PictureLibrary(path))).Value;

    /// <summary>
    /// Games share the library, so a second call must not queue the icons again: they would drop
    /// out of drawing until gone through once more.
    /// </summary>
    internal void ReadIconsInBackground() => reading ??= Icon.ReadInBackground([.. pictures.Values.OfType<Icon>()]);

    private static TextStyle ReadTextStyle(ArtElement element)
    {
        var plain = new TextStyle();
        return new TextStyle
        {
            Font = element.Text("font"),
            Size = element.Number("fontSize", plain.Size),
            Color = element.Color("color") ?? plain.Color,
            Outline = element.Number("outline"),
            OutlineColor = element.Color("outlineColor") ?? plain.OutlineColor,
            Shadow = element.Number("shadow"),
            Wrap = element.Flag("wrap"),
            LineSpacing = element.Number("lineSpacing"),
        };
    }

    private void ReadDefinitions(string file)
    {
        foreach (ArtElement element in ArtElement.Read(file))
        {
            if (element.Kind == "skin")
                Add(new Skin(element), file);
            else if (element.Kind != "style")
                throw element.Mistake($"<{element.Kind}> is neither a skin nor a style");
            else if (!textStyles.TryAdd(element.Required("name"), ReadTextStyle(element)))
                throw element.Mistake("there is already a style of this name");
            element.RejectUnread();
        }
    }

    private void Add(Picture picture, string file)
    {
        // Icons are named after their file without its folder, so a/coin.svg and b/coin.svg clash,
        // as does a skin named coin.
        if (!pictures.TryAdd(picture.Name, picture))
            throw new FatalException($"{file}: there is already a picture \"{picture.Name}\".");
    }
}
