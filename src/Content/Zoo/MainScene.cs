using Mergerie.Content.Breeding;
using Mergerie.Content.Creatures;
using Mergerie.Content.Merging;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Content.Zoo;

/// <summary>The scene of the zoo.</summary>
public static class MainScene
{
    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(nameof(ScenesName.MainScene), Build)
    {
        Preparation =
        [
            .. ZooContent.Preparation, .. CreatureContent.Preparation, .. BreedAreaScene.Preparation,
            Laboratory.Prepare, Fusion.Prepare,
        ],
    });

    private static void Build()
    {
        (SceneObject zoo, SceneObject cameraRig) = ZooContent.BuildArea();
        BreedAreaScene.Build();
        OverUiStage.Build();
        var page = new SceneObject("ZooPage");
        page.Add(new UiPanel("page_main"));
        page.Add(new PageGameMainNew { zoomap = zoo, mainlightandCamera = cameraRig, DnaCam = Laboratory.Build() });
    }
}
