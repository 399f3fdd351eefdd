/*
 * Follows coins from their source to the player's money, with a fresh zoo for each test that holds
 * one hybrid and no money. Coins fly before they are paid, so the tests wait for them to land
 * before they compare sums. Several tests interrupt the flight or restart the zoo to show that a
 * payment is neither lost nor made twice. The last two watch the flying coins themselves, once
 * with a payment and once for show.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

/// <summary>The ways in which coins reach the counter: from the roads, for time away, and as an offer.</summary>
public sealed class EarningCoinsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo(player =>
    {
        player.GiveHybrid(2, 6, venue: 1, fence: 1);
        player.Money = 0;
    });

    public enum Interruption
    {
        None,
        Minimising,
        Closing,
        /// <summary>
        /// Destroys the zoo's object while the game itself runs on.
        /// </summary>
        LeavingTheScene,
    }

    /// <summary>
    /// The tests multiply this by 60 for each paid minute and by 3 for a coin, so it acts as income
    /// per second.
    /// </summary>
    private float Rate => game.Map.Venue(1).EarnEvyMin;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Interruption.None)]
    [InlineData(Interruption.Minimising)]
    [InlineData(Interruption.Closing)]
    [InlineData(Interruption.LeavingTheScene)]
    public void OneTapCollectsEveryCoinAndEachIsPaidOnceWhateverHappensInFlight(Interruption interruption)
    {
        game.WaitUntil(() => game.LyingCoins().Count == 4, seconds: 15);
        // Each coin drops its own fraction before the four are added. At a rate of 1.5 that would
        // be 4 times 4, or 16, whereas the text below uses the plain product, 18.
        long worth = 4 * (long)(3 * Rate);

        Assert.True(game.TapCoins());
        game.ShownText($"+{4 * 3 * Rate}");
        // The coins have left the road but are not yet money, so the interruption falls between
        // the two.
        Assert.Equal((0, 0), (game.LyingCoins().Count, game.Player.Money));

        if (interruption == Interruption.Minimising)
            game.Minimise(TimeSpan.FromSeconds(1));
        else if (interruption == Interruption.Closing)
            game.RestartZoo();
        else if (interruption == Interruption.LeavingTheScene)
            game.Zoo.Owner.Destroy();
        game.WaitForCoinsToLand();

        Assert.Equal(worth, game.Player.Money);
    }

    /// <summary>
    /// Nine minutes are too few to be paid. Twenty give a fifth, 4 minutes, while 600 give 6 rather
    /// than 120, so the payment is capped.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 0)]
    [InlineData(false, 20, 4)]
    [InlineData(true, 20, 4)]
    [InlineData(true, 600, 6)]
    public void TimeAwayIsPaidOnceAtAFifthOfTheRate(bool closed, int minutesAway, int minutesPaid)
    {
        long income = 60 * (long)(Rate * minutesPaid);
        if (closed)
            game.RestartZoo(TimeSpan.FromMinutes(minutesAway));
        else
            game.Minimise(TimeSpan.FromMinutes(minutesAway));
        game.Step();
        // Without income the panel must not appear at all, which the null stands for.
        Assert.Equal(income > 0 ? $"+{QuarUtils.MoneyNum(income)}" : null, game.FindShown<UI_panel_addCoin>()?.m_num.Text);

        // The coins are still in the air.
        game.RestartZoo();
        game.WaitForCoinsToLand();

        // The missing panel shows that the restart did not count the same absence again.
        Assert.Equal((income, null), (game.Player.Money, game.FindShown<UI_panel_addCoin>()));
    }

    [Fact]
    public void AnAdDoublesTheOfflineIncome()
    {
        game.Minimise(TimeSpan.FromMinutes(30));
        game.WaitForCoinsToLand();
        long income = game.Player.Money;

        game.Tap(game.Shown<UI_panel_addCoin>().m_btnDouble);
        game.WatchAd();
        game.WaitForCoinsToLand();

        // Without this, an income of zero would pass the check for doubling.
        Assert.True(income > 0);
        Assert.Equal((2 * income, null), (game.Player.Money, game.FindShown<UI_panel_addCoin>()));
    }

    [Fact]
    public void APlayerWhoIsShortIsOfferedCoinsForAnAdAndCanThenBuy()
    {
        ZooRoomCell fence = game.Map.Fence(1, 2);
        // One coin short is the smallest gap that must bring up the offer. Closing the offer
        // leaves both the fence and the money as they were.
        game.Player.Money = fence.Price - 1;
        game.BuyFence(2);
        game.Tap(game.Shown<UI_panel_addCoin>().m_btnClose);
        game.WaitForCoinsToLand();
        Assert.Equal((ZOO_STATUS.Buy, fence.Price - 1), (fence.mStatus, game.Player.Money));

        game.BuyFence(2);
        game.Tap(game.Shown<UI_panel_addCoin>().m_btnCollect);
        game.WatchAd();
        game.WaitForCoinsToLand();
        game.BuyFence(2);

        // The player had the price less one, and 4999 remain after paying the price, so the ad
        // brought 5000.
        Assert.Equal((ZOO_STATUS.UNLOCK, 4999), (fence.mStatus, game.Player.Money));
    }

    /// <summary>
    /// A sum of 2.5 gives no coin and no pay, 7.9 flies two coins and pays 7 with the fraction
    /// dropped, and 1800 is carried by twenty coins. The number of coins therefore says nothing
    /// about the sum.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 0)]
    [InlineData(7.9f, 2, 7)]
    [InlineData(1800, 20, 1800)]
    public void ABatchFliesAtMostTwentyCoinsAndPaysTheWholeSum(float amount, int coins, long paid)
    {
        EventManager.Instance.DispatchEvent(GameEvents.AddCoinsWithAction, amount);
        Assert.Equal(coins, UiRoot.Current.Children.OfType<FlyCoinComponent>().Count());

        game.WaitForCoinsToLand();
        Assert.Equal($"{paid}", game.Zoo._ui.m_gold.Text);
    }

    /// <summary>
    /// The sum only sets how many coins fly, up to twenty here; the player's money must stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(35, 6)]
    [InlineData(95, 9)]
    [InlineData(500, 20)]
    public void AShowOfCoinsPaysNothing(int sum, int coins)
    {
        long before = game.Player.Money;

        game.Zoo.CoinAni(sum, new Vector2(320, 600));
        Assert.Equal(coins, UiRoot.Current.Children.OfType<FlyCoinComponent>().Count());

        game.WaitForCoinsToLand();
        Assert.Equal(before, game.Player.Money);
    }
}
