/*
 * Enters the growth mode from a started zoo, grows to the town and waits before measuring begins.
 * After that the fight runs on without any help between frames.
 */
using Mergerie.Fight;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>Thirty fighters round the player, in the growth arena's town.</summary>
public sealed class GrowthBenchmark : Benchmark
{
    private const int Town = 3;

    public override int AllowedBytesPerFrame => BytesInAFight;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(options: options);

    public override void SetUp(GameDriver game)
    {
        game.EnterGrowth();
        FightManager.inst.goldLike = true;
        game.GrowTo(Town);
        game.Wait(2);
    }
}
