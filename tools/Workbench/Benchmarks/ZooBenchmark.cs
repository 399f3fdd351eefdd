using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The fullest zoo: a creature in every fence, every tourist on the way and every coin on the roads.</summary>
public sealed class ZooBenchmark : Benchmark
{
    private const int MostTourists = 36;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(player => player.FillZoo(), options);

    public override void SetUp(GameDriver game)
    {
        // Left to themselves, the first tourists are home before the last set out.
        game.Wait(50);
        EventManager.Instance.DispatchEvent(ZooEvents.SendBus);
        game.WaitUntil(() => game.Tourists.Owner.Children.Count >= MostTourists, seconds: 30);
        game.WaitUntil(() => game.Map.Venue(1).EarnCoins == ConfigManager.ARoomCoinMaxLimit, seconds: 60);
    }
}
