using Mergerie.Engine.Collisions;

namespace Mergerie.Zoo;

/// <summary>What the zoo makes of a merged creature's record.</summary>
public static class CreatureRecords
{
    /// <summary>The records of the creatures in a venue or the warehouse, in their list's order.</summary>
    public static IEnumerable<CZooV2MonsterDetail> CreaturesIn(this PlayerDataModel player, int venue) =>
        player.GetZooV2MonsterList(venue).Select(player.GetZooV2MonsterDetailById).OfType<CZooV2MonsterDetail>();

    /// <summary>The coins that the creature earns in a second.</summary>
    public static float Rate(this CZooV2MonsterDetail creature) =>
        ConfigManager.animalConfig[creature.parent1].rates + ConfigManager.animalConfig[creature.parent2].rates;

    /// <summary>A new model of the creature, with a <see cref="MonItem"/>. Nothing pushes it about.</summary>
    public static SceneObject NewModel(this CZooV2MonsterDetail creature)
    {
        SceneObject model = creature.type == CZooV2MonsterDetail.MonsterType
            ? QuarUtils.gen3dObj(UIDefine.MonsterPath + ConfigManager.monsterConfig[creature.monsterIdx].res)
            : QuarUtils.genComposeAnimal(creature.noPerfectAnimal!, -1, disablePhysical: true);
        model.Get<Body>()?.IsKinematic = true;
        model.Add(new MonItem { partent1 = creature.parent1, partent2 = creature.parent2, sellPrice = creature.Rate() });
        return model;
    }
}
