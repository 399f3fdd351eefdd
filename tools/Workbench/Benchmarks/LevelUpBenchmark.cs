using Mergerie.Core;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>The fullest level-up fight: all sixteen fighters brawl in the court, among every pick-up that there may be.</summary>
public sealed class LevelUpBenchmark : Benchmark
{
    private const float Court = 22;

    private BuffFactoryScript factory = null!;

    public override int AllowedBytesPerFrame => BytesInAFight;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(options: options);

    public override void SetUp(GameDriver game)
    {
        FightMain me = game.EnterLevelUp();
        game.Wait(0.5f);
        foreach (FighterScript fighter in (FighterScript[])[me, .. LevelUpPlay.Rivals])
        {
            fighter.initHp(int.MaxValue / 1000);
            fighter.Owner.Position = (Chance.InUnitCircle() * Court).OnGround();
        }

        factory = game.Runtime.World.All<BuffFactoryScript>().Single();
        factory.StopRoutines();
        Restock();
        game.Wait(2);
    }

    public override void BeforeFrame(GameDriver game, int frame) => Restock();

    /// <summary>Up to one short of the limit, since the very last that may be made stops all that follow.</summary>
    private void Restock()
    {
        for (int count = factory.Owner.Children.Count; count < ConfigManager.maxBuffLimit - 1; count++)
            factory.genABuffForGuide(BUFF_TYPE.EXP, (Chance.InUnitCircle() * 2 * Court).OnGround());
    }
}
