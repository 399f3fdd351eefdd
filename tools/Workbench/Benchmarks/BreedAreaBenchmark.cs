using Mergerie.Breeding;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The fullest meadow: eight eggs at their dirtiest, and nine animals with the six of a last wheel.</summary>
public sealed class BreedAreaBenchmark : Benchmark
{
    private const int MostAnimals = 9 + WheelDraw.Places;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(
        player =>
        {
            for (int id = 0; id < EggNest.Capacity; id++)
                player.GiveEgg(id, mud: 21, crystals: 3);
            while (player.AniNum < MostAnimals)
                player.AddAnimalForZooV2(player.AniNum % 7 + 1, 1);
        },
        options);

    public override void SetUp(GameDriver game) => game.GoToTheWild();
}
