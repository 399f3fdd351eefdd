using Game;

namespace Mergerie.Zoo;

// Coins that come by popup: what the zoo earned while the player was away, and the offer to one who is short.
public sealed partial class PageGameMainNew
{
    private FlyingCoins flyingCoins = null!;

    /// <inheritdoc cref="FlyingCoins.CoinAni"/>
    public void CoinAni(int coinNum, Vector2 pos) => flyingCoins.CoinAni(coinNum, pos);

    public float getNowEarnEvyMinute() => mZooMap.Owner.AllInTree<ZooRoom>().Sum(venue => venue.EarnEvyMin);

    private void AddIncomeListeners()
    {
        flyingCoins.ListenThrough(this);
        Listen(GameEvents.Active, onGameActive);
        Listen(GameEvents.Deactive, onGameDeactive);
        Listen(ZooEvents.GoldSupply, onShowSupplyGoldPage);
    }

    /// <summary>Closing the game begins like this too.</summary>
    private void onGameDeactive()
    {
        Player.mOfflineStart = true;
        flyingCoins.PayAll();
    }

    private void onGameActive()
    {
        if (Player.mOfflineStart)
            waitToShowOfflineReward();
        Player.mOfflineStart = false;
        Player.CheckRecovery();
    }

    /// <summary>By the end of the step every venue has added its share.</summary>
    private void waitToShowOfflineReward() => After(Wait.EndOfFrame, onShowOfflinePage);

    private void onShowOfflinePage()
    {
        if (Player.mOfflineReward < 1)
            return;

        OpenCoinPopup(PageAddCoin.Offline, (float)SecondsPerMinute * Player.mOfflineReward);
        Player.mOfflineReward = 0;
        EventManager.Instance.DispatchEvent(ZooEvents.LeaveMap);
    }

    private void onShowSupplyGoldPage()
    {
        if (ConfigManager.HAS_REWEARD_AD && Player.AddMoneyShowAd > 0)
            OpenCoinPopup(PageAddCoin.Supply, Math.Max(getNowEarnEvyMinute(), Player.AddMoneyShowAd));
    }

    private void OpenCoinPopup(int type, float amount) =>
        _ui.Open<PageAddCoin>(UI_page_addCoin.CreateInstance()).setPageType(type, amount);
}
