using Mergerie.Engine.Storage;

namespace Mergerie.Zoo;

// What the venue earns, while the game runs and while it is closed.
public sealed partial class ZooRoom
{
    private const int CoinCap = 20;
    private const int RatesPerCoin = 3;

    /// <summary>The status without a fence on the map, which doubles the earnings.</summary>
    private const int BonusFence = PlayerDataModel.StatusesPerVenue;

    /// <summary>0 until the venue first earns.</summary>
    private int mCoinMax;

    private int mEarnCoins, mEarnCoinCarage, mEarnCoinsBus;
    private float mEarnTimeCount, mEanTimeBusCount, mEvryTime;
    private bool mStartEarn, mIsOffline;

    /// <summary>The earning rate: the rates of the parents of all the venue's creatures.</summary>
    public float EarnEvyMin { get; private set; }

    /// <summary>The coins that the venue has earned and the player has not yet tapped.</summary>
    public int EarnCoins
    {
        get => mEarnCoins;
        set => StoreCoins(Math.Clamp(value, 0, ByTourists ? mCoinMax : Math.Min(mCoinMax, ConfigManager.ARoomCoinMaxLimit)));
    }

    /// <summary>Those of the <see cref="EarnCoins"/> that tourists have dropped.</summary>
    public int EarnCoinsCarage
    {
        get => mEarnCoinCarage;
        set
        {
            mEarnCoinCarage = Math.Max(0, value);
            SaveData.SetInt(CarageKey, mEarnCoinCarage);
        }
    }

    private static bool ByTourists => ConfigManager.CoinEarnByTourist;

    private string CoinsKey => $"EARN_ROOM_{roomIdx}";

    private string TimeKey => $"TIME_EARN_ROOM_{roomIdx}";

    private string CarageKey => $"EARN_ROOM_CARAGE_{roomIdx}";

    public float GetCoinValue() => ByTourists || EarnEvyMin == 0 ? ConfigManager.EARN_COIN_RATIO : RatesPerCoin * EarnEvyMin;

    /// <summary>Works out the rate anew. With <paramref name="isInit"/> the stored coins come back onto the roads.</summary>
    public void refreshEarn(bool isInit)
    {
        EarnEvyMin = RateOfCreatures() * (IsBought(BonusFence) ? 2 : 1);
        mStartEarn = EarnEvyMin != 0;
        if (!mStartEarn)
            return;

        mCoinMax = CoinCap;
        mEvryTime = ConfigManager.RoomCoinTime;
        if (isInit)
        {
            loadEarnCoins();
            LayStoredCoins();
        }
    }

    private float RateOfCreatures()
    {
        if (Status is not (ZOO_STATUS.OPEN or ZOO_STATUS.Buy) || ConfigManager.ZooVersion != 2)
            return 0;

        return Player.CreaturesIn(roomIdx)
            .Where(creature => creature.type is CZooV2MonsterDetail.MonsterType or CZooV2MonsterDetail.HybridType)
            .Sum(creature => creature.Rate());
    }

    private void RunCoinTimers()
    {
        if (!mStartEarn)
            return;

        mEarnTimeCount += Time.Delta * (mAccelerateSt?.AcclerateRatio() ?? 1);
        if (mEarnTimeCount >= mEvryTime)
        {
            mEarnTimeCount = 0;
            genACoinToCarage(force: false);
        }

        if (ByTourists || mEarnCoinsBus <= 0)
            return;

        mEanTimeBusCount += Time.Delta * ConfigManager.BusAccelerateRatio;
        if (mEanTimeBusCount >= mEvryTime)
        {
            mEanTimeBusCount = 0;
            if (genACoinToCarage(force: true))
                mEarnCoinsBus--;
        }
    }

    /// <summary>Earns one coin, if there is room for it. A forced one may go beyond the usual cap.</summary>
    private bool genACoinToCarage(bool force)
    {
        int count = mEarnCoins + 1;
        bool refused = ByTourists ? count > mCoinMax : count > ConfigManager.ARoomCoinMaxLimit || (count > mCoinMax && !force);
        if (refused)
            return false;

        StoreCoins(count);
        DropCoins(1);
        return true;
    }

    private void AddBusEarnings()
    {
        int coins = (int)(ConfigManager.TOURIST_BUS_VALUE * mCoinMax);
        if (!ByTourists)
        {
            mEarnCoinsBus += coins;
            return;
        }

        StoreCoins(mEarnCoins + coins);
        DropCoins(coins);
    }

    private void OnResumed()
    {
        if (mIsOffline)
            loadEarnCoins();
        mIsOffline = false;
    }

    /// <summary>Reads the stored counts, and credits the time since they were stored.</summary>
    private void loadEarnCoins()
    {
        if (mCoinMax < 1)
            return;

        // A damaged count must not flood the roads.
        mEarnCoins = Math.Clamp(SaveData.GetInt(CoinsKey, 0), 0, ByTourists ? MostWaitingCoins : ConfigManager.ARoomCoinMaxLimit);
        mEarnCoinCarage = Math.Clamp(SaveData.GetInt(CarageKey, 0), 0, mEarnCoins);
        int storedAt = SaveData.GetInt(TimeKey, 0);
        if (storedAt == 0)
            StoreTime();
        else
            CreditTimeAway((long)QuarUtils.GetNowTimeS() - storedAt);
    }

    private void CreditTimeAway(long secondsAway)
    {
        double coinsMissed = Math.Floor(secondsAway / (60.0 / mCoinMax));
        if (coinsMissed < 1)
            return;

        if (Player.mCanGenCoinsEarning)
        {
            EarnCoins += (int)Math.Min(coinsMissed, mCoinMax);
            return;
        }

        if (secondsAway >= ConfigManager.offlineMinMinute * 60)
        {
            long counted = Math.Min(secondsAway, ConfigManager.offlineMaxMinute * 60);
            Player.mOfflineReward += (int)MathF.Floor(EarnEvyMin * (ConfigManager.offlineReduceRatio * counted / 60));
        }

        StoreTime();
    }

    private void StoreCoins(int count)
    {
        mEarnCoins = count;
        SaveData.SetInt(CoinsKey, count);
        StoreTime();
    }

    private void StoreTime() => SaveData.SetInt(TimeKey, QuarUtils.GetNowTimeS());
}
