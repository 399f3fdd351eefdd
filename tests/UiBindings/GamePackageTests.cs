/*
 * Keeps the UI package and its C# bindings in step: one test asks BindingFolder for stale files,
 * the other creates each component in a running game and takes it through its pages and
 * transitions. The package is added and BindAll called before the first component is created.
 */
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
                // One step lets the transition begin, and Stop ends it before the next one plays
                // on the same component.
                transition.Play();
                game.Step();
                transition.Stop();
            }

            component.Dispose();
        });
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
