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
        LeavingTheScene,
    }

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
        long worth = 4 * (long)(3 * Rate);

        Assert.True(game.TapCoins());
        game.ShownText($"+{4 * 3 * Rate}");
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
}
