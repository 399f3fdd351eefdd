namespace Mergerie.Tests.Engine.Ui;

/// <summary>A game with a small UI package of the test's own.</summary>
public abstract class UiFixture : IDisposable
{
    protected GameDriver Game { get; } = new(new DriverOptions { Width = 320, Height = 568 });

    protected string PackageFolder => Path.Combine(Game.DataFolder, "package");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Adds a component to the package that <see cref="Show"/> will open.</summary>
    protected void Define(string name, string xml) => Write($"package/{name}.xml", xml);

    protected string Write(string path, string xml)
    {
        var file = new FileInfo(Path.Combine(Game.DataFolder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, xml);
        return file.DirectoryName!;
    }

    /// <summary>Puts a full page with these elements on the root.</summary>
    protected UiComponent Show(string elements)
    {
        Define("page", $"<component size=\"100%\">\n{elements}</component>");
        UiPackage.Add(PackageFolder);
        return UiRoot.Current.Add(UiPackage.Create("page"));
    }

    protected static Vector2 Pixel(float x, float y) => UiRoot.ToScreen(new Vector2(x, y));
}
