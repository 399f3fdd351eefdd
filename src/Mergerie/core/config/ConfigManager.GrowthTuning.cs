namespace Mergerie.Core;

// The tuning of the growth arena. The remote document may change the values that have a setter.
public sealed partial class ConfigManager
{
    private static readonly float[] SlowingWithMass = [0.8f, 0.6f];
    private static readonly float[] NoSlowing = [1, 1];

    // Fighters start with the arc attack's gait although that attack is off; any remote case makes the two agree.
    private static bool hasArcGait = true;

    public static float Fight_4_rotate_lerp => hasArcGait ? 0.4f : 1;
    public static float Fight_4_speed => hasArcGait ? 11 : 10;
    public static float MoveSpeedUnit_fight4 => hasArcGait ? 13 : 20;
    public static IReadOnlyList<float> Fight_4_speed_reduce_range => hasArcGait ? SlowingWithMass : NoSlowing;

    // The arc attack and the combo, in seconds.
    public static bool Fight_4_useArcAttack { get; set; }
    public static float Fight_4_arc_scaleMax { get; set; } = 0.45f;
    public static float Fight_4_arc_time => 0.6f;
    public static float Fight_4_arc_nap_time => 0.35f;
    public static float Fight_4_arcEat_delay => 3;
    public static float fight_4_comboCD => 5;
    public static float Fight_4_combo_speedX => 1;

    // The clock, in seconds.
    public static bool Fight_4_game_tick { get; set; }
    public static int Fight_4_time { get; set; } = 90;
    public static int Fight_4_time_out_add_time { get; set; } = 30;
    public static int Fight_4_time_out_limit { get; set; } = 2;
    public static int Fight_4_stage_up_add_time => 30;
    public static int Fight_4_showLeftTip => 30;
    public static int Fight_4_showLeftTip2 => 15;

    // Mass and size.
    public static int Fight_4_defaultMass => 10;
    public static int Fight_4_mass_max => 2_100_000_000;
    public static int Fight_4_scale_base => 3;
    public static IReadOnlyList<float> Fight_4_bite_scale_range { get; } = [1, 2];
    public static int maxMapStage => 5;

    // The computer fighters; each list has an entry for the small, the middling and the large.
    public static int Fight_4_monster_num => 30;
    public static IReadOnlyList<int> Fight_4_size_ratio { get; } = [60, 24, 6];
    public static IReadOnlyList<float> Fight_4_scale { get; } = [0.6f, 1, 3];
    public static IReadOnlyList<float> Fight_4_eat_interval { get; } = [10, 20, 30];
    public static bool Fight_4_collision_ai_range { get; set; } = true;

    /// <summary>Walks with the arena's own agent instead of the engine's.</summary>
    public static bool Fight_4_agent_use_ostra { get; set; } = true;

    // The reward.
    public static bool Fight_4_egg_rewardV2 { get; set; } = true;
    public static int Fight_4_showEggOrMass { get; set; } = 1;
    public static int Fight_4_max_egg_price_ratio => 2;
}
