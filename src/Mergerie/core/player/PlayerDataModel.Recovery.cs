using Mergerie.Engine.Storage;

namespace Mergerie.Core;

// Everything that refills with time.
public sealed partial class PlayerDataModel
{
    public const float FullAccelerateEnergy = 100;
    private const string AccelerateEnergyKey = "accelerateEnergy";

    private readonly RecoveringCounter mEnergy = new(
        "energy", "lastEnergyRecoverS", ConfigManager.EnergyMax, ConfigManager.EnergyRecoverInterval, GameEvents.EnergyChanged)
    {
        GainEvent = GameEvents.AddEgg,
        AnnouncesFirst = true,
        CountdownFormat = "{0}分{1}秒",
    };

    private readonly RecoveringCounter shuaZiNum = new(
        "shuaZiNum", "lastSToolRecoverS", ConfigManager.SToolMax, ConfigManager.SToolRecoverInterval, GameEvents.BrushChanged);

    private readonly RecoveringCounter shaLunNum = new(
        "shaLunNum", "lastMToolRecoverS", ConfigManager.MToolMax, ConfigManager.MToolRecoverInterval, GameEvents.GrinderChanged);

    private readonly SavedInt mLastSaveAccEnergyTimeS = new("mLastSaveAccEnergyTimeS");
    private float mAccelerateEnergyNow = SaveData.GetFloat(AccelerateEnergyKey);

    /// <summary>The eggs waiting in the breed area.</summary>
    public int Energy { get => mEnergy.Value; set => mEnergy.Value = value; }

    /// <summary>Uses of the brush.</summary>
    public int ShuaZiNum { get => shuaZiNum.Value; set => shuaZiNum.Value = value; }

    /// <summary>Uses of the grinding wheel.</summary>
    public int ShaLunNum { get => shaLunNum.Value; set => shaLunNum.Value = value; }

    /// <summary>The speed-up energy as it was last stored.</summary>
    public float AccelerateEnergy
    {
        get => mAccelerateEnergyNow;
        set
        {
            mAccelerateEnergyNow = Math.Min(FullAccelerateEnergy, value);
            SaveData.SetFloat(AccelerateEnergyKey, mAccelerateEnergyNow);
            mLastSaveAccEnergyTimeS.Value = QuarUtils.GetNowTimeS();
        }
    }

    /// <summary>Credits the eggs and tool uses regained while the game was closed or in the background.</summary>
    public void CheckRecovery()
    {
        checkRefreshEnergy();
        checkRefreshMTool();
        checkRefreshSTool();
    }

    public void checkRefreshEnergy() => mEnergy.Check();

    public void checkRefreshSTool() => shuaZiNum.Check();

    public void checkRefreshMTool() => shaLunNum.Check();

    public string getNextEnergyRecoverTimeStr() => mEnergy.Countdown;

    public string getNextSToolRecoverTimeStr() => shuaZiNum.Countdown;

    public string getNextMToolRecoverTimeStr() => shaLunNum.Countdown;

    /// <summary>Refills the speed-up energy for the time since it was stored, and returns it.</summary>
    public float refreshNowAcclerateEnergy()
    {
        long seconds = (long)QuarUtils.GetNowTimeS() - mLastSaveAccEnergyTimeS.Value;
        if (seconds > 0)
            AccelerateEnergy += seconds * FullAccelerateEnergy / ConfigManager.AccelerateRecoverTime;

        return AccelerateEnergy;
    }
}
