/*
 * Turns the rows of two JSON files into the static lists and dictionaries that the lookups search.
 * initConfigs opens both files and passes them to Load, which runs one loader per subject, sums
 * the level tables and then sets the flag. Most loaders read records in file order, and several
 * derive a value from the row before or after, so the order of rows matters. A remote case writes
 * into enemyEatIntevalDic and boxRepeatDict, so it has to be applied after Load, which replaces
 * both.
 */
namespace Mergerie.Core;

// Reads the two configuration files and builds the indexes over them.
public sealed partial class ConfigManager
{
    private static bool m_isInitConfig;

    /// <summary>Loads the tables, once. A malformed file throws a FatalException that says where the mistake is.</summary>
    public static void initConfigs()
    {
        // Both files are opened before Load starts, so a missing file or broken JSON leaves every
        // table as it was. A bad row found later leaves the earlier tables already replaced.
        if (!m_isInitConfig)
            Load(TableFile.Open("Config"), TableFile.Open("Configdw2"));
    }

    /// <summary>Fills every table from the general file and the zoo's file.</summary>
    public static void Load(TableFile general, TableFile zoo)
    {
        LoadCreatures(general, zoo);
        LoadVenues(general, zoo);
        LoadMissions(general);
        LoadFighters(general);
        LoadGrowthArena(general);
        LoadRewards(general);
        LoadWords(general);
        // Sums upgradeList, so it has to follow LoadFighters.
        genLevelExpUseful(false);
        // Set last, so that after an exception the next initConfigs reads the files again.
        m_isInitConfig = true;
    }

    private static void LoadCreatures(TableFile general, TableFile zoo)
    {
        // The remainder of the id is compared, not the id itself, so an id far above FUNC_animal
        // still passes when its remainder is at most 7.
        animalList = zoo.Read<CAnimalConfig>("animalConfig", row => row.Int("idx") % CAnimalConfig.IdsPerStar <= FUNC_animal);
        animalConfig = Index(animalList, animal => animal.idx);
        animalProConfig = ReadChances(zoo, "aniproConfig");
        monsterProConfig = ReadChances(zoo, "monproConfig");
        monsterList = general.Read<CMonsterConfig>("monsterConfig", row => row.Int("idx") <= FUNC_monster);
        monsterConfig = Index(monsterList, monster => monster.idx);
        animCompositeDic = Index(zoo.Read<CAnimComposite>("animCompositeConfig"), parts => parts.idx);
        cMonCompositeSucDic = Index(general.Read<CMonCompositeSucConfig>("monCompositeSucConfig"), recipe => recipe.idx);
    }

    private static Dictionary<int, float> ReadChances(TableFile file, string table)
    {
        Dictionary<int, float> chances = [];
        file.ForEachRow(table, row => chances[row.Int("star_level")] = row.Float("probability"));
        return chances;
    }

    private static void LoadVenues(TableFile general, TableFile zoo)
    {
        zoonDict = [];
        foreach (CZooConfig fence in zoo.Read<CZooConfig>("zooConfig", row => row.Int("room") <= FUNC_room))
        {
            // GetZooConfig finds a fence by its position in this list, so a venue's rows must
            // stand in fence order.
            zoonDict.GetOrAdd(fence.room).Add(fence);
            maxZooRoom = Math.Max(maxZooRoom, fence.room);
        }

        aniDrop = [];
        zoo.ForEachRow("aniDropConfig", AddWheelAnimal);

        zooV2UpgradeDic = [];
        int totalSize = 0;
        foreach (CZoonV2UpgradeConfig upgrade in general.Read<CZoonV2UpgradeConfig>("zooV2UpgradeConfig"))
        {
            // A running sum that includes the row itself: sizes 4, 2 and 3 give totals 4, 6 and 9.
            upgrade.totalSize = totalSize += upgrade.size;
            zooV2UpgradeDic[upgrade.level] = upgrade;
            maxLevelUpgrade = Math.Max(maxLevelUpgrade, upgrade.level);
        }
    }

    // A row joins its group's last place when it names that place; any other number starts a new place.
    private static void AddWheelAnimal(TableRow row)
    {
        List<AnimalDropAll> places = aniDrop.GetOrAdd(row.Int("drop_id"));
        // The count doubles as the number of the last place. Rows naming places 1, 1, 2 give two
        // places, the first with two animals; a further row naming 1 would open a third.
        if (places.Count == 0 || places.Count != row.Int("place"))
            places.Add(row.As<AnimalDropAll>());

        places[^1].anis.Add(row.As<AnimalDrop>());
    }

