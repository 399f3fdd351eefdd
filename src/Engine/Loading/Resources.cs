namespace Mergerie.Engine.Loading;

/// <summary>The game's content by resource path: what the <see cref="Catalog"/> holds, and the assets' files.</summary>
public static class Resources
{
    /// <summary>The resource at a path, if there is one of that type.</summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Options.Catalog.Find<T>(path);

    /// <summary>A template that must be there.</summary>
    public static Template Template(string path) =>
        Load<Template>(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Template(path).Instantiate(parent);

    /// <summary>Where a file or folder of the assets lies on disk.</summary>
    public static string PathOnDisk(string path) => Path.Combine(Runtime.Current.Options.AssetsFolder, path);
}
