/*
 * Follows a fence on the zoo map from for sale to open, together with the creatures, stars and
 * doors that belong to it. Tests change the player's data and then check what the map shows, often
 * after a wait, because building, growing and walking take time. Where a test calls
 * refreshByStatus or _onGenAZooV2Monster itself, it triggers the fence's reaction to data set just
 * before. LookOf sums up a fence by the scene objects that are active.
 */
using Game;
using Mergerie.Core;
using Mergerie.Engine.Painting;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo.Map;

public sealed class FenceTests
{
    [Fact]
    public void AFenceGoesFromForSaleThroughBuildingToOpen()
    {
        using GameDriver game = GameDriver.StartZoo();
        int price = ConfigManager.GetZooConfig(1, 3).newUnlockPrice;
        // Venue 1 is not complete yet, so the fences of venue 2 are padlocked, while those of
        // venue 1 are for sale.
        Assert.Equal("padlock", LookOf(game, 2, 3));
        Assert.Equal("sign", LookOf(game, 1, 3));
        SceneObject plot = game.Map.Venue(1).Owner.Child("Area_NotUnlocked/line3");
        Assert.Equal(QuarUtils.MoneyNum(price), plot.GetInTree<WorldText>()!.Text);

        game.Player.unlockRoomGrids(1, 3);
        // Building takes about two seconds: after 1.9 the site still stands, after 2.1 the pen is
        // there. Both checks lie close to the edge, so a changed building time breaks them.
        game.Wait(1.9f);
        Assert.Equal("site", LookOf(game, 1, 3));
        game.Wait(0.2f);
        Assert.Equal("pen", LookOf(game, 1, 3));
        Assert.Equal(ZOO_STATUS.OPEN, game.Player.getRoomCellStatus(1, 3, isroom: false));
        Assert.Equal((1, 3), (game.Player.RoomDrop, game.Player.RoomCellDrop));
        Assert.Equal(price, (int?)Assert.Single(game.Tracked("unlock_fence"))["Coin_Num"]);
    }

