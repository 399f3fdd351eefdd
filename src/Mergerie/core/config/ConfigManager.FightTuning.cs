namespace Mergerie.Core;

// The tuning of the hearts, knock-out and level-up fights. Times are in seconds, reaches in world units.
public sealed partial class ConfigManager
{
    /// <summary>The number of computer fighters.</summary>
    public static int fightMonsterLimit => 15;

    /// <summary>From a fighter's spawn effect to its first move.</summary>
    public static float waitBornTime => 0.1f;

    /// <summary>Edge arrows show once no more than this many opponents remain.</summary>
    public static int SHOW_ARROW_LIMIT => 5;

    /// <summary>Turns a speed of the tables into world units per second.</summary>
    public static float MoveSpeedUnit => 10;

    /// <summary>The range of the share of a turn that a walking agent makes per step.</summary>
    public static IReadOnlyList<float> CustomNvmeshRotateRangeLerp { get; } = [0.04f, 0.08f];

    // Coming back: the player's countdown, then a computer fighter's chance and the range of its wait.
    public static float ReliveWaitTimeS => 5;
    public static float AIReliveRatio => 0.5f;
    public static IReadOnlyList<float> AIReliveRangeWaitRange { get; } = [1, 3];

    // The level-up fight. The two drop ranges exclude their upper end.
    public static int chaseStopTimeOut => 3;
    public static int escapeTime => 4;
    public static int maxBuffLimit => 100;
    public static IReadOnlyList<int> KillGenBloodItem { get; } = [1, 1];
    public static IReadOnlyList<int> KillGenExpItem { get; } = [3, 4];
    public static int ANIMAL_IS_TRIGGER => 1;
    public static float WarnRangeUnit => 25;
    public static float FightRange => 10;
    public static float FightKeepRange => 6;

    // The hearts arena. A fighter's front sector is `angle` degrees wide and `dis` deep.
    public static float PlayAttackRange => 15;
    public static float PlayViewRange => 30;
    public static float angle => 60;
    public static float dis => PlayAttackRange;
    public static float NEW_ATTACK_RANGE => 15;
    public static float NEW_SEACH_RANGE => 40;
    public static float NEW_FIGHT_BACK_RANGE => 15;
    public static int NEW_FIGHT_BLOOD_DEFAULT => 1;

    // The knock-out arena.
    public static float MoveRangeUnit => 14;
    public static float MoveSpeedUnit_fight3 => 22;
    public static float Fight_3_map_scale => 0.6f;
    public static float Fight_3_back_time => 0.3f;
    public static float Fight_3_bonus_back_time => 0.45f;
    public static int Fight_3_targetLimit => 9;
    public static int Fight_3_targetLimit_guide => 5;

    /// <summary>2 is a round arena, any other a square one.</summary>
    public static int Fight_3_map_type { get; set; } = 2;

    /// <summary>Knocks back with a velocity instead of a tween.</summary>
    public static bool Fight_3_use_force { get; set; } = true;

    /// <summary>A computer fighter that is bumped gives up its chase.</summary>
    public static bool Fight_3_hit_switch_target { get; set; } = true;

    /// <summary>The share of the monster's price that each rank earns.</summary>
    public static IReadOnlyList<float> Fight_3_rank_reward { get; } =
        [1, 0.5f, 0.33f, 0.25f, 0.2f, 0.11f, 0.07f, 0.04f, 0.02f, 0.02f];
}
