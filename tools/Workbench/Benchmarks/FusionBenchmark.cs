using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>A fusion of two animals, from end to end. Each time that it is over, another begins.</summary>
public sealed class FusionBenchmark : Benchmark
{
    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(options: options);

    public override void SetUp(GameDriver game)
    {
        game.FixMergeLuck(lucky: true);
        game.StartMerge(1, 2);
    }

    public override void BeforeFrame(GameDriver game, int frame)
    {
        if (game.Zoo.m_mergeUI is not { m_btnFight.Visible: true } page)
            return;

        page.Dispose();
        EventManager.Instance.DispatchEvent(MergeEvents.Merge, 1, 2);
    }
}
