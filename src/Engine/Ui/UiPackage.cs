using Mergerie.Engine.Painting;
using Mergerie.Engine.Ui.Packaging;

namespace Mergerie.Engine.Ui;

/// <summary>The game's UI components, built on demand from their files. docs/ui.md describes those.</summary>
public sealed class UiPackage
{
    private const string UrlPrefix = "ui://Game/";

    private readonly PackageFolder folder;
    private readonly Dictionary<string, Func<UiComponent>> classesByUrl = [];
    private readonly HashSet<string> underConstruction = [];

    private UiPackage(PackageFolder folder)
    {
        this.folder = folder;
    }

    /// <summary>The names of all its components.</summary>
    public static IEnumerable<string> Names => Current.folder.Names;

    private static UiPackage Current =>
        Runtime.Current.UiPackage ?? throw new InvalidOperationException("No UI package was added.");

    /// <summary>Takes the components and pictures in a folder of the assets.</summary>
    public static void Add(string path)
    {
        string folder = Resources.PathOnDisk(path);
        Pictures.Load(Path.Combine(folder, PackageFolder.PicturesFolder));
        Runtime.Current.UiPackage = new UiPackage(PackageFolder.Open(folder));
    }

    /// <summary>Has every object of a component made as its binding class from now on.</summary>
    public static void Register<T>(string url) where T : UiComponent, new() => Current.classesByUrl[url] = () => new T();

    public static string UrlOf(string nameOrUrl) => UrlPrefix + NameOf(nameOrUrl);

    public static UiComponent Create(string nameOrUrl) => Current.Build(Require(nameOrUrl));

    /// <summary>The name of a component that must be in the package.</summary>
    internal static string Require(string nameOrUrl) => NameOf(nameOrUrl) is var name && Current.folder.Has(name)
        ? name
        : throw new ArgumentException($"The package has no component \"{name}\".");

    private static string NameOf(string nameOrUrl) =>
        nameOrUrl.StartsWith(UrlPrefix, StringComparison.Ordinal) ? nameOrUrl[UrlPrefix.Length..] : nameOrUrl;

    private UiComponent Build(string name)
    {
        List<Element> layers = folder.Layers(name);
        if (!underConstruction.Add(name))
            throw layers[^1].Source.Mistake($"\"{name}\" contains itself.");

        try
        {
            string url = UrlOf(name);
            UiComponent component = classesByUrl.GetValueOrDefault(url)?.Invoke() ?? (UiComponent)Kinds.Create(layers[0].Tag);
            component.Url = url;
            foreach (Element layer in layers)
                new ComponentBuilder(folder, component).Build(layer);

            component.FinishBuilding();
            return component;
        }
        finally
        {
            underConstruction.Remove(name);
        }
    }
}
