using Mergerie.Content.Creatures;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Content.Zoo;

/// <summary>The scene of the zoo.</summary>
public static class MainScene
{
    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(nameof(ScenesName.MainScene), Build)
    {
        Preparation = [.. ZooContent.Preparation, .. CreatureContent.Preparation],
    });

    private static void Build()
    {
        ZooContent.BuildArea();
        var page = new SceneObject("ZooPage");
        page.Add(new UiPanel("page_main"));
        page.Add<PageGameMainNew>();
    }
}
