namespace Mergerie.Core;

/// <summary>The names of the game's resources, and its numbered texts.</summary>
public sealed partial class UIDefine : Singleton<UIDefine>
{
    public const string JsonPath = "Config/";
    public const string AudioPath = "Audios/";
    public const string AnimalPath = "prefabs/Animals/Normal/";
    public const string MonsterPath = "prefabs/Animals/Monster/";
    public const string effectPath = "prefabs/Effects/";
    public const string PropsPath = "prefabs/Props/";
    public const string touristPath = "prefabs/Tourist/";
    public const string ZooMapPath = "prefabs/MainMap/";

    /// <summary>Followed by one of <see cref="animals"/>, a venue.</summary>
    public const string ZooV2Path = ZooMapPath + "MapNew/Map_";

    /// <summary>The fusion effect of the merge page.</summary>
    public const string coalescencePath = "prefabs/Item/Coalescence";

    /// <summary>The tourist bus.</summary>
    public const string tortiseBus = "prefabs/Item/Bus";

    /// <summary>Followed by its kind, an egg.</summary>
    public const string EggPath = "prefabs/Item/Dan";

    /// <summary>The texture that an egg's stains are painted on.</summary>
    public const string RtPath = "prefabs/Item/RT";

    // Effects of the zoo: confetti, a venue's gate, a coin, a chosen creature.
    public const string EF_caidaiPath = effectPath + "FX_caidai";
    public const string EF_doorOpenPath = effectPath + "md_suo_open";
    public const string EF_coinPath = effectPath + "FX_Coin";
    public const string EF_MonSelectEffect = effectPath + "Select";

    // What happens to a fighter.
    public const string EF_bornPath = effectPath + "FX_chuansong";
    public const string EF_HitPath = effectPath + "FX_bron";
    public const string EF_BitePath = effectPath + "Bite";
    public const string EF_Bite3dPath = effectPath + "Bite3D";
    public const string EF_diePath = effectPath + "FX_die";
    public const string EF_die4Path = effectPath + "AnimalsDieBox";
    public const string EF_upLevelPath = effectPath + "FX_experience_class";
    public const string EF_addBloodPath = effectPath + "FX_heal_quan";
    public const string EF_addExpPath = effectPath + "FX_power";
    public const string EF_MoveTrailing = effectPath + "PP_Speed";
    public const string EF_CollisionReboundTrailing = effectPath + "PP_Shock";
    public const string EF_waterSplashEffect = effectPath + "PP_Splash";

    // Marks on and around a fighter.
    public const string EF_circlePath = effectPath + "Range";
    public const string EF_Direction_Enemy = effectPath + "Direction_Enemy";
    public const string EF_Direction_Enemy2 = effectPath + "Direction_Enemy2";
    public const string EF_Direction_Player = effectPath + "Direction_Player";
    public const string EF_playerMarkPath = effectPath + "PlayerMark";
    public const string EF_enemyMarkPath = effectPath + "EnemyMark";
    public const string EF_playerMark2Path = effectPath + "PlayerMark2";

    // Pick-ups, and the buffs that they give.
    public const string EF_bloodItemPath = effectPath + "FX_daoju_herat";
    public const string EF_expItemPath = effectPath + "FX_daoju_power";
    public const string EF_BUFF_Attack = PropsPath + "Attack";
    public const string EF_BUFF_Shield = PropsPath + "Shield";
    public const string EF_BUFF_Speed = PropsPath + "Speed";
    public const string EF_BUFFAdd_Speed = effectPath + "Speed";
    public const string EF_BUFFAdd_Attack = effectPath + "Attack";
    public const string EF_BUFFAdd_Defence = effectPath + "Shield";
    public const string EF_BUFFAdd_Blood = effectPath + "AddBlood";

    // The tags that tell what a tap on the zoo map has hit.
    public const string TAG_MapRoom = "MapRoom";
    public const string TAG_MapCoin = "MapCoin";
    public const string TAG_MapMonster = "MapMonster";

    private const int TouristKinds = 4;

    /// <summary>The theme of each venue, as its template is named.</summary>
    public static IReadOnlyList<string> animals { get; } = ["Raccoon", "Flamingo", "Crab", "Gorilla", "Hippo", "Bat"];

    /// <summary>The theme of each venue, as the player reads it.</summary>
    public static IReadOnlyList<string> rooms { get; } = ["浣熊", "火烈鸟", "螃蟹", "猩猩", "河马", "蝙蝠"];

    /// <summary>The level-up effect has words in it.</summary>
    public static string GetEF_upLevelPath() => ConfigManager.LANGUAGE_CN ? EF_upLevelPath + "_CN" : EF_upLevelPath;

    public static string GetARandomTouristPath() => $"{touristPath}Tourist{(int)(QuarUtils.Random() * TouristKinds) + 1}";

    public static string GetMapResPath(int roomGridNum) => $"{ZooMapPath}Map1_{roomGridNum}";
}
