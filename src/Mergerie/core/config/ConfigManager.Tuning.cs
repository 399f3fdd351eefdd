namespace Mergerie.Core;

// The switches of the build and the tuning of the zoo. Times are in seconds unless the name says otherwise.
public sealed partial class ConfigManager
{
    public static int version => 2;
    public static string registVersion => "1.0.2";

    /// <summary>The version of the remote document in force.</summary>
    public static int configVersion { get; private set; } = 1;

    /// <summary>The zoo's rule set.</summary>
    public static int ZooVersion { get; set; } = 2;

    /// <summary>Whether the game has its zoo, or is only the arena.</summary>
    public static bool New_func_zoon_enable { get; set; } = true;

    /// <summary>The fights' rule set: 1 and 2 hearts, 3 knock-out, 4 growth.</summary>
    public static int New_Fight { get; set; } = 4;

    public static bool LANGUAGE_CN { get; set; } = true;

    /// <summary>The highest species, monster and venue that are loaded from the tables.</summary>
    public static int FUNC_animal => 7;
    public static int FUNC_monster => 15;
    public static int FUNC_room => 6;

    /// <summary>Whether pages offer rewarded ads.</summary>
    public static bool HAS_REWEARD_AD { get; set; } = true;

    /// <summary>Pays an ad's reward at once, without the ad.</summary>
    public static bool DontShowAD { get; set; }

    public static bool ShowInterstitialAd { get; private set; } = true;

    /// <summary>Shows a chosen creature as a copy in the panel instead of moving it to the middle of its fence.</summary>
    public static bool FocusMonsterInUI { get; set; }

    // Energy is the number of eggs; the S tool is the brush and the M tool the grinding wheel.
    public static int EnergyMax => 8;
    public static int EnergyRecoverInterval => 600;
    public static int SToolMax => 10;
    public static int MToolMax => 10;
    public static int SToolRecoverInterval => 600;
    public static int MToolRecoverInterval => 600;

    // The time in which the speed-up energy drains and refills, and the DNA energy runs out.
    public static int AccelerateCostTime => 60;
    public static int AccelerateRecoverTime => 180;
    public static float DNANengLiangTime => 50;

    // What an ad grants: tool uses and warehouse slots.
    public static int addToolNum => 5;
    public static int unlockwarehousenum => 3;

    /// <summary>The time between two coins of a venue.</summary>
    public static int RoomCoinTime => 3;

    /// <summary>How much faster than that the tourist bus's coins drop.</summary>
    public static float BusAccelerateRatio => 2;

    /// <summary>The bus brings this many times a venue's coin cap.</summary>
    public static float TOURIST_BUS_VALUE => 5;

    /// <summary>The most coins that lie in one venue, the bus's included.</summary>
    public static int ARoomCoinMaxLimit => 50;

    public static bool CoinEarnByTourist { get; set; }
    public static bool CoinAllowGenInOtherRoom { get; set; }

    /// <summary>The money that one flying coin stands for.</summary>
    public static int EARN_COIN_RATIO => 3;

    // An absence earns a share of the usual income once it is long enough, and only up to a limit.
    public static int offlineMinMinute => 10;
    public static int offlineMaxMinute => 30;
    public static float offlineReduceRatio => 0.2f;

    /// <summary>The scale of a creature in a fence, by the fence's grid index.</summary>
    public static IReadOnlyList<float> SCALE_grid { get; } = [3, 2.4f, 1.5f, 1.3f];

    /// <summary>The experience that earns one more egg after a fight.</summary>
    public static int ZooV2ChestExp => 25;
}
