using System.Xml.Linq;
using Game;
using Mergerie.Bindings;

namespace Mergerie.Tests.UiBindings;

public sealed class GamePackageTests
{
    private const string Package = "lumo/NoCutDown";

    [Fact]
    public void TheBindingsAreUpToDate()
    {
        List<string> stale = BindingFolder.OfTheGame().StaleFiles();

        Assert.True(stale.Count == 0, $"Run `dotnet run -c Release --project tools/Bindings`. Stale: {string.Join(' ', stale)}");
    }

    [Fact]
    public void EveryComponentBuildsTurnsItsPagesPlaysAndGoes()
    {
        using var game = new GameDriver();
        UiPackage.Add(Package);
        GameBinder.BindAll();

        Assert.All(UiPackage.Names, name =>
        {
            UiComponent component = UiRoot.Current.Add(UiPackage.Create(name));
            game.Step();
            TurnEveryPage(component);
            foreach (Transition transition in component.Transitions)
            {
                transition.Play();
                game.Step();
                transition.Stop();
            }

            component.Dispose();
        });
    }

    [Fact]
    public void EveryChineseTextHasEnglish()
    {
        using var game = new GameDriver();
        UiStrings.Use("lumoLanguage/lan_en");

        IEnumerable<string> untranslated =
            from file in Directory.EnumerateFiles(Resources.PathOnDisk(Package), "*.xml", SearchOption.AllDirectories)
            from attribute in XDocument.Load(file).Descendants().Attributes()
            where attribute.Name.LocalName is "text" or "title" or "prompt"
            where UiStrings.HasChinese(UiStrings.Translate(attribute.Value.Replace("\\n", "\n")))
            select $"{Path.GetFileName(file)}: {attribute.Value}";

        Assert.Equal("", string.Join('\n', untranslated));
    }

    private static void TurnEveryPage(UiComponent component)
    {
        foreach (Controller controller in component.Controllers)
        {
            foreach (string page in controller.Pages)
                controller.Page = page;
        }
    }
}
