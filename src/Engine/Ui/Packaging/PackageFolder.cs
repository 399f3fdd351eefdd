/*
 * Indexes a folder's XML files by bare file name and resolves a component into its chain of root
 * elements, base first. Open shares one instance per full path. The constructor only lists the
 * files; RootOf parses one on the first request for it and keeps the root. Layers then follows
 * root tags from file to file until it meets a built-in one.
 */
using System.Collections.Concurrent;

namespace Mergerie.Engine.Ui.Packaging;

/// <summary>The component files of a package. Each is read when it is first needed, and once per process.</summary>
internal sealed class PackageFolder
{
    public const string PicturesFolder = "pictures";

    private static readonly ConcurrentDictionary<string, PackageFolder> Opened = [];

    private readonly SortedDictionary<string, string> files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Element> roots = [];

    private PackageFolder(string folder)
    {
        // The closing separator keeps a sibling such as "pictures2" from being taken for the
        // pictures folder.
        string pictures = Path.Combine(folder, PicturesFolder) + Path.DirectorySeparatorChar;
        foreach (string file in Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // Subfolders do not qualify a name, so a name must be unique in the whole tree and
            // must differ from the built-in tags, or a tag could mean two things.
            if (!file.StartsWith(pictures, StringComparison.Ordinal) && (Kinds.Has(name) || !files.TryAdd(name, file)))
                throw new Source(file, 1).Mistake($"The name is taken by {files.GetValueOrDefault(name, "an element")}.");
        }
    }

    public IEnumerable<string> Names => files.Keys;

    public static PackageFolder Open(string folder) => Opened.GetOrAdd(Path.GetFullPath(folder), path => new PackageFolder(path));

    public bool Has(string name) => files.ContainsKey(name);

    /// <summary>The root element of a component, after those of the components it is based on.</summary>
    public List<Element> Layers(string name)
    {
        // If the root of "shop" is <panel> and the root of "panel" is <component>, the result is
        // [panel's root, shop's root].
        List<Element> layers = [RootOf(name)];
        while (!Kinds.Has(layers[0].Tag))
        {
            Element layer = layers[0];
            Element under = RootOf(ComponentOf(layer));
            // Without this check, two files based on each other would keep the loop going for
            // ever.
            if (layers.Contains(under))
                throw layer.Source.Mistake($"\"{layer.Tag}\" is based on itself.");

            layers.Insert(0, under);
        }

        if (!Kinds.TypeOf(layers[0].Tag).IsAssignableTo(typeof(UiComponent)))
            throw layers[0].Source.Mistake($"<{layers[0].Tag}> cannot be a file's root.");

        return layers;
    }

    /// <summary>The name of the component that an element stands for.</summary>
    public string ComponentOf(Element element) =>
        Has(element.Tag) ? element.Tag : throw element.Source.Mistake($"<{element.Tag}> is neither an element nor a component.");

    /// <summary>
    /// Threads that race here may both parse the file, but they all receive the one root that was
    /// stored.
    /// </summary>
    private Element RootOf(string name) =>
        roots.GetOrAdd(name, static (key, files) => new Element(files[key], Source.Load(files[key])), files);
}
