/*
 * Plays through the zoo's warehouse from the player's side: housing, swapping, selling, refusing
 * and making room. Each test starts a GameDriver whose callback seeds creatures, fences and slots,
 * then taps through the game and compares the shown cards with what the player owns. Creature ids
 * run from 1 in the order in which creatures are given, so the seeding order decides which
 * creature Creature(n) returns. Modes and Order read the list as it is shown, while Creature asks
 * the PlayerDataModel singleton, so a game must be running before any of them is called.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;
using static Mergerie.Zoo.CardMode;

namespace Mergerie.Tests.Playthroughs;

/// <summary>Housing, swapping and selling creatures, and making room for more. Venue 1 is the raccoons'.</summary>
public sealed class WarehouseTests
{
    /// <summary>
    /// Keys of ConfigManager.animalConfig. Adding 10, 20 or 30 leads to another entry that keeps
    /// its species: Raccoon + 10 = 12 still counts as a raccoon when venue 1 checks who fits.
    /// </summary>
    private const int Giraffe = 1, Raccoon = 2, Flamingo = 3, Crab = 4;

    /// <summary>
    /// Each value reruns the whole playthrough, which calls Interrupt after the placement, the swap
    /// and the sale.
    /// </summary>
    public static TheoryData<string> Interruptions => ["none", "redraw", "restart"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void ACreatureIsPlacedSwappedAndSold(string interruption)
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            player.BuildFence(1, 2);
            player.GiveHybrid(Giraffe, Raccoon);
            player.GiveHybrid(Raccoon + 10, Crab);
        });
        // Read before anything happens, so the sum checked after the sale also shows that neither
        // the waits nor the restarts paid the player anything.
        long money = game.Player.Money;

        game.PlaceCreature(Creature(1), fence: 2);
        Assert.Equal((ZooMode.Map, 1), (game.Zoo.Mode, Resident()));
        float firstIncome = game.Map.Venue(1).EarnEvyMin;
        Interrupt();

        game.PlaceCreature(Creature(2), fence: 2);
        // Placing on a taken fence swaps: creature 2 moves in, and creature 1 goes back to room 0,
        // cell 0, which the list below shows as Waiting.
        Assert.Equal((2, 0, 0), (Resident(), Creature(1).roomIdx, Creature(1).cellIdx));
        // The upper bound is one below the new income, so this holds only if creature 1 earned at
        // least 1 and creature 2 earns at least 1 more than that.
        Assert.InRange(firstIncome, 1, game.Map.Venue(1).EarnEvyMin - 1);
        // Two placements have been made by now, yet Single demands exactly one tracked event, and
        // it has to name fence 2.
        Assert.Equal(2, (int)Assert.Single(game.Tracked("showAnimal"))["Fence_ID"]!);
        Interrupt();

        UI_page_warehouse warehouse = game.OpenWarehouse();
        // A creature on the map still takes up a slot: one waits, one is placed and one slot is
        // vacant, hence 2/3.
        Assert.Equal([Waiting, Placed, Vacant], Modes(game));
        Assert.Equal("2/3", warehouse.m_tit.m_monNum.Text);
        game.SellCreature(Creature(2));
        // A hybrid sells for the sum of its two parents' prices, here entries 12 and 4.
        int price = ConfigManager.animalConfig[Raccoon + 10].sell_price + ConfigManager.animalConfig[Crab].sell_price;
        Assert.Equal("+" + QuarUtils.MoneyNum(price), game.Shown<UI_action_add_gold>().m_num.Text);
        // The sold creature lived on the fence, so the sale must also clear the fence, and the
        // venue's income drops to 0 because nobody else lives there.
        Assert.Equal((money + price, null, 0), (game.Player.Money, Resident(), game.Map.Venue(1).EarnEvyMin));
        Assert.Equal([Waiting, Vacant, Vacant], Modes(game));
        Assert.Equal(("1/3", false), (warehouse.m_tit.m_monNum.Text, warehouse.m_explain.IsShown));
        game.LeaveWarehouse();
        Interrupt();

        // Checked after the last interruption, so a restart must not bring the sold creature back,
        // and the empty fence must offer a placement again.
        Assert.Equal((1, "放入合成动物"), (game.Player.CreatureCount, game.OpenCloseUp(2).m_swapMon.Title));

        int? Resident() => game.Map.Fence(1, 2).Creature?.mMonster.id;

        // A killed restart shows that the last change had already been saved, and a redraw shows
        // that refreshByStatus does not undo it. Every case, "none" included, then waits a second.
        void Interrupt()
        {
            if (interruption == "restart")
                game.RestartZoo(killed: true);
            if (interruption == "redraw")
                game.Map.Fence(1, 2).refreshByStatus();
            game.Wait(1);
        }
    }

    /// <summary>
    /// A creature fits venue 1 if one of its parents is a raccoon. Of the seeded ones, 1 (1 and 2)
    /// and 3 (1 and 22) fit, 2 (1 and 3) and 4 (1 and 4) do not, and 5 already lives on fence 1.
    /// </summary>
    [Fact]
    public void FittingCreaturesComeFirstAndTheOthersAreRefused()
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            player.WarehouseNum = 6;
            foreach (int species in (int[])[Raccoon, Flamingo, Raccoon + 20, Crab])
                player.GiveHybrid(Giraffe, species);
            player.GiveHybrid(Raccoon, Crab, venue: 1, fence: 1);
            player.BuildFence(1, 2);
        });

        game.OpenWarehouseFor(2);
        Assert.Equal([Waiting, Waiting, Unfit, Unfit, Placed, Vacant], Modes(game));
        // Fitting cards come first, then the unfit, then the placed. Ids do not decide the order
        // within a group: 4 stands before 2.
        Assert.Equal([1, 3, 4, 2, 5], Order(game));
        Assert.False(game.Zoo.Warehouse.AddButton.IsShown);
        game.ShownText("谁住进浣熊场馆？");

        // Creature 2 does not fit and creature 5 is placed already, so neither tap may close the
        // page or fill fence 2.
        game.TapCard(Creature(2));
        game.TapCard(Creature(5));
        Assert.Equal((ZooMode.Warehouse, null), (game.Zoo.Mode, game.Map.Fence(1, 2).Creature));

        game.LeaveWarehouse();
        game.OpenWarehouse();
        // Opened without a fence in mind, the warehouse does not judge who fits: the cards that
        // were Unfit are now Waiting, in an unchanged order.
        Assert.Equal([Waiting, Waiting, Waiting, Waiting, Placed, Vacant], Modes(game));
        Assert.Equal([1, 3, 4, 2, 5], Order(game));
        Assert.DoesNotContain(game.Zoo.Warehouse.List.Cards, card => card.Ui.Greyed);

        game.Tap(game.Zoo._ui.m_warehouse.m_back.m_GoYewai);
        Assert.Equal(ZooMode.Breed, game.Zoo.Mode);
    }

    /// <summary>
    /// The star text matches the sum of each parent's tens digit plus one: 1 and 2 give 1 + 1 = 2,
    /// 11 and 22 give 2 + 3 = 5, 31 and 22 give 4 + 3 = 7. The page does not keep step with it, so
    /// it is listed on its own.
    /// </summary>
    [Theory]
    [InlineData(Giraffe, Raccoon, 1, "2")]
    [InlineData(Giraffe + 10, Raccoon + 20, 4, "5")]
    [InlineData(Giraffe + 30, Raccoon + 20, 5, "7")]
    public void CardAndPopupShowStarsAndIncome(int first, int second, int starPage, string stars)
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveHybrid(first, second));
        // The parents' rates are added and multiplied by 60, which turns an income per second into
        // the one per minute that is shown. The card puts a plus before it, the popup does not.
        float rate = ConfigManager.animalConfig[first].rates + ConfigManager.animalConfig[second].rates;
        string income = QuarUtils.MoneyNum(rate * 60);
        UI_Panel_Egg_tanchuang popup = game.OpenWarehouse().m_explain;
        UI_panel_warehouse_item card = game.CardOf(Creature(1)).Ui;
        Assert.Equal((starPage, stars, "+" + income), (card.m_c1.Index, card.m_startext.Text, card.m_moneynum.Text));

        game.TapCard(Creature(1));
        Assert.Equal((starPage, stars, income), (popup.m_c1.Index, popup.m_starstext.Text, popup.m_addmoney.Text));
        game.Tap(popup.m_affim);
        // This button only closes the popup. The creature stays, and the popup's view must let go
        // of its model.
        Assert.Equal((false, null, 1), (popup.IsShown, popup.m_ani.View!.Target, game.Player.CreatureCount));
    }

    [Fact]
    public void OnlyAWatchedAdAddsSlots()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveMonster(1));
        UI_page_warehouse warehouse = game.OpenWarehouse();
        // Giving up the offer must leave the 3 slots as they were. Only BuySlots raises them to 6,
        // and the killed restart at the end shows that the new number is saved.
        game.Tap(game.AskForSlots().m_giveup);
        Assert.Equal(3, game.Player.WarehouseNum);

        game.BuySlots();
        Assert.Equal([Waiting, Vacant, Vacant, Vacant, Vacant, Vacant], Modes(game));
        Assert.Equal(("1/6", null), (warehouse.m_tit.m_monNum.Text, game.FindShown<UI_panel_main_tanchuang>()));
        game.RestartZoo(killed: true);
        Assert.Equal(6, game.Player.WarehouseNum);
    }

    /// <summary>
    /// FillZoo houses creatures 1 to 24, so the hybrid becomes 25, and 25 creatures share 9 slots.
    /// Each must keep its card; the limit only stops a merge from adding one more.
    /// </summary>
    [Fact]
    public void AnOverfullWarehouseKeepsEveryCreatureAndRefusesAMerge()
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            player.FillZoo();
            player.GiveHybrid(Giraffe, Raccoon);
            player.GiveAnimals(Giraffe, Crab);
            player.WarehouseNum = 9;
        });
        // Loads the overfull state again, so that loading must not drop creatures for want of a
        // slot either.
        game.RestartZoo();
        game.GoToTheWild();
        game.FillPlatform(Giraffe, Crab);
        game.PressMerge();
        game.Wait(1);
        game.ShownText("仓库已满");
        game.Wait(QuarUtils.ReminderSeconds);
        game.ScrollTo(game.Zoo.Warehouse.AddButton);
        Assert.True(game.CanTouch(game.Zoo.Warehouse.AddButton));
        Assert.Equal([Waiting, .. Enumerable.Repeat(Placed, 24)], Modes(game));

        game.SellCreature(Creature(25));
        // The slots grow from 9 to 12, still fewer than the 24 creatures, so no Vacant card
        // appears and the count reads 24/12.
        game.BuySlots();
        Assert.Equal(Enumerable.Repeat(Placed, 24), Modes(game));
        game.ShownText("24/12");
    }

    [Fact]
    public void OnlyTheModelsInViewAreAlive()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.FillZoo());
        // The cards exist before the page is opened, but none may hold an active model yet.
        IReadOnlyList<CreatureCard> cards = game.Zoo.Warehouse.List.Cards;
        Assert.DoesNotContain(cards, IsAlive);

        game.OpenWarehouse();
        Assert.Equal((true, false), (IsAlive(cards[0]), IsAlive(cards[^1])));
        for (int flick = 0; flick < 3; flick++)
            game.Drag(game.Zoo._ui.m_warehouse.m_list, new Vector2(0, -500));
        // After three flicks the last card is in view and the first is not. The venue must still
        // be 1, since the drags belong to the list and not to the map.
        Assert.Equal((false, true, 1), (IsAlive(cards[0]), IsAlive(cards[^1]), game.ShownVenue()));

        game.LeaveWarehouse();
        Assert.DoesNotContain(cards, IsAlive);

        // A card without a view or a target counts as not alive, because null == true is false.
        static bool IsAlive(CreatureCard card) => card.Ui.m_ani.View?.Target?.IsActive == true;
    }

    [Fact]
    public void TheMergePagesSaleTakesOnlyItsOwnCreature()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveAnimals(Giraffe, Crab));
        game.FixMergeLuck(lucky: true);
        // Sent before there is a result to sell, so it must neither fail nor count against the
        // creature merged next.
        EventManager.Instance.DispatchEvent(MergeEvents.ResultSold);
        game.Merge(Giraffe, Crab);
        // Given after the merge, this creature gets id 2 and is the newest. A sale that took the
        // latest creature instead of the merge's own would remove the wrong one.
        game.Player.GiveHybrid(Giraffe, Raccoon);
        Assert.Equal([1, 2], Order(game));

        game.Tap(game.Shown<UI_page_merge>().m_sell);
        Assert.Equal([2], Order(game));
        Assert.Equal([Waiting, Vacant, Vacant], Modes(game));
    }

    [Fact]
    public void TheTutorialAllowsNothingButPlacingACreatureThatFits()
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            player.Guide = TutorialStep.TapFence;
            player.BuildFence(1, 1);
            player.GiveHybrid(Giraffe, Crab);
            player.GiveHybrid(Giraffe, Raccoon);
        });
        game.Tap(game.Zoo._ui.m_mainBtm.m_btnLock);
        Assert.Equal(ZooMode.Map, game.Zoo.Mode);

        UI_page_warehouse warehouse = game.OpenWarehouseFor(1);
        // Both ways out of the page and a creature without a raccoon parent are tried first. Each
        // must leave the page and the tutorial step as they are.
        game.Tap(warehouse.m_back.m_close);
        game.Tap(warehouse.m_back.m_GoYewai);
        game.TapCard(Creature(1));
        Assert.Equal((ZooMode.Warehouse, TutorialStep.PlaceCreature), (game.Zoo.Mode, game.Player.Guide));

        // Creature 2 has a raccoon parent, so this tap places it, returns to the map and moves the
        // tutorial on.
        game.TapCard(Creature(2));
        Assert.Equal((ZooMode.Map, TutorialStep.GoToTheWild), (game.Zoo.Mode, game.Player.Guide));
        Assert.True(game.Zoo._ui.m_mainBtm.m_Guide.IsShown);
    }

    /// <summary>
    /// The ! checks nothing at run time, so the id must belong to a creature that the player still
    /// has.
    /// </summary>
    private static CZooV2MonsterDetail Creature(int id) => PlayerDataModel.Instance.GetZooV2MonsterDetailById(id)!;

    /// <summary>
    /// Yields the slots in the order of the list's children. Order joins them to the cards by their
    /// Ui object; Join keeps the slots' order and drops vacant slots, which have no card.
    /// </summary>
    private static IEnumerable<UI_panel_warehouse_item> Slots(GameDriver game) =>
        game.Zoo._ui.m_warehouse.m_list.Children.OfType<UI_panel_warehouse_item>();

    /// <summary>
    /// The page index is cast straight to CardMode, so the enum's values must follow the order of
    /// the pages of m_mode.
    /// </summary>
    private static List<CardMode> Modes(GameDriver game) => [.. Slots(game).Select(slot => (CardMode)slot.m_mode.Index)];

    /// <summary>The creatures' ids, in the order in which the list shows their cards.</summary>
    private static List<int> Order(GameDriver game) =>
        [.. Slots(game).Join(game.Zoo.Warehouse.List.Cards, slot => slot, card => card.Ui, (_, card) => card.Creature.id)];
}
