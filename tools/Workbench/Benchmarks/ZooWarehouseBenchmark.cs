/*
 * Fills the zoo and the warehouse before the game starts, then opens the warehouse and drives its
 * scroller from the frame number alone, so each run scrolls alike.
 */
using Mergerie.Core;

namespace Mergerie.Workbench.Benchmarks;

/// <summary>A full zoo's warehouse with every monster in it too, scrolling up and down.</summary>
public sealed class ZooWarehouseBenchmark : Benchmark
{
    private const float FramesPerSweep = 600;

    public override GameDriver Start(DriverOptions options) => GameDriver.StartZoo(Stock, options);

    public override void SetUp(GameDriver game)
    {
        game.OpenWarehouse();
        game.ScrollTo(game.Zoo.Warehouse.AddButton);
    }

    /// <summary>
    /// The share goes from 1 at frame 0 to 0 at 600 and back to 1 at 1200.
    /// </summary>
    public override void BeforeFrame(GameDriver game, int frame) =>
        game.Zoo._ui.m_warehouse.m_list.Scroller!.Share = Math.Abs(frame / FramesPerSweep % 2 - 1);

    private static void Stock(PlayerDataModel player)
    {
        player.FillZoo();
        ConfigManager.monsterList.ForEach(monster => player.GiveMonster(monster.idx));
        player.WarehouseNum = player.CreatureCount;
    }
}
