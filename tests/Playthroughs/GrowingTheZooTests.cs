/*
 * Plays the growth of the zoo on the map: buying fences, opening venues, moving the camera and
 * entering a close-up. Each test starts its own zoo with just the money, venues or creature it
 * needs. Positions are compared through Near or with a small tolerance, since the camera glides.
 * Marks sums up the venue list as one word for each venue, which shows both what is open and where
 * the map stands.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

/// <summary>Buying fences, completing venues and getting about the map.</summary>
public sealed class GrowingTheZooTests
{
    /// <summary>
    /// The player gets exactly the price of three fences, so the counter must end at zero.
    /// Completing the venue also adds a third one to the map, where there were two marks before.
    /// </summary>
    [Fact]
    public void ThreeFencesCompleteTheFirstVenueAndTheHandLeadsToTheSecond()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.Money = Price(1, 1) + Price(1, 2) + Price(1, 3));
        UI_page_main ui = game.Zoo._ui;
        Assert.Equal(["shown", "locked"], Marks(game));

        game.BuyFence(1);
        game.BuyFence(2);
        game.BuyFence(3);
        game.ShownText("火烈鸟场馆开放啦！");
        Assert.Equal(("0", 3), (ui.m_gold.Text, game.Map.Owner.Children.Count));

        game.Tap(ui.m_ZooUnlock.m_unlock);
        game.TapVenueInList(3);
        game.SwipeMap(200);
        Assert.True(ui.m_listshou.IsShown);
        // After the tap on the locked third venue and the swipe, the first venue is still shown
        // and the hand still points to the list.
        Assert.Equal(["shown", "reachable", "locked"], Marks(game));

        game.TapVenueInList(2);
        Assert.False(ui.m_listshou.IsShown || ui.m_listback.IsShown);
        Assert.Equal(["reachable", "shown", "locked"], Marks(game));
        game.TapFence(1);
        Assert.Equal(QuarUtils.MoneyNum(Price(2, 1)), game.Shown<UI_panel_main_tanchuang>().m_num.Text);

        game.RestartZoo(killed: true);
        Assert.Equal((1, 0), (game.Player.ZooV2FieldUnlock, game.Player.Money));
        // This title belongs to a fence without a creature; an occupied one offers to swap
        // instead.
        Assert.Equal("放入合成动物", game.OpenCloseUp(3).m_swapMon.Title);
    }

    [Fact]
    public void TheFifthVenueTakesFourFencesAndLeavesNothingLocked()
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            player.CompleteVenues(4);
            // More than any price, so that only the rule of the previous venue can hold back a
            // purchase.
            player.Money = int.MaxValue;
        });
        game.TapVenueInList(6);
        game.TapFence(1);
        // The sixth venue refuses because the fifth has no fences yet, not for lack of money.
        game.ShownText("购买前置场馆4个小栏位后解锁");
        game.Wait(2);

        game.SwipeToVenue(5);
        for (int fence = 1; fence <= 4; fence++)
            game.BuyFence(fence);
        game.Tap(game.Zoo._ui.m_ZooUnlock.m_close);
        // The swipe asks for venue 8 but ends at the sixth, the last in the list.
        game.SwipeToVenue(8);

        Assert.Equal([.. Enumerable.Repeat("reachable", 5), "shown"], Marks(game));
        Assert.Equal((490, 2667), (game.Zoo._ui.m_zoolist_BackGround.Height, SceneObject.Named("BlackCover")!.LocalPosition.Z));
    }

    /// <summary>
    /// A drag of 50 springs back to venue 2, while 150 goes one venue on or back, according to its
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(150, 3)]
    [InlineData(-150, 1)]
    public void OnlyALongDragChangesTheVenueAndNoDragIsATap(float distance, int venue)
    {
        using GameDriver game = GameDriver.StartZoo(player => player.CompleteVenues(2));
        game.SwipeToVenue(2);
        // The drag starts on a fence, so one mistaken for a tap would open the close-up and fail
        // the check of the mode.
        Vector2 fence = game.PointOf(game.Map.Fence(2, 1).Owner);

        game.Drag(fence, fence - Vector2.UnitY * distance);
        game.Wait(1);

        Assert.Equal((ZooMode.Map, venue), (game.Zoo.Mode, game.ShownVenue()));
        // Venues lie 381 apart and the first is seen from -128, which puts the second at 253 and
        // the third at 634.
        Assert.Equal((venue - 1) * 381 - 128, game.Zoo.mCamera.Owner.LocalPosition.Z, 0.01f);
    }

    /// <summary>
    /// A step of 30 moves the camera by 9. At that ratio 40 would give 12, but only 3 are allowed.
    /// The finger stays down throughout, so the camera does not settle on a venue.
    /// </summary>
    [Theory]
    [InlineData(30, 9)]
    [InlineData(-40, -3)]
    public void TheCameraFollowsTheFingerButNotAJerk(float step, float moved)
    {
        using GameDriver game = GameDriver.StartZoo();
        game.Press(Screen.Size / 2);
        game.MoveTo(Screen.Size / 2 - Vector2.UnitY * step);
        game.Wait(1.5f);

        Assert.Equal(moved - 128, game.Zoo.mCamera.Owner.LocalPosition.Z, 0.01f);
    }

    [Fact]
    public void ACloseUpShowsTheIncomeTurnsTheCreatureAndChoosesTheFighter()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.GiveMonster(7, venue: 1, fence: 2));
        ZooRoomCell fence = game.Map.Fence(1, 2);
        SceneObject creature = fence.Creature!.Owner;
        // Remembered so that leaving the close-up can be checked to bring the camera back to the
        // same place.
        Vector3 mapView = game.Zoo.mCamera.Owner.LocalPosition;

        UI_panel_upgradeBottom2_1 panel = game.OpenCloseUp(2);
        game.ShownText("浣熊场馆");
        Assert.Equal("更换合成动物", panel.m_swapMon.Title);
        Assert.Equal($"+{fence.Creature.mMonster.Rate() * 60}", panel.m_addsum.Text);
        Near.Equal(fence.mCameraMonsterPos, game.Zoo.mCamera.Owner.LocalPosition);
        // Opening the close-up is enough to make its creature the player's fighter.
        Assert.Equal(7, FightManager.PlayerMonster.idx);

        Vector3 facing = creature.Forward;
        game.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.UnitX * 90);
        // One unit of drag turns the creature by one degree, against the direction of the drag: 90
        // to the right gives -90.
        Near.Equal(facing.Turned(Angles.Euler(0, -90, 0)), creature.Forward);

        game.Tap(Screen.Size / 2);
        game.Wait(1);
        // The creature must be back under the fence's own assets, not left with the close-up.
        Assert.Equal((ZooMode.Map, fence.mAssets), (game.Zoo.Mode, creature.Parent));
        Near.Equal(mapView, game.Zoo.mCamera.Owner.LocalPosition);
        game.Tap(game.Zoo._ui.m_mainBtm.m_btnBreed);
        game.Shown<UI_page_arenas>();
    }

    [Fact]
    public void TheTutorialAllowsOnlyTheFirstFenceAndNoWayOutOfIt()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.Guide = TutorialStep.PlaceCreature);
        UI_page_main ui = game.Zoo._ui;
        game.SwipeMap(200);
        game.TapVenueInList(2);
        game.TapFence(2);
        game.Tap(ui.m_mainBtm.m_btnBreed);
        game.Tap(ui.m_mainBtm.m_btnZoo);
        // None of the five inputs has had an effect, and the tutorial, begun at the placing of a
        // creature, stands at tapping the fence because none is bought yet.
        Assert.Equal((TutorialStep.TapFence, 1, ZooMode.Map), (game.Player.Guide, game.ShownVenue(), game.Zoo.Mode));

        game.TapFence(1);
        game.Tap(ui.m_LanWeiUnlock.m_giveup);
        // The button for giving up is ignored: the guide stays, and the other way to pay is
        // hidden.
        Assert.True(ui.m_LanWeiUnlock.m_Guide.IsShown && !ui.m_LanWeiUnlock.m_changemoney.IsShown);
        game.Tap(ui.m_LanWeiUnlock.m_unlock);

        game.OpenCloseUp(1);
        game.LeaveCloseUp();
        game.Tap(Screen.Size / 2);
        // Neither leaving nor tapping beside the panel has closed it, since the guide is still
        // shown.
        Assert.True(ui.m_pnl_level.m_Guide.IsShown);
    }

    private static int Price(int venue, int fence) => ConfigManager.GetZooConfig(venue, fence).newUnlockPrice;

    /// <summary>What the venue list says of each venue, from the first.</summary>
    private static List<string> Marks(GameDriver game) =>
        [.. game.Zoo._ui.m_zoolist.Children.Cast<UiComponent>().Reverse().Select(item => item.ControllerNamed("mode").Page)];
}
