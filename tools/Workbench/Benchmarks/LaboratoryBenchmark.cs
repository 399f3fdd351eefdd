namespace Mergerie.Workbench.Benchmarks;

/// <summary>The DNA laboratory with the whole room in view.</summary>
public sealed class LaboratoryBenchmark : Benchmark
{
    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(options: options);

    public override void SetUp(GameDriver game)
    {
        game.FixMergeLuck(lucky: false);
        game.StartMerge(1, 2);
        game.WatchFusion();
        game.EnterLaboratory();

        // Until the bubbles have filled the tank.
        game.Wait(7);
    }
}
