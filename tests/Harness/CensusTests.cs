using Mergerie.Core;
using Mergerie.Harness;

namespace Mergerie.Tests.Harness;

public sealed class CensusTests
{
    [Fact]
    public void NewVenuesAreNoLeakButWhatPiledUpBeforeThemStillIs()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.Money = int.MaxValue);
        var census = new Census();
        census.Take(game);
        Leak(5);
        census.Take(game);

        // Each venue that comes into sight brings a listener to this event for itself and one for each of its fences.
        CompleteVenue(game, fences: 3);
        census.Take(game);
        CompleteVenue(game, fences: 4);
        census.Take(game);
        Assert.Equal(4, game.Map.Owner.Children.Count);

        Leak(4);
        Assert.Throws<Finding>(() => census.Take(game));
    }

    private static void CompleteVenue(GameDriver game, int fences)
    {
        for (int fence = 1; fence <= fences; fence++)
            game.BuyFence(fence);
        game.GreetNewVenue();
        game.TapVenueInList(game.Player.ZooV2FieldUnlock + 1);
    }

    /// <summary>Listeners that nothing removes, on an event that every fence listens to.</summary>
    private static void Leak(int count)
    {
        foreach (int stray in Enumerable.Range(0, count))
            EventManager.Instance.AddEventListener(GameEvents.FenceStatusChanged, () => GC.KeepAlive(stray));
    }
}
