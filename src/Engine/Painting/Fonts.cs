namespace Mergerie.Engine.Painting;

/// <summary>The fonts that text styles can name.</summary>
public static class Fonts
{
    private const string Folder = "font";

    public static void Register(string name, Font font) => Runtime.Current.Paintbox.Fonts[name] = font;

    /// <summary>The font of that name; failing that, one made of every typeface among the assets.</summary>
    public static Font Get(string? name)
    {
        Paintbox paintbox = Runtime.Current.Paintbox;
        return paintbox.Fonts.GetValueOrDefault(name ?? "")
            ?? (paintbox.FallbackFont ??= Font.FromFiles([.. Directory.GetFiles(Resources.PathOnDisk(Folder), "*.ttf").Order()]));
    }
}
