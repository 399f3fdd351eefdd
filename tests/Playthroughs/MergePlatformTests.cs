/*
 * Drives the two merge slots in the meadow: filling and emptying them, the price, the refusals,
 * and what the full warehouse, a reload and the tutorial change. InTheWild starts a zoo with a
 * prepared player and goes to the meadow; the tests then drag animals and press merge. The slots
 * are static state in HeChengTaiCtr, which outlives a page, so the reload test checks that they
 * are emptied and refilled properly. An animal's id holds its kind in the units and its star step
 * in the tens, so 13 and 23 are one kind at different stars.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Harness;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

public sealed class MergePlatformTests
{
    [Fact]
    public void Animals_go_onto_the_slots_and_off_again_and_the_price_follows()
    {
        using GameDriver game = InTheWild(player => player.GiveAnimals(15));
        UI_panel_breed2 panel = game.Zoo._ui.m_page_breed.m_pnl;
        // A point between the slots and the open meadow. It counts as the left slot for an animal
        // from the meadow, but not for one that is taken off a slot.
        Vector2 halfWay = new Vector2(0.4f, 0.2f) * Screen.Size;

        BaseAniItem giraffe = game.PickUpAnimal(1);
        game.MoveTo(halfWay);
        game.Release();
        game.DragToSlot(2, left: false);
        game.Wait(0.5f);
        Assert.Same(giraffe.Owner, HeChengTaiCtr.lanima);
        // Two filled slots show the price and hide the hint.
        Assert.Equal(("40", true, false), (panel.m_money.Text, panel.m_price.IsShown, panel.m_TiShi.IsShown));

        // The newcomer sends the giraffe back, and it does not jump to where it once walked.
        game.DragToSlot(15, left: true);
        // Time for the replaced animal to get back before its position and size are compared.
        game.Wait(0.3f);
        Assert.Equal((15, "80"), (HeChengTaiCtr.mSaveFirstAnimalDate!.mIdx, panel.m_money.Text));
        Assert.Equal((new Vector3(1318, 0, -460), new Vector3(4)), (giraffe.Owner.LocalPosition, giraffe.Owner.LocalScale));

        // The zone is narrower for an animal that comes off a slot.
        game.Drag(MergePlay.SlotPoint(left: true), halfWay);
        // With 15 gone from the left slot, moving 2 across leaves the right one empty, hence the
        // null.
        game.Drag(MergePlay.SlotPoint(left: false), MergePlay.SlotPoint(left: true));
        Assert.Equal((2, null), (HeChengTaiCtr.mSaveFirstAnimalDate!.mIdx, HeChengTaiCtr.ranima));

        game.Drag(MergePlay.SlotPoint(left: true), Screen.Size / 2);
        game.Wait(0.5f);
        // Animal 2 has left the last filled slot, so all three animals are free (1, 2 and the
        // given 15) and the hint replaces the price.
        Assert.Equal((3, false, true), (game.FreeAnimals().Count, panel.m_price.IsShown, panel.m_TiShi.IsShown));
    }

    [Theory]
    [InlineData(0, 0, "动物素材不足")]
    [InlineData(93, 93, "动物星级已满")]
    [InlineData(13, 23, "动物星级不同")]
    public void A_pair_that_cannot_merge_is_told_why(int left, int right, string reason)
    {
        using GameDriver game = InTheWild(player => player.GiveAnimals(left == 0 ? [] : [left, right]));
        // A left of 0 stands for an empty platform, which must be refused for lack of animals. The
        // other two pairs fail because they are at the top star, or because their stars differ.
        if (left != 0)
            game.FillPlatform(left, right);

        game.PressMerge();

        game.ShownText(reason);
        // The refusal must come before a merge page is created.
        Assert.Null(game.Zoo.m_mergeUI);
    }

    [Fact]
    public void A_full_warehouse_refuses_a_new_creature_but_not_a_star_up()
    {
        using GameDriver game = InTheWild(player =>
        {
            player.GiveAnimals(3, 3);
            FillWarehouse(player);
        });
        // Two equal animals give a better animal and no creature, so they need no warehouse slot
        // and the merge goes through.
        Assert.Equal(MergeOutcome.Done, game.Merge(3, 3));
        game.LeaveMergePage();

        game.FillPlatform(1, 2);
        game.PressMerge();
        // The refusal first shows its message and then moves on to the warehouse, so the mode is
        // read after a wait.
        game.Wait(1.2f);

        game.ShownText("仓库已满");
        Assert.Equal(ZooMode.Warehouse, game.Zoo.Mode);
        // Nothing was spent: still three creatures, still animal 1, and three free animals, namely
        // 1, 2 and the one from the star-up.
        Assert.Equal((3, 1, 3), (game.Player.CreatureCount, game.Player.GetAnimalNumForZooV2(1), game.FreeAnimals().Count));
    }

    /// <summary>
    /// The expected distances agree with slots / 3 rounded down, less 2: 8 gives 0, 9 gives 1 and
    /// 15 gives 3.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(15, 3)]
    public void A_full_warehouse_opens_a_unit_down_its_list_for_each_row_after_the_first_two(int slots, float distance)
    {
        using GameDriver game = InTheWild(player =>
        {
            // Sets the capacity and then gives that many creatures, so the warehouse is exactly
            // full in each case.
            player.WarehouseNum = slots;
            for (int creature = 0; creature < slots; creature++)
                player.GiveMonster(1);
        });
        game.FillPlatform(1, 2);
        game.PressMerge();
        game.Wait(1.2f);

        game.ShownText("仓库已满");
        Assert.Equal(distance, game.Zoo._ui.m_warehouse.m_list.Scroller!.Distance);
    }

    [Fact]
    public void A_player_who_goes_straight_back_to_the_wild_is_not_taken_to_the_full_warehouse()
    {
        using GameDriver game = InTheWild(FillWarehouse);
        game.FillPlatform(1, 2);
        game.PressMerge();
        // Tapped within the delay before the move to the warehouse. After the same 1.2 seconds
        // that otherwise end there, the player must still be in the meadow.
        game.Tap(game.Zoo._ui.m_mainBtm.m_btnZoo);
        game.Wait(1.2f);
        Assert.True(game.Zoo is { ShowsMeadow: true, isYeWai: true });

        game.Tap(game.Zoo._ui.m_page_breed.m_pnl.m_btnClose);
        // Closing the meadow must bring back the map and its running camera, so the cancelled move
        // has left neither switched off.
        Assert.True(game.Zoo is { ShowsMap: true, isYeWai: false, zoomap.IsActive: true, mCamera.IsRunning: true });
    }

    [Fact]
    public void The_slots_work_again_after_the_zoo_is_reloaded()
    {
        using GameDriver game = InTheWild();
        game.FillPlatform(1, 2);
        PageGameMainNew old = game.Zoo;
        // Lets the zoo page go with its scene. Waiting until it is gone makes sure that WaitForZoo
        // below finds the new page and not the old one.
        old.Owner.SurvivesLoads = false;
        PageLoadSceneHelper.ShowLoadPageForLoadScene(nameof(ScenesName.MainScene), old._ui);
        game.WaitUntil(() => old.IsGone);
        game.WaitForZoo();
        Assert.True(HeChengTaiCtr.IsEmpty);

        game.GoToTheWild();
        game.FillPlatform(2, 1);

        // The static left slot and the view on the new page must hold the same object, not one
        // left from the old page.
        Assert.Same(HeChengTaiCtr.lanima, game.Zoo._ui.m_page_breed.m_pnl.m_lani.View!.Target);
        game.PressMerge();
        game.Shown<UI_page_merge>();
    }

    [Fact]
    public void The_tutorial_allows_only_what_its_step_asks()
    {
        using var game = GameDriver.StartZoo(player => player.Guide = TutorialStep.PickFirstAnimal);
        game.Wait(1);
        game.LeaveThePlatform();
        // The attempt to leave has no effect during this step.
        Assert.Equal(ZooMode.Breed, game.Zoo.Mode);

        game.DragToSlot(2, left: false);
        // Neither taking the animal off again nor merging with one slot filled may do anything,
        // not even show a refusal.
        game.Drag(MergePlay.SlotPoint(left: false), Screen.Size / 2);
        game.PressMerge();
        Assert.NotNull(HeChengTaiCtr.ranima);
        Assert.Null(game.FindShown<UI_panel_tixing>());

        game.DragToSlot(1, left: true);
        game.Step();
        // Merging two kinds without luck normally yields no creature. The tutorial must yield one
        // all the same.
        game.FixMergeLuck(lucky: false);
        game.PressMerge();
        // The step and the creature are already stored when merge is pressed, before the fusion
        // has been watched.
        Assert.Equal((TutorialStep.TapFence, 1), (game.Player.Guide, game.Player.CreatureCount));

        Assert.Equal(MergeOutcome.Done, game.WatchFusion());
        UI_page_merge page = game.Shown<UI_page_merge>();
        // Selling is barred here: the hand stays, and the creature is still there at the end.
        game.Tap(page.m_sell);
        Assert.True(page.m_guide.IsShown);
        game.LeaveMergePage();
        Assert.Equal((ZooMode.Map, 1), (game.Zoo.Mode, game.Player.CreatureCount));
    }

    /// <summary>Three creatures, one of them in a fence, fill a new game's three slots.</summary>
    private static void FillWarehouse(PlayerDataModel player)
    {
        // Creature 3 goes into a fence and still counts towards the three slots.
        player.GiveMonster(1);
        player.GiveMonster(2);
        player.GiveMonster(3, venue: 1, fence: 1);
    }

    private static GameDriver InTheWild(Action<PlayerDataModel>? prepare = null)
    {
        var game = GameDriver.StartZoo(prepare);
        game.GoToTheWild();
        return game;
    }
}
