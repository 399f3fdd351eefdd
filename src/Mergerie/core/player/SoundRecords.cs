/*
 * Checks saved records against the configuration tables and the part templates, so those tables
 * must be loaded first. The creature check builds on the animal and merge-result checks, and the
 * latter falls through to the hybrid check.
 */
using Mergerie.Breeding;

namespace Mergerie.Core;

/// <summary>Tells whether a stored record names only things that the game has.</summary>
internal static class SoundRecords
{
    public static bool IsAnimal(int animal) => ConfigManager.animalConfig.ContainsKey(animal);

    public static bool IsCreature(CZooV2MonsterDetail creature) =>
        IsAnimal(creature.parent1) && IsAnimal(creature.parent2)
        && IsMergeResult(creature.type, creature.monsterIdx, creature.noPerfectAnimal);

    /// <summary>
    /// Only the field that the type calls for is checked: a monster's parts are ignored, and any
    /// type but MonsterType is judged by its parts, so null parts fail there.
    /// </summary>
    public static bool IsMergeResult(int type, int monsterIdx, RandomAnimalData? parts) =>
        type == CZooV2MonsterDetail.MonsterType ? ConfigManager.monsterConfig.ContainsKey(monsterIdx) : IsHybrid(parts);

    /// <summary>
    /// The body is required. The other nine parts may be null or empty, but one given name without
    /// a template rejects the whole hybrid.
    /// </summary>
    public static bool IsHybrid(RandomAnimalData? hybrid) =>
        hybrid is not null && IsPart(hybrid.AnimalBody)
        && Array.TrueForAll(
            [
                hybrid.AnimalHead, hybrid.AnimalLegFL, hybrid.AnimalLegFR, hybrid.AnimalLegRL, hybrid.AnimalLegRR,
                hybrid.AnimalWingL, hybrid.AnimalWingR, hybrid.AnimalFinL, hybrid.AnimalFinR,
            ],
            part => string.IsNullOrEmpty(part) || IsPart(part));

    /// <summary>Stains and crystals are parallel lists, which must keep in step.</summary>
    public static bool IsEgg(CZooV3EggData egg) =>
        egg.wuZix?.Count == egg.wuZiy?.Count && egg.wuZix?.Count == egg.wuZiId?.Count && egg.jjsx?.Count == egg.jjsy?.Count;

    private static bool IsPart(string? name) => Resources.Load<Template>(AnimalsBodyComponent.PartsPath + name) is not null;
}
