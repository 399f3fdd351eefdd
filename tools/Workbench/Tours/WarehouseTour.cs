/*
 * Pictures the warehouse in two games: a nearly empty one, then a stocked one. In the second, each
 * step builds on the last: a card is tapped before its sale, and the warehouse is left before it
 * is opened again for a fence.
 */
using Mergerie.Core;

namespace Mergerie.Workbench.Tours;

/// <summary>The warehouse of a new player and of a seasoned one: browsing, selling, more slots and filling a fence.</summary>
public sealed class WarehouseTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo(player => player.GiveHybrid(1, 2));
        game.OpenWarehouse();
        game.Wait(0.3f);
        studio.Save("warehouse-new");
        game.AskForSlots();
        studio.Save("warehouse-more-slots");

        game = studio.StartZoo(Stock);
        game.OpenWarehouse();
        game.Wait(0.3f);
        studio.Save("warehouse-browsing");
        game.TapCard(game.Zoo.Warehouse.List.Cards[1].Creature);
        studio.Save("warehouse-creature");
        game.Tap(game.Zoo._ui.m_warehouse.m_explain.m_sell);
        game.Wait(0.3f);
        studio.Save("warehouse-sold");
        game.Wait(1);
        game.ScrollTo(game.Zoo.Warehouse.AddButton);
        studio.Save("warehouse-end");
        game.LeaveWarehouse();
        // OpenWarehouseFor takes a number but no venue, so the swipe to venue 2 has to come first.
        game.SwipeToVenue(2);
        game.OpenWarehouseFor(1);
        game.Wait(0.3f);
        studio.Save("warehouse-placing");
    }

    private static void Stock(PlayerDataModel player)
    {
        player.FillZoo();
        (player.Money, player.WarehouseNum) = (12480, player.WarehouseNum + 6);
        player.GiveHybrid(13, 6);
        // The index from the end picks the last monster of the list, whatever its length.
        player.GiveMonster(ConfigManager.monsterList[^1].idx);
        player.GiveHybrid(24, 11);
        player.GiveHybrid(95, 93);
        player.GiveHybrid(17, 12);
    }
}
