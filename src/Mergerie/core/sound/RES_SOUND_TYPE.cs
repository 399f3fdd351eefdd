namespace Mergerie.Core;

/// <summary>The game's sounds. Each clip is named after its number.</summary>
public enum RES_SOUND_TYPE
{
    CLICK = 1,
    MERGE_START = 2,
    MERGE_FINISH = 3,
    CLICK_NO = 4,
    SELL_ANI = 5,
    UNLOCK_ROOMCELL = 6,
    MONSTER_1 = 7,
    MONSTER_2 = 8,
    MONSTER_3 = 9,
    MONSTER_4 = 10,
    MONSTER_5 = 11,
    MONSTER_6 = 12,
    COLLECT_COIN = 13,

    /// <summary>Washing an egg.</summary>
    EGG_CONGSHUI = 14,

    /// <summary>Brushing an egg.</summary>
    EGG_SHUAZI = 15,

    /// <summary>Grinding an egg.</summary>
    EGG_DAMO = 16,
    EGG_SHAKE = 17,
    EGG_SPIN = 18,
    MERGE_ERROR = 19,
    MERGE_COUNTDOWN = 20,
    MERGE_REPAIR = 21,
    GOOD = 22,
    SELECT = 23,
    EGG_DOWN = 24,

    /// <summary>The zoo's music.</summary>
    BGM_1 = 25,

    /// <summary>The breed area's music.</summary>
    BGM_2 = 26,
}