    [Fact]
    public void AFenceLeftHalfBuiltComesUpOpenWithItsCreature()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveHybrid(1, 2));
        game.Player.unlockRoomGrids(1, 2);
        game.Player.MoveCreature(game.Player.CreaturesIn(PlayerDataModel.Warehouse).Single(), 1, 2);
        // A single step is far less than the building time, so the game is killed in the middle of
        // building. Loading must then open the fence and bring its creature.
        game.Step();
        game.RestartZoo(killed: true);

        Assert.Equal("pen", LookOf(game, 1, 2));
        Assert.NotNull(game.Map.Fence(1, 2).Creature);
    }

    /// <summary>
    /// Venue 1 is complete with 3 fences and venue 2 with 4. Venue 6 is not complete with 4, so the
    /// count stays at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(6, 4, 5)]
    public void AVenueIsCompleteOnceEnoughFencesAreBought(int venue, int fences, int completeAfterwards)
    {
        using GameDriver game = GameDriver.StartZoo(player => player.CompleteVenues(venue - 1));
        for (int fence = 1; fence <= fences; fence++)
        {
            // Checked before each purchase, so it also shows that no earlier fence completes the
            // venue.
            Assert.Equal(venue - 1, game.Player.ZooV2FieldUnlock);
            game.Player.unlockRoomGrids(venue, fence);
        }

        bool completed = completeAfterwards == venue;
        Assert.Equal(completeAfterwards, game.Player.ZooV2FieldUnlock);
        // Completing a venue puts the next one up for sale: its padlock gives way to a sign, and
        // one unlock_land event names it.
        Assert.Equal(completed ? "sign" : "padlock", LookOf(game, venue + 1, 1));
        Assert.Equal(completed ? [venue + 1] : [], game.Tracked("unlock_land").Select(land => (int)land["Land_ID"]!));
    }

    [Fact]
    public void ARedrawKeepsTheCreaturesModel()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveHybrid(1, 2, venue: 1, fence: 1));
        ZooRoomCell fence = game.Map.Fence(1, 1);
        SceneObject model = fence.Creature!.Owner;

        game.Player.SetRoomCellStatus(1, 1, ZOO_STATUS.MERGED);
        fence.refreshByStatus();
        game.Step();
        // Same shows that the redraw did not build the model anew, and Single that no second one
        // stands beside it.
        Assert.Same(model, Assert.Single(fence.mAssets.Children));
    }

    [Fact]
    public void ANewcomerToATakenFenceGoesToTheWarehouseButTakesOverOneThatWasLeft()
    {
        // The callback assigns both while StartZoo runs; null! only lets the compiler accept their
        // use afterwards.
        CZooV2MonsterDetail first = null!, second = null!;
        using GameDriver game = GameDriver.StartZoo(
            player => (first, second) = (player.GiveHybrid(1, 2, 1, 1), player.GiveHybrid(2, 3)));
        ZooRoomCell fence = game.Map.Fence(1, 1);

        // The data now puts second on a fence where first still lives. The call below settles this
        // in favour of first and sends second back to the warehouse.
        game.Player.MoveCreature(second, 1, 1);
        fence._onGenAZooV2Monster(second);
        Assert.Same(first, fence.Creature!.mMonster);
        Assert.Equal([second], game.Player.CreaturesIn(PlayerDataModel.Warehouse));

        // First is focused when it leaves, so the takeover must clear away a focused model too.
        // The whole tree of the fence is searched, so a leftover would show up as a second
        // ZooMonster.
        fence.Creature.focusMe();
        game.Player.MoveCreature(first, PlayerDataModel.Warehouse, 0);
        game.Player.MoveCreature(second, 1, 1);
        fence._onGenAZooV2Monster(second);
        Assert.Same(second, Assert.Single(fence.Owner.AllInTree<ZooMonster>()).mMonster);
    }

    [Fact]
    public void ACreatureFocusedAsItArrivesStillGrowsUpPosesAndWandersOn()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveMonster(1, venue: 1, fence: 4));
        ZooRoomCell fence = game.Map.Fence(1, 4);
        SceneObject model = fence.Creature!.Owner;

        // Focused before it has had time to grow. Three seconds later it must still have reached
        // scale 5 and stand at the centre.
        fence.Creature.focusMe();
        game.Wait(3);
        Near.Equal(new Vector3(5), model.LocalScale);
        Near.Equal(fence.mCenter.Position, model.Position);

        fence.Creature.releaseFocus();
        game.Wait(0.6f);
        Vector3 back = model.Position;
        // More than 3 units from where it stood after the release means that it wanders again, not
        // just that it stepped back.
        game.WaitUntil(() => Vector3.Distance(back, model.Position) > 3);
        Assert.Same(fence.mAssets, model.Parent);
    }

    [Theory]
    [InlineData(1, 2, 1, false)]
    [InlineData(21, 22, 3, true)]
    public void ACreaturesStarsFollowItOnTheMapOnlyAndGoWithIt(int parent1, int parent2, int page, bool counted)
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveHybrid(parent1, parent2, venue: 1, fence: 1));
        ZooRoomCell fence = game.Map.Fence(1, 1);
        UI_Panel_Ani_StarLevel stars = fence.Creature!.star!;
        game.Wait(4);

        Vector3 seen = Camera.Main!.WorldToViewport(fence.Creature.Owner.Position);
        // The viewport's Y grows upwards and the UI's downwards, so Y is flipped, and the stars
        // sit 0.05 of the height above the creature. On a 640 by 1136 screen, seen.Y = 0.5 gives
        // 0.45 × 1136 = 511.2.
        Near.Equal(new Vector2(seen.X * 640, (0.95f - seen.Y) * 1136), stars.Position, tolerance: 0.1f);
        Assert.Equal((true, page, counted), (stars.Visible, stars.m_c1.Index, stars.m_startext.Text == "6"));

        // Tapping the creature must hide the stars, and removing it must dispose of them.
        game.Tap(fence.Creature.Owner);
        game.Step(2);
        Assert.False(stars.Visible);
        fence.RemoveCreature();
        game.Step();
        Assert.True(stars.IsGone);
    }

    [Fact]
    public void AnAwaitedDoorHoldsTheMapUntilJustAfterItHasOpened()
    {
        using GameDriver game = GameDriver.StartZoo();
        SceneObject host = game.Map.Venue(1).Owner.Child("DoorHost");
        bool opened = false;
        EventManager.Instance.AddEventListener(ZooEvents.DoorOpened, () => opened = true);

        EventManager.Instance.DispatchEvent(ZooEvents.OpenDoor, 1);
        game.Wait(1);
        Assert.Single(host.Children);
        game.WaitUntil(() => opened);
        Assert.Empty(host.Children);
        // The flag outlasts the door itself: it is still set when the door has opened and gone,
        // and falls within the next 0.9 seconds.
        Assert.True(game.Player.isOpenDoor);
        game.Wait(0.9f);
        Assert.False(game.Player.isOpenDoor);
    }

    /// <summary>All that a player sees of a fence; more than one word is a fault.</summary>
    private static string LookOf(GameDriver game, int venue, int fence)
    {
        (string Look, string Path)[] looks =
        [
            ("padlock", $"Area_NotUnlocked/line{fence}/padlock"),
            ("sign", $"Area_NotUnlocked/line{fence}/brand{fence}"),
            ("earth", $"Areas/Ground{fence}"),
            ("site", $"Build/Build{fence}/Site"),
            ("pen", $"AreaOpen/Ground{fence}"),
        ];
        // A fence with nothing active gives an empty text and one with two looks gives both words,
        // so either fails a comparison with a single word.
        SceneObject grounds = game.Map.Venue(venue).Owner;
        return string.Join(' ', looks.Where(look => grounds.Child(look.Path).IsActive).Select(look => look.Look));
    }
}
