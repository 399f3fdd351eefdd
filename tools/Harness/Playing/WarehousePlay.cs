using Game;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>What a player does in the warehouse, by pointer.</summary>
public static class WarehousePlay
{
    private const float SaleEntranceSeconds = 2;

    /// <summary>From the map, to browse.</summary>
    public static UI_page_warehouse OpenWarehouse(this GameDriver game)
    {
        game.Tap(game.Zoo._ui.m_mainBtm.m_btnLock);
        return game.Shown<UI_page_warehouse>();
    }

    /// <summary>From the map, through the close-up of a fence of the shown venue, to pick a creature for it.</summary>
    public static UI_page_warehouse OpenWarehouseFor(this GameDriver game, int fence)
    {
        game.Tap(game.OpenCloseUp(fence).m_swapMon);
        return game.Shown<UI_page_warehouse>();
    }

    public static void LeaveWarehouse(this GameDriver game)
    {
        game.Tap(game.Zoo._ui.m_warehouse.m_back.m_close);
        game.Wait(ZooPlay.SettleSeconds);
    }

    public static CreatureCard CardOf(this GameDriver game, CZooV2MonsterDetail creature) =>
        game.Zoo.Warehouse.List.Cards.Single(card => card.Creature.id == creature.id);

    /// <summary>Turns the wheel until an item of the open warehouse's list is in the middle, or as near as it gets.</summary>
    public static void ScrollTo(this GameDriver game, UiObject item)
    {
        UiList list = game.Zoo._ui.m_warehouse.m_list;
        for (float before = float.NaN; before != list.Scroller!.Distance;)
        {
            float below = item.RootCenter.Y - list.RootCenter.Y;
            if (Math.Abs(below) < item.Height)
                return;

            before = list.Scroller.Distance;
            game.Wheel(list, -Math.Sign(below));
        }
    }

    /// <summary>Taps a creature's card: that presents it, or moves it into the fence that is being filled.</summary>
    public static void TapCard(this GameDriver game, CZooV2MonsterDetail creature) => game.TapItem(game.CardOf(creature).Ui);

    /// <summary>From the map and back to it: puts a creature into a fence of the shown venue, in place of any other.</summary>
    public static void PlaceCreature(this GameDriver game, CZooV2MonsterDetail creature, int fence)
    {
        game.OpenWarehouseFor(fence);
        game.TapCard(creature);
    }

    /// <summary>In the warehouse that is open for browsing.</summary>
    public static void SellCreature(this GameDriver game, CZooV2MonsterDetail creature)
    {
        game.TapCard(creature);
        game.Tap(game.Zoo._ui.m_warehouse.m_explain.m_sell);
    }

    /// <summary>In the warehouse that is open for browsing. Returns the offer's popup.</summary>
    public static UI_panel_main_tanchuang AskForSlots(this GameDriver game)
    {
        game.TapItem(game.Zoo.Warehouse.AddButton);
        return game.Shown<UI_panel_main_tanchuang>();
    }

    /// <summary>Asks for more slots and sits through the ad.</summary>
    public static void BuySlots(this GameDriver game)
    {
        game.Tap(game.AskForSlots().m_unlock);
        game.WatchAd();
    }

    /// <summary>Goes into a fence's close-up and opens the sale of its defective animals, which no button does.</summary>
    public static void OpenSale(this GameDriver game, int fence)
    {
        game.OpenCloseUp(fence);
        game.Zoo.OpenViewClick();
        game.Wait(SaleEntranceSeconds);
    }

    private static void TapItem(this GameDriver game, UiObject item)
    {
        game.ScrollTo(item);
        game.Tap(item);
        game.Wait(ZooPlay.SettleSeconds);
    }
}
