using Game;
using Mergerie.Core;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The ad's parade, marching on the spot for as long as it is measured.</summary>
public sealed class InterludeBenchmark : Benchmark
{
    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(options: options);

    public override void SetUp(GameDriver game)
    {
        PtplatformAdHelper1.instance!.ShowRewardAd(() => { }, "获得新蛋", AdMusic.Zoo);
        game.Wait(1);
        UI_page_interlude page = game.Shown<UI_page_interlude>();
        foreach (UiObject moving in page.Descendants().Append(page))
            Tween.PauseAll(moving, paused: true);
    }
}
