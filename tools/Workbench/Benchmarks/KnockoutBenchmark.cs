/*
 * Collects the player and the rivals once in SetUp, then pulls strays back into a circle before
 * each frame, so the fight stays crowded while it is timed.
 */
using Mergerie.FightModes.Knockout;
using static Mergerie.Harness.KnockoutPlay;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The fullest knock-out fight: all ten fighters, kept in sight, bump each other near the far shore.</summary>
public sealed class KnockoutBenchmark : Benchmark
{
    private const float RingRadius = 18;

    private static readonly Vector3 Ring = new(0, 0, 18);

    private BaseNewFighter[] fighters = [];

    public override int AllowedBytesPerFrame => BytesInAFight;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(options: options);

    public override void SetUp(GameDriver game)
    {
        fighters = [game.EnterKnockout(), .. Rivals];
        game.WaitForGo();
    }

    public override void BeforeFrame(GameDriver game, int frame)
    {
        // Moves from the centre towards the fighter by at most the radius: one at z 40 returns to
        // 36, one at z 30 stays.
        foreach (BaseNewFighter fighter in fighters)
            fighter.Owner.Position = Vectors.MoveToward(Ring, fighter.Owner.Position, RingRadius);
    }
}
