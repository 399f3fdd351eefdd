using Mergerie.Breeding;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The dirtiest egg on the workbench, with the water gun at the ready.</summary>
public sealed class BreedWorkbenchBenchmark : Benchmark
{
    public override GameDriver Start(DriverOptions options) =>
        GameDriver.StartZoo(player => player.GiveEgg(0, EggDirt.MudPieces(0), crystals: 3, stains: 4), options);

    public override void SetUp(GameDriver game)
    {
        game.GoToTheWild();
        game.PickEgg(0);
        game.StartCleaning();
    }
}
