namespace Mergerie.Core;

/// <summary>The game's balance: tuning values, the tables of the two configuration files, and lookups over them.</summary>
public sealed partial class ConfigManager : Singleton<ConfigManager>
{
    // Creatures
    public static Dictionary<int, CAnimalConfig> animalConfig { get; private set; } = [];
    public static List<CAnimalConfig> animalList { get; private set; } = [];
    public static Dictionary<int, CMonsterConfig> monsterConfig { get; private set; } = [];
    public static List<CMonsterConfig> monsterList { get; private set; } = [];

    /// <summary>The parts of each species.</summary>
    public static Dictionary<int, CAnimComposite> animCompositeDic { get; private set; } = [];

    /// <summary>The recipe of each monster.</summary>
    public static Dictionary<int, CMonCompositeSucConfig> cMonCompositeSucDic { get; private set; } = [];

    /// <summary>By star level, the chance that a star-up succeeds.</summary>
    public static Dictionary<int, float> animalProConfig { get; private set; } = [];

    /// <summary>By the sum of two star levels, the chance that the genes do not collapse.</summary>
    public static Dictionary<int, float> monsterProConfig { get; private set; } = [];

    // The zoo
    /// <summary>The fences of each venue, in order.</summary>
    public static Dictionary<int, List<CZooConfig>> zoonDict { get; private set; } = [];

    /// <summary>The places of the prize wheel, by drop group.</summary>
    public static Dictionary<int, List<AnimalDropAll>> aniDrop { get; private set; } = [];

    public static Dictionary<int, CZoonV2UpgradeConfig> zooV2UpgradeDic { get; private set; } = [];
    public static Dictionary<int, CMissionTypeConfig> missionTypeDic { get; private set; } = [];
    public static Dictionary<int, CMissionConfig> missionDic { get; private set; } = [];
    public static int maxZooRoom { get; private set; } = 6;
    public static int maxLevelUpgrade { get; private set; } = 6;

    // Fighters
    public static Dictionary<int, CSkillConfig> skillConfig { get; private set; } = [];
    public static Dictionary<int, CUpgradeConfig> upgradeConfig { get; private set; } = [];
    public static List<CUpgradeConfig> upgradeList { get; private set; } = [];

    /// <summary>The levels of the player's fighter, which a talent makes quicker to climb.</summary>
    public static Dictionary<int, CLevelExp> levelDict { get; private set; } = [];

    /// <summary>The levels of the computer fighters.</summary>
    public static Dictionary<int, CLevelExp> monLevelDict { get; private set; } = [];

    public static Dictionary<int, CDifficultConfig> difficultDic { get; private set; } = [];
    public static List<CDifficultConfig> difficultList { get; private set; } = [];

    /// <summary>The rows that a spawner picks from at each difficulty level; see <see cref="ParseDiffFunc"/>.</summary>
    public static Dictionary<int, List<CDifficultConfig>> diffDic { get; private set; } = [];

    /// <summary>The highest difficulty level.</summary>
    public static int execel_MaxDiff { get; private set; }

    /// <summary>The stages of the growth arena.</summary>
    public static List<CMonsterWeightConfig> weightList { get; private set; } = [];

    public static Dictionary<int, CEnemyEatIntervalConfig> enemyEatIntevalDic { get; private set; } = [];

    // Rewards of a fight
    public static Dictionary<int, List<CDropWeightCell>> dropWeightDic { get; private set; } = [];
    public static List<CDropConditionConfig> dropConditionList { get; private set; } = [];
    public static List<CEggRewardV2Config> eggV2CellRewardList { get; private set; } = [];
    public static Dictionary<int, CBoxRepeatConfig> boxRepeatDict { get; private set; } = [];

    // Words
    public static Dictionary<int, CLanguageConfig> languageDic { get; private set; } = [];
    public static List<string> aiNickNameList { get; private set; } = [];
    public static List<string> aiNickNameListCN { get; private set; } = [];
}
