/*
 * Waits until the spawner reports all its monsters made, then walks the player into place. From
 * then on BeforeFrame regularly puts the player and the rivals back on fixed spots, since fighters
 * left alone could drift apart.
 */
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;
using Mergerie.Workbench.Bench;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>All sixteen fighters of the hearts arena in sight at once, in front of the stands.</summary>
public sealed class HeartsBenchmark : Benchmark
{
    private const int GatherEvery = 120;

    private static readonly Vector3 Place = new(20, 0, 62);

    public override int AllowedBytesPerFrame => BytesInAFight;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(null, options);

    public override void SetUp(GameDriver game)
    {
        game.EnterHearts(FightOffer.Strike);
        game.WaitUntil(() => Arena.Current.mAI.Require<Spawner>().mIsGenAllMonster, seconds: 20);
        game.WalkTo(Place with { X = 9 });
    }

    public override void BeforeFrame(GameDriver game, int frame)
    {
        if (frame % GatherEvery != 0)
            return;

        HeartsPlay.Me.Owner.Position = Place;
        // Rows of four, 9 apart and 12 deep: rival 5 has offset (-5, 0, -4) and lands at (15, 0,
        // 58).
        foreach ((int index, AIFighter rival) in Arena.Current.Rivals<AIFighter>().Index())
            rival.Owner.Position = Place + new Vector3(index % 4 * 9 - 14, 0, index / 4 * 12 - 16);
    }
}
