/*
 * Tests what a venue earns: the coins on its roads, their value, their saved count and the reward
 * for time away. StartEarning houses one creature with parents 1 and 2 in venue 1 before any
 * further preparation, so Rate is that venue's income per second. Tests compare the coins in the
 * scene with the counts in SaveData, which bring them back after a restart.
 */
using Mergerie.Core;
using Mergerie.Engine.Storage;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo.Map;

public sealed class VenueEarningsTests
{
    private static float Rate => ConfigManager.animalConfig[1].rates + ConfigManager.animalConfig[2].rates;

    [Fact]
    public void ACoinDropsOnARoadEveryThreeSecondsUpToTwentyAndIsStillThereAfterARestart()
    {
        using GameDriver game = StartEarning();
        // Coins fall at 3, 6 and 9 seconds. Sixty seconds later there would be 23 without the cap
        // of 20.
        game.Wait(10);
        Assert.Equal(3, CoinsOf(game).Count);
        game.Wait(60);
        Assert.Equal(20, CoinsOf(game).Count);
        Assert.All(CoinsOf(game), coin => Assert.True(Vector3.Abs(coin.Owner.Position) is { X: <= 5 } or { Z: <= 5 }));
        Assert.Empty(game.Map.Venue(2).mViewCoins.Children);

        game.RestartZoo(killed: true);
        Assert.Equal(20, CoinsOf(game).Count);
    }

    /// <summary>
    /// A coin holds three seconds of income. With fence 5 built it is worth twice that, with fence
    /// 2 it is not.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void ACollectedCoinFliesOffWithItsValueAndIsUsedAgain(bool fifthFence, int rates)
    {
        using GameDriver game = StartEarning(player => player.BuildFence(1, fifthFence ? 5 : 2));
        object? value = null;
        EventManager.Instance.AddEventListener(ZooEvents.FlyCoin3d, context => value = context.Initiator);
        game.Wait(4);

        ZooCoin coin = Assert.Single(CoinsOf(game));
        coin.touchCoin();
        Assert.Equal(rates * Rate, value);
        // The default of -1 tells a saved 0 from a key that was never written.
        Assert.Equal(0, SaveData.GetInt("EARN_ROOM_1", -1));
        Assert.Empty(CoinsOf(game));

        game.Wait(3);
        // The next coin must be the collected object, made active again, and not a new one.
        Assert.Same(coin, Assert.Single(CoinsOf(game)));
        Assert.True(coin.Owner.IsActive);
    }

    /// <summary>
    /// Rewards are multiples of Rate: nothing below 10 minutes, 2 at 10 and 6 at 45. Negative time,
    /// as after the clock was set back, pays nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 2)]
    [InlineData(45, 6)]
    [InlineData(-60, 0)]
    public void TimeAwayPaysOnceAndLaysNoCoins(int minutes, int rates)
    {
        using GameDriver game = StartEarning();

        // The page would take the reward as soon as it is there.
        game.Zoo.StopListening();
        game.Minimise(TimeSpan.FromMinutes(minutes));
        // The second, short absence must neither pay again nor wipe out the first reward.
        game.Minimise(TimeSpan.FromSeconds(5));

        Assert.Equal((int)(rates * Rate), game.Player.mOfflineReward);
        Assert.Empty(CoinsOf(game));
    }

    [Fact]
    public void AnEmptiedVenueStopsEarningAndItsCoinsLoseTheirValue()
    {
        using GameDriver game = StartEarning();
        game.Wait(4);
        // One coin has fallen by now. The emptied venue drops no more in the next 7 seconds, and
        // the coin's value falls to EARN_COIN_RATIO.
        game.Player.GetZooV2MonsterList(1).Clear();
        game.Map.Venue(1).refreshEarn(isInit: false);
        game.Wait(7);

        Assert.Equal(ConfigManager.EARN_COIN_RATIO, Assert.Single(CoinsOf(game)).GetCoinValue());
    }

    [Fact]
    public void BusCoinsGoBeyondTheCapUpToFifty()
    {
        using GameDriver game = StartEarning();
        EventManager.Instance.DispatchEvent(ZooEvents.SendBus);
        // The venue's own coins stop at 20, so the others come from the bus, and the saved count
        // must agree with the scene.
        game.Wait(75);

        Assert.Equal(50, CoinsOf(game).Count);
        Assert.Equal(50, SaveData.GetInt("EARN_ROOM_1", 0));
    }

    [Fact]
    public void ADamagedCountDoesNotFloodTheRoads()
    {
        using GameDriver game = StartEarning(_ => SaveData.SetInt("EARN_ROOM_1", int.MaxValue));
        Assert.Equal(ConfigManager.ARoomCoinMaxLimit, CoinsOf(game).Count);
    }

    [Fact]
    public void InTheTouristModeCoinsWaitForATouristWhoStopsToLook()
    {
        using GameDriver game = StartEarning(_ => ConfigManager.CoinEarnByTourist = true);
        ZooRoom venue = game.Map.Venue(1);
        game.Wait(10);
        Assert.Empty(CoinsOf(game));
        // The three coins due in ten seconds are held in the cache instead of being laid on the
        // road.
        Assert.Equal(3, venue.CoinCarageCache);

        game.WaitUntil(() => CoinsOf(game).Count > 0, seconds: 200);
        Vector3 dropped = CoinsOf(game)[0].Owner.Position;
        Assert.Contains(game.Tourists.Owner.Children, tourist => Vector3.Distance(tourist.Position, dropped) < 1);
        // In this mode the coins on the road are counted under a key of their own: 1 after the
        // first drop, 0 once it is collected.
        Assert.Equal(1, SaveData.GetInt("EARN_ROOM_CARAGE_1", 0));

        CoinsOf(game)[0].touchCoin();
        Assert.Equal(0, SaveData.GetInt("EARN_ROOM_CARAGE_1", -1));
    }

    private static GameDriver StartEarning(Action<PlayerDataModel>? prepare = null) => GameDriver.StartZoo(player =>
    {
        player.GiveHybrid(1, 2, venue: 1, fence: 1);
        prepare?.Invoke(player);
    });

    private static List<ZooCoin> CoinsOf(GameDriver game) => game.Map.Venue(1).mViewCoins.AllInTree<ZooCoin>();
}
