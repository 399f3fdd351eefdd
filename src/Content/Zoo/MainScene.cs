using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Content.Zoo;

/// <summary>The scene of the zoo.</summary>
public static class MainScene
{
    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(nameof(ScenesName.MainScene), Build));

    private static void Build()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var page = new SceneObject("ZooPage");
        page.Add(new UiPanel("page_main"));
        page.Add<PageGameMainNew>();
    }
}
