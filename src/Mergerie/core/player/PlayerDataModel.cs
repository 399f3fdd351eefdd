using System.Globalization;
using System.Security.Cryptography;
using Mergerie.Engine.Storage;
using Mergerie.Zoo;

namespace Mergerie.Core;

/// <summary>The player's progress: read from the save once, and written back as each value changes.</summary>
public sealed partial class PlayerDataModel : Singleton<PlayerDataModel>
{
    public const string MoneyKey = "moneyStr";
    private const string PlayerIdKey = "PlayerID";
    private const long StartingMoney = 500;
    private const int PlayerIdLength = 10;
    private const string PlayerIdDigits = "123456789";

    private readonly SavedInt isTeShu = new("TeShu");
    private readonly SavedInt _uid = new("PlayerUid");
    private readonly SavedInt _isNew = new("isNew", 1);
    private readonly SavedInt startMain = new("startMain");
    private readonly SavedInt isVoiceOpen = new("soundOn", 1);
    private readonly SavedInt mMissionIdx = new("MissionIdx", 1);
    private readonly SavedInt mMissionProgress = new("MissionProgress");
    private long _money = LoadMoney();

    /// <summary>Loads the save. The configuration tables must be loaded first.</summary>
    public PlayerDataModel()
    {
        // The starting animals count toward a mission, and the missions ask for this store.
        _instance = this;

        LoadVenues();
        LoadAnimals();
        LoadCreatures();
        LoadTalents();
        LoadMergeRecords();
        LoadGuide();
        CheckRecovery();
    }

    /// <summary>Ten digits, drawn at the first start.</summary>
    public string PlayerID { get; } = LoadPlayerId();

    public string PlayerUID => PlayerID;

    /// <summary>1 for a special player, who gets every venue and the rewards of ads for free.</summary>
    public int IsTeShu { get => isTeShu.Value; set => isTeShu.Value = value; }

    /// <summary>The player's number in the analytics; 0 until a remote document has arrived.</summary>
    public int Uid { get => _uid.Value; set => _uid.Value = value; }

    /// <summary>Is stored, but always reads false: that keeps the step tutorial switched off.</summary>
    public bool IsNew { get => false; set => _isNew.Value = value ? 1 : 0; }

    /// <summary>1 once the consent page has been passed.</summary>
    public int StartMain { get => startMain.Value; set => startMain.Value = value; }

    /// <summary>The sound switch.</summary>
    public bool IsVoiceOPen { get => isVoiceOpen.Value == 1; set => isVoiceOpen.Value = value ? 1 : 0; }

    public int MissionIdx { get => mMissionIdx.Value; set => mMissionIdx.Value = value; }

    public int MissionProgress { get => mMissionProgress.Value; set => mMissionProgress.Value = value; }

    /// <summary>The player's coins. Whoever spends them checks that there are enough.</summary>
    public long Money
    {
        get => _money;
        set
        {
            if (value > _money)
                MissionMnger.Instance.MissionCount(MISSION_TYPE.GET_COIN, int.CreateSaturating((Int128)value - _money));

            _money = value;
            SaveData.SetString(MoneyKey, value.ToString(CultureInfo.InvariantCulture));
            EventManager.Instance.DispatchEvent(GameEvents.MoneyChanged);
        }
    }

    /// <summary>A random id made of the digits 1 to 9.</summary>
    public static string GetUniqueIdentifier(int length) => RandomNumberGenerator.GetString(PlayerIdDigits, length);

    private static string LoadPlayerId()
    {
        string stored = SaveData.GetString(PlayerIdKey);
        if (stored.Length == PlayerIdLength && stored.All(PlayerIdDigits.Contains))
            return stored;

        if (stored.Length > 0)
            SaveData.SetAside(PlayerIdKey, $"it is not {PlayerIdLength} digits from 1 to 9");

        string drawn = GetUniqueIdentifier(PlayerIdLength);
        SaveData.SetString(PlayerIdKey, drawn);
        return drawn;
    }

    private static long LoadMoney()
    {
        if (long.TryParse(SaveData.GetString(MoneyKey), CultureInfo.InvariantCulture, out long money))
            return money;

        SaveData.SetAside(MoneyKey, "it is not a whole number");
        return StartingMoney;
    }
}