    private static void LoadMissions(TableFile file)
    {
        missionTypeDic = Index(file.Read<CMissionTypeConfig>("missionTypeConfig"), type => type.id);
        missionDic = Index(file.Read<CMissionConfig>("missionConfig"), mission => mission.idx);
        // A mission whose type is not in the table gets text 0.
        foreach (CMissionConfig mission in missionDic.Values)
            mission.typeTxt = missionTypeDic.GetValueOrDefault(mission.type)?.txt ?? 0;
    }

    private static void LoadFighters(TableFile file)
    {
        skillConfig = Index(file.Read<CSkillConfig>("skillConfig"), skill => skill.idx);
        upgradeList = file.Read<CUpgradeConfig>("upgradeConfig");
        upgradeConfig = Index(upgradeList, step => step.level);
        difficultList = file.Read<CDifficultConfig>("enemyDiffltConfig");
        difficultDic = Index(difficultList, row => row.dif);
        // Groups difficultList, so that list must be filled first.
        ParseDiffFunc();
    }

    private static void LoadGrowthArena(TableFile file)
    {
        weightList = file.Read<CMonsterWeightConfig>("weightConfig");
        // Masses 10, 50 and 200 give the first two stages the ends 50 and 200. Each later stage
        // also shares its predecessor's animal list, by which getRandomAnimalParentByStage tells
        // newcomers.
        Link(weightList, (stage, next) => (stage.nextWeight, next.lastAnimalList) = (next.weight, stage.animalList));
        enemyEatIntevalDic = Index(file.Read<CEnemyEatIntervalConfig>("enemyEIConfig"), row => row.mapIdx);

        List<CEggRewardV2Config> rewards = file.Read<CEggRewardV2Config>("eggRewardV2Config");
        eggV2CellRewardList = rewards.FindAll(reward => !IsBox(reward));
        Link(rewards.FindAll(IsBox), (box, next) => box.nextMass = next.mass);

        static bool IsBox(CEggRewardV2Config reward) => reward.rewardType > (int)REWARD_TYPE.GEM;
    }

    private static void LoadRewards(TableFile file)
    {
        dropWeightDic = [];
        int total = 0;
        foreach (CDropConfig drop in file.Read<CDropConfig>("dropConfig"))
        {
            List<CDropWeightCell> cells = dropWeightDic.GetOrAdd(drop.id);
            // Weights 30, 50 and 20 give the cells 0 to 30, 30 to 80 and 80 to 100. The total
            // carries over from the row just read, whatever its id, so rows of one id must be
            // adjacent.
            int start = cells.Count == 0 ? 0 : total;
            total = start + drop.weight;
            cells.Add(new CDropWeightCell(start, total, drop));
        }

        dropConditionList = file.Read<CDropConditionConfig>("dropCdtConfig");
        // The end is exclusive in getNowChestType: with starts 1 and 5, type 5 falls in the second
        // range. The last range keeps its parsed end, where -1 means open.
        Link(dropConditionList, (range, next) => range.monsterEnd = next.monsterType);
        boxRepeatDict = Index(file.Read<CBoxRepeatConfig>("boxRepeatConfig"), box => box.type);
    }

    private static void LoadWords(TableFile file)
    {
        aiNickNameList = ReadNames(file, "nameConfig");
        aiNickNameListCN = ReadNames(file, "nameCNConfig");
        languageDic = Index(file.Read<CLanguageConfig>("languageConfig"), text => text.idx);
    }

    private static List<string> ReadNames(TableFile file, string table)
    {
        List<string> names = [];
        // A null name becomes an empty entry, so the list has one entry per row.
        file.ForEachRow(table, row => names.Add(row.Text("name") ?? ""));
        return names;
    }

    /// <summary>A later record replaces an earlier one of the same key.</summary>
    private static Dictionary<int, T> Index<T>(List<T> records, Func<T, int> keyOf)
    {
        Dictionary<int, T> index = [];
        foreach (T record in records)
            index[keyOf(record)] = record;

        return index;
    }

    /// <summary>Hands each record and the one after it to <paramref name="link"/>.</summary>
    private static void Link<T>(List<T> records, Action<T, T> link)
    {
        // Starts at 1, so an empty or single-record list makes no call, and the last record never
        // comes first in a pair.
        for (int i = 1; i < records.Count; i++)
            link(records[i - 1], records[i]);
    }
}
