using Mergerie.Breeding;
using Mergerie.Content.Creatures.Animals;
using Mergerie.Content.Creatures.Monsters;
using Mergerie.Content.Modelling;
using Mergerie.Core;

namespace Mergerie.Content.Creatures;

/// <summary>The templates of the animals, of the bodies and parts of hybrids, and of the monsters.</summary>
public static class CreatureContent
{
    private static readonly Species[] AllSpecies =
    [
        new Giraffe(Giraffe.Natural), new Raccoon(Raccoon.Natural), new Flamingo(Flamingo.Natural), new Crab(Crab.Natural),
        new Gorilla(Gorilla.Natural), new Hippo(Hippo.Natural), new Bat(Bat.Natural),
    ];

    private static readonly Anatomy[] Wholes = Array.ConvertAll(AllSpecies, species => species.Whole);

    /// <summary>The head of species 1 to 7, about its neck, for a gate or a statue.</summary>
    public static Model HeadOf(int species) => Wholes[species - 1].Head.Model;

    public static void AddTo(Catalog catalog)
    {
        foreach ((Species species, Anatomy whole) in AllSpecies.Zip(Wholes))
        {
            string name = species.GetType().Name;
            catalog.AddTemplate(UIDefine.AnimalPath + name, root => CreatureRig.BuildWhole(root, whole));
            catalog.AddTemplate($"{AnimalsBodyComponent.PartsPath}{name}_Body", root => CreatureRig.BuildBody(root, whole));
            foreach (var (joint, build) in CreatureRig.Parts(whole with { FrontLegs = whole.FrontLegs ?? species.FrontLegs }))
                catalog.AddTemplate($"{AnimalsBodyComponent.PartsPath}{name}_{joint}", build);
        }

        foreach ((string name, Anatomy monster) in Bestiary.All)
            catalog.AddTemplate(UIDefine.MonsterPath + name, root => CreatureRig.BuildWhole(root, monster));
    }
}
