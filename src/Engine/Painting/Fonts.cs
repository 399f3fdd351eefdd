namespace Mergerie.Engine.Painting;

/// <summary>The fonts that text styles can name.</summary>
public static class Fonts
{
    private const string Folder = "font";

    public static void Register(string name, Font font) => Runtime.Current.Paintbox.Fonts[name] = font;

    /// <summary>The font registered under a name, else the resource of that name, else one made of all the typefaces.</summary>
    public static Font Get(string? name)
    {
        Dictionary<string, Font> fonts = Runtime.Current.Paintbox.Fonts;
        name ??= "";
        if (!fonts.TryGetValue(name, out Font? font))
            fonts[name] = font = Resources.Load<Font>($"{Folder}/{name}") ?? EveryTypeface();
        return font;
    }

    private static Font EveryTypeface() =>
        Font.FromFiles([.. Directory.GetFiles(Resources.PathOnDisk(Folder), "*.ttf").Order()]);
}
