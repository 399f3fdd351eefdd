using Mergerie.Fight;

namespace Mergerie.Breeding;

/// <summary>What two animals of different species make: a hybrid or, when none is drawn, the monster of that pair.</summary>
public sealed class Offspring
{
    private readonly CAnimalConfig first;
    private readonly CAnimalConfig second;
    private bool isStored;

    /// <summary>Draws the creature, and makes it the player's fighter.</summary>
    public Offspring(CAnimalConfig animal1, CAnimalConfig animal2)
    {
        (first, second) = (animal1, animal2);
        CMonsterConfig? monster = ConfigManager.getMonsterByParent(first.Species, second.Species);
        Hybrid = CompositeOnly(first.Species, second.Species)?.Data;
        if (Hybrid is null && monster is null)
            Hybrid = DrawAnyHybrid(first.Species, second.Species).Data;

        Monster = Hybrid is null ? monster : null;
        if (monster is not null)
            Player.mNowMonsterId = monster.idx;
    }

    public RandomAnimalData? Hybrid { get; }

    public CMonsterConfig? Monster { get; }

    public int Stars => first.star_level + second.star_level;

    public float CoinsPerMinute => (first.rates + second.rates) * 60;

    public int sellprice => first.sell_price + second.sell_price;

    /// <summary>Once it is stored: the player had not seen its like before.</summary>
    public bool mIsNewMonster { get; private set; }

    /// <summary>Its record, once it is stored there.</summary>
    public CZooV2MonsterDetail? InWarehouse { get; private set; }

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>One draw of a hybrid of two species. A player's first creature is always a monster.</summary>
    public static HybridDraw? CompositeOnly(int firstAnimalId, int secondAnimalId)
    {
        if (ConfigManager.ZooVersion == 2 && Player.ZooV2TypeNum == 0)
            return null;

        FightManager.inst.mComposeParent = (firstAnimalId, secondAnimalId);
        return FightManager.inst.mComposeAnimalData =
            DataManager.Instance.RandomNowPlayerAnimalDataV2(firstAnimalId, secondAnimalId);
    }

    public SceneObject NewModel() => Monster is null
        ? QuarUtils.genComposeAnimal(Hybrid!, Layers.Ui, disablePhysical: true)
        : QuarUtils.gen3dMonster(Monster, disablePhysical: true);

    /// <summary>Makes it the player's. Only the first call counts.</summary>
    public void Store()
    {
        if (isStored)
            return;

        isStored = true;
        int monsterIdx = Monster?.idx ?? 0;
        if (!ConfigManager.New_func_zoon_enable)
        {
            Player.saveLastMergeData(monsterIdx, Hybrid, isBreed: false);
            return;
        }

        mIsNewMonster = Player.AddMonsterTypeRecord(first.idx, second.idx, Monster, Hybrid, isBreed: false);
        InWarehouse = Player.AddMonsterForZooV2(PlayerDataModel.Warehouse, first.idx, second.idx, monsterIdx, Hybrid);
    }

    private static HybridDraw DrawAnyHybrid(int firstSpecies, int secondSpecies)
    {
        FightManager.inst.mComposeParent = (firstSpecies, secondSpecies);
        return FightManager.inst.mComposeAnimalData = DataManager.Instance.RandomNowPlayerAnimalData(firstSpecies, secondSpecies);
    }
}
