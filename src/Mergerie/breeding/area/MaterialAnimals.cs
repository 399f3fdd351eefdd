using Game;
using Mergerie.Engine.Collisions;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The animals that the player owns, wandering in the meadow until they are merged.</summary>
public sealed class MaterialAnimals(BreedScene scene, UiComponent labels)
{
    public const float Scale = 4;

    private const float Speed = 30;

    /// <summary>With more animals than this, the meadow is drawn more coarsely to keep its frame rate.</summary>
    private const int Crowd = 8;
    private const float CrowdDetail = 0.55f;

    /// <summary>Which of the tutorial's two places is the next to be taken.</summary>
    private int aaaa;

    /// <summary>A record for every model made so far, in order; those of merged animals stay.</summary>
    public List<cellAnimal> mList { get; } = [];

    public void refreshList()
    {
        mList.Clear();
        foreach (CAnimalConfig animal in ConfigManager.animalList)
        {
            for (int i = 0; i < PlayerDataModel.Instance.GetAnimalNumForZooV2(animal.idx); i++)
                Createanimals(new cellAnimal(animal.idx, animal));
        }
    }

    /// <summary>A new animal, somewhere in the meadow.</summary>
    public SceneObject Createanimals(cellAnimal cell)
    {
        SceneObject model = CreateModel(cell);
        ZooWander wander = SetFree(model);
        wander.speedDf = Speed;
        if (Tutorial.Step is >= 0 and <= TutorialStep.CleanFirstEgg)
        {
            wander.speedDf = 0;
            model.Position = scene.Owner.Child("GuidePosition").Children[aaaa].Position;
            aaaa = 1;
        }

        return model;
    }

    /// <summary>A new animal that is yet to be <see cref="SetFree"/>.</summary>
    public SceneObject CreateModel(cellAnimal cell)
    {
        SceneObject model = QuarUtils.gen3dAnimal(cell.mAnimalCfg, disablePhysical: true);
        model.Tag = BreedTags.Animal;
        model.Get<Body>()?.Destroy();
        model.Add(new BaseAniItem
        {
            index = mList.Count,
            idx = cell.mIdx,
            cam = scene.yewaiCam,
            star_level = cell.starlevel,
            star = CreateLabel(cell.starlevel),
        });
        mList.Add(cell);
        return model;
    }

    /// <summary>Lets an animal loose at a random place in the meadow, facing the player.</summary>
    public ZooWander SetFree(SceneObject model)
    {
        model.SetParent(scene.anis);
        (model.LocalScale, model.LocalEuler) = (new(Scale), new(0, 180, 0));
        model.SetLayerOfTree(Layers.BreedArea);
        model.Require<BoxCollider>().Enabled = true;
        ZooWander wander = model.Add<ZooWander>();
        wander.initWander(scene.size, null, 0);
        return wander;
    }

    /// <summary>To be called as the meadow comes into view, when the change does not show.</summary>
    public void FitDetailToCrowd() => scene.yewaiCam.Detail = scene.anis.Children.Count > Crowd ? CrowdDetail : 1;

    private UI_Panel_Ani_StarLevel CreateLabel(int stars)
    {
        var label = UI_Panel_Ani_StarLevel.CreateInstance();
        label.ShowStars(stars);
        (label.Visible, label.Touchable) = (false, false);
        labels.Add(label);
        return label;
    }
}
