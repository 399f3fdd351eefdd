using Mergerie.Breeding;
using Mergerie.Content.Creatures.Animals;
using Mergerie.Content.Creatures.Monsters;
using Mergerie.Content.Modelling;
using Mergerie.Core;

namespace Mergerie.Content.Creatures;

/// <summary>The templates of the animals, of the bodies and parts of hybrids, and of the monsters.</summary>
public static class CreatureContent
{
    private static readonly (string Name, Anatomy Anatomy)[] Animals =
    [
        (nameof(Giraffe), new Giraffe(Giraffe.Natural).Whole),
        (nameof(Raccoon), new Raccoon(Raccoon.Natural).Whole),
        (nameof(Flamingo), new Flamingo(Flamingo.Natural).Whole),
        (nameof(Crab), new Crab(Crab.Natural).Whole),
        (nameof(Gorilla), new Gorilla(Gorilla.Natural).Whole),
        (nameof(Hippo), new Hippo(Hippo.Natural).Whole),
        (nameof(Bat), new Bat(Bat.Natural).Whole),
    ];

    private static readonly (string Name, Anatomy Anatomy)[] Monsters = [.. Bestiary.All];

    /// <summary>For a scene's preparation: a creature first met in mid-game would otherwise drop a frame.</summary>
    public static IEnumerable<Action> Preparation => Animals.Concat(Monsters).Select(each => (Action)each.Anatomy.Prepare);

    /// <summary>The head of species 1 to 7, about its neck, for a gate or a statue.</summary>
    public static Model HeadOf(int species) => Animals[species - 1].Anatomy.Head.Model;

    public static void AddTo(Catalog catalog)
    {
        foreach ((string name, Anatomy animal) in Animals)
        {
            catalog.AddTemplate(UIDefine.AnimalPath + name, root => CreatureRig.BuildWhole(root, animal));
            catalog.AddTemplate($"{AnimalsBodyComponent.PartsPath}{name}_Body", root => CreatureRig.BuildBody(root, animal));
            foreach ((string joint, Action<SceneObject> build) in CreatureRig.Parts(animal))
                catalog.AddTemplate($"{AnimalsBodyComponent.PartsPath}{name}_{joint}", build);
        }

        foreach ((string name, Anatomy monster) in Monsters)
            catalog.AddTemplate(UIDefine.MonsterPath + name, root => CreatureRig.BuildWhole(root, monster));
    }
}
