using Mergerie.Engine.Ui.Packaging;

namespace Mergerie.Bindings;

/// <summary>The folder of generated classes in the source tree, and how it differs from what the package calls for.</summary>
public sealed class BindingFolder(string packageFolder, string outputFolder)
{
    private const string SolutionFile = "Mergerie.slnx";

    private readonly Dictionary<string, string> wanted = new BindingWriter(new PackageOutline(packageFolder)).Files();

    /// <summary>The top of the source tree that this program was built in.</summary>
    public static string SourceRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, SolutionFile)))
            root = root.Parent ?? throw new DirectoryNotFoundException($"{SolutionFile} is in no folder above this program.");

        return root.FullName;
    }

    public static BindingFolder OfTheGame() =>
        new(Path.Combine(SourceRoot(), "assets/lumo/NoCutDown"), Path.Combine(SourceRoot(), "src/Mergerie/ui_bindings"));

    /// <summary>Brings the game's classes up to date, says what happened, and returns an exit code.</summary>
    public static int Regenerate()
    {
        try
        {
            Console.WriteLine($"{OfTheGame().Update()} files changed.");
            return 0;
        }
        catch (UiPackageException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    /// <summary>The files that are missing, out of date or left over.</summary>
    public List<string> StaleFiles() => [.. wanted.Keys.Union(PresentFiles()).Where(IsStale)];

    /// <summary>Returns the number of files written or deleted.</summary>
    public int Update()
    {
        Directory.CreateDirectory(outputFolder);
        List<string> stale = StaleFiles();
        foreach (string file in stale)
        {
            if (wanted.TryGetValue(file, out string? code))
                File.WriteAllText(PathOf(file), code);
            else
                File.Delete(PathOf(file));
        }

        return stale.Count;
    }

    private IEnumerable<string> PresentFiles() =>
        Directory.Exists(outputFolder) ? new DirectoryInfo(outputFolder).GetFiles("*.cs").Select(file => file.Name) : [];

    private bool IsStale(string file)
    {
        if (!wanted.TryGetValue(file, out string? code) || !File.Exists(PathOf(file)))
            return true;

        // The binder is merged line by line, which may leave its registrations in another order, to no effect.
        string present = File.ReadAllText(PathOf(file));
        return file == BindingWriter.BinderFile
            ? !code.Split('\n').Order().SequenceEqual(present.Split('\n').Order())
            : code != present;
    }

    private string PathOf(string file) => Path.Combine(outputFolder, file);
}
