using Mergerie.Engine.Collisions;

namespace Mergerie.Zoo;

/// <summary>What the zoo makes of a merged creature's record.</summary>
public static class CreatureRecords
{
    public const int SecondsPerMinute = 60;

    private static readonly Vector3 PortraitPose = new(0, 150, 0);

    /// <summary>The records of the creatures in a venue or the warehouse, in their list's order.</summary>
    public static IEnumerable<CZooV2MonsterDetail> CreaturesIn(this PlayerDataModel player, int venue) =>
        player.GetZooV2MonsterList(venue).Select(player.GetZooV2MonsterDetailById).OfType<CZooV2MonsterDetail>();

    /// <summary>The coins that the creature earns in a second.</summary>
    public static float Rate(this CZooV2MonsterDetail creature) =>
        ConfigManager.animalConfig[creature.parent1].rates + ConfigManager.animalConfig[creature.parent2].rates;

    public static float IncomePerMinute(this CZooV2MonsterDetail creature) => creature.Rate() * SecondsPerMinute;

    public static CAnimalConfig[] Parents(this CZooV2MonsterDetail creature) =>
        [ConfigManager.animalConfig[creature.parent1], ConfigManager.animalConfig[creature.parent2]];

    public static int SellPrice(this CZooV2MonsterDetail creature) => creature.Parents().Sum(parent => parent.sell_price);

    /// <summary>A creature can live only in the venue of one of its parents' species.</summary>
    public static bool DescendsFrom(this CZooV2MonsterDetail creature, int species) =>
        creature.Parents().Any(parent => parent.Species == species);

    /// <summary>A new model for the UI, turned a little aside.</summary>
    public static SceneObject NewPortrait(this CZooV2MonsterDetail creature, float scale)
    {
        SceneObject model = creature.NewModel();
        (model.LocalScale, model.LocalEuler) = (new Vector3(scale), PortraitPose);
        return model;
    }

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
