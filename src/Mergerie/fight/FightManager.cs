using Mergerie.Breeding;

namespace Mergerie.Fight;

/// <summary>The running fight's state and result, and what one part of the game leaves here for another.</summary>
public sealed partial class FightManager
{
    /// <summary>Fights for a player who has no monster of their own.</summary>
    public const int FirstMonster = 1;

    private const int LosersRank = 2;

    /// <summary>Shares of a monster's price.</summary>
    private const float LeastReward = 0.7f, MostReward = 1.1f;

    private static FightManager? Instance;

    private bool mIsSetResult, mIsWin, mIsRelived;

    public static FightManager inst => Instance ??= new FightManager();

    /// <summary>Each change is announced. A fight ends once: after Over only the next fight's Ready is taken.</summary>
    public FightStateType State
    {
        get;
        set
        {
            if (value == field || (field == FightStateType.Over && value != FightStateType.Ready))
                return;

            field = value;
            if (value == FightStateType.Ready)
                (mIsRelived, mIsWin, mIsSetResult, mNeedShowResult) = (!ConfigManager.HAS_REWEARD_AD, false, false, true);
            else if (value == FightStateType.ReliveDo)
                mIsRelived = true;

            EventManager.Instance.DispatchEvent(FightEvents.StateChanged, value);
        }
    }

    /// <summary>Turns a fight into its arena's tutorial. The game itself never sets it.</summary>
    public bool mIsFirstFight { get; set; }

    /// <summary>The player's one revive is used up, or there is none to be had.</summary>
    public bool IsPlayerRelived => mIsRelived;

    public bool IsWin => mIsWin;

    /// <summary>Cleared when the player walks out of the fight.</summary>
    public bool mNeedShowResult { get; set; } = true;

    public int ResultRank { get; set; }

    /// <summary>The player's kills.</summary>
    public int ResultScore { get; set; }

    public int ResultReward { get; private set; }

    /// <summary>The experience of a level-up fight, which the result page turns into eggs.</summary>
    public int mZooV2Exp { get; set; }

    public float mZooV2ExpPercent { get; set; } = 1;

    /// <summary>The highest mass of a growth fight, which the result page turns into eggs.</summary>
    public int mFight4Weight { get; set; }

    /// <summary>The coins that the growth arena's egg result counts up to.</summary>
    public int mGoldRward { get; set; }

    /// <summary>The growth arena's player cannot be eaten just after a revive.</summary>
    public bool godLikeTemp { get; set; }

    /// <summary>How far the knock-out arena has shrunk.</summary>
    public float mapScale { get; set; } = ConfigManager.Fight_3_map_scale;

    public List<RecordAttackTime> recordTimeList { get; } = [];

    public SceneObject? mRealPlayerTsfm { get; set; }

    /// <summary>The hybrid of the last cross merge; none when that gave a monster.</summary>
    public HybridDraw? mComposeAnimalData { get; set; }

    /// <summary>The two species of the last cross merge.</summary>
    public (int First, int Second)? mComposeParent { get; set; }

    /// <summary>The monster that the player fights with.</summary>
    public static CMonsterConfig PlayerMonster =>
        ConfigManager.monsterConfig.GetValueOrDefault(PlayerDataModel.Instance.mNowMonsterId)
        ?? ConfigManager.monsterConfig[FirstMonster];

    /// <summary>About a monster's price; nothing for one that the table lacks.</summary>
    public static int DrawReward(int monsterIdx) => ConfigManager.monsterConfig.TryGetValue(monsterIdx, out CMonsterConfig? row)
        ? (int)(Chance.Range(LeastReward, MostReward) * row.price)
        : 0;

    /// <summary>Fixes the fight's outcome. The first result of a fight stands.</summary>
    public void setResult(int rank)
    {
        if (mIsSetResult)
            return;

        mIsSetResult = true;
        ResultRank = rank;
        ResultReward = DrawReward(PlayerDataModel.Instance.mNowMonsterId);
        mIsWin = rank == 1;
    }

    /// <summary>Ends the fight as lost.</summary>
    public void forceQuitGame()
    {
        if (State == FightStateType.Over)
            return;

        setResult(LosersRank);
        State = FightStateType.Over;
    }

    /// <summary>Wipes whatever an earlier fight left behind, here and elsewhere.</summary>
    public void ForgetLastFight()
    {
        (ResultRank, ResultScore, ResultReward) = (0, 0, 0);
        (mZooV2Exp, mZooV2ExpPercent, mFight4Weight, godLikeTemp) = (0, 1, 0, false);
        mapScale = ConfigManager.Fight_3_map_scale;
        recordTimeList.Clear();
        InputManager.Instance._isMoving = InputManager.Instance._isCombo = false;
        PlayerDataModel.Instance.totalKillNum = 0;
        PlayerDataModel.Instance.guideMonRecard = null;
        PlayerDataModel.Instance.PauseGame = false;
    }
}
