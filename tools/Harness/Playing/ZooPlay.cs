using Game;
using Mergerie.Engine.Collisions;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>What a player does on the map, by pointer. Venues and fences count from 1; a fence is the shown venue's.</summary>
public static class ZooPlay
{
    /// <summary>Long enough for a popup to pop, a panel to slide in, or the camera to arrive.</summary>
    public const float SettleSeconds = 0.7f;

    /// <summary>The longest that a coin is in the air.</summary>
    private const float FlightSeconds = 1.4f;

    /// <summary>Where on a fence a finger is tried, in shares of its size from the middle.</summary>
    private static readonly Vector3[] FenceAims =
        [default, new(-0.4f, 0, -0.4f), new(0.4f, 0, -0.4f), new(-0.4f, 0, 0.4f), new(0.4f, 0, 0.4f)];

    public static int ShownVenue(this GameDriver game) => game.Zoo.cameraPosz + 1;

    /// <summary>Drags the map down by some of the page's units, which looks further along it, or with a minus sign up.</summary>
    public static void SwipeMap(this GameDriver game, float distance)
    {
        Vector2 start = UiRoot.PageSize / 2;
        game.Drag(UiRoot.ToScreen(start), UiRoot.ToScreen(start + Vector2.UnitY * distance));
        game.Wait(SettleSeconds);
    }

    public static void SwipeToVenue(this GameDriver game, int venue)
    {
        int ahead = venue - game.ShownVenue();
        for (int swipe = 0; swipe < Math.Abs(ahead); swipe++)
            game.SwipeMap(Math.Sign(ahead) * 200);
    }

    public static void TapVenueInList(this GameDriver game, int venue)
    {
        game.Tap(game.Zoo.Venues.ItemOf(venue - 1));
        game.Wait(SettleSeconds);
    }

    /// <summary>Taps the middle of a fence, or one of its corners while a creature is in the way.</summary>
    public static void TapFence(this GameDriver game, int fence)
    {
        SceneObject plot = game.Map.Fence(game.ShownVenue(), fence).Owner;
        IEnumerable<Vector2> points = FenceAims
            .Select(aim => game.Zoo.mCamera.WorldToScreen(plot.Position + aim * plot.Require<Collider>().WorldBounds.Size).XY());
        game.Tap(points.First(point => Reaches(point, plot)));
        game.Wait(SettleSeconds);
    }

    /// <summary>Taps a fence that is for sale, and then the popup's button. The fence stands two seconds later.</summary>
    public static void BuyFence(this GameDriver game, int fence)
    {
        game.TapFence(fence);
        game.Tap(game.Zoo._ui.m_LanWeiUnlock.m_unlock);
        game.Wait(SettleSeconds);
    }

    /// <summary>Closes the news of a completed venue, if there is any, and follows the hand to the second venue.</summary>
    public static void GreetNewVenue(this GameDriver game)
    {
        UI_page_main page = game.Zoo._ui;
        if (page.m_ZooUnlock.IsShown)
            game.Tap(page.m_ZooUnlock.m_unlock);
        if (page.m_listshou.IsShown)
            game.TapVenueInList(2);
    }

    /// <summary>Taps a fence that the player owns, and returns the close-up's panel.</summary>
    public static UI_panel_upgradeBottom2_1 OpenCloseUp(this GameDriver game, int fence)
    {
        game.TapFence(fence);
        return game.Shown<UI_panel_upgradeBottom2_1>();
    }

    public static void LeaveCloseUp(this GameDriver game)
    {
        game.Tap(game.Zoo._ui.m_pnl_level.m_btnClose);
        game.Wait(SettleSeconds);
    }

    /// <summary>The coins that can be seen on the shown venue's roads.</summary>
    public static List<ZooCoin> LyingCoins(this GameDriver game) =>
        game.Map.Venue(game.ShownVenue()).mViewCoins.AllInTree<ZooCoin>().FindAll(coin => coin.Owner.Active);

    /// <summary>Taps a coin, which sends all of the venue's flying. False if there is none within reach.</summary>
    public static bool TapCoins(this GameDriver game)
    {
        if (game.LyingCoins().Find(coin => Reaches(PointOf(coin), coin.Owner)) is not { } target)
            return false;

        game.Tap(PointOf(target));
        return true;

        Vector2 PointOf(ZooCoin coin) => game.Zoo.mCamera.WorldToScreen(coin.Owner.Require<Collider>().WorldBounds.Center).XY();
    }

    public static void WaitForCoinsToLand(this GameDriver game) => game.Wait(FlightSeconds);

    /// <summary>From the map to the breed area, until its camera has come to rest.</summary>
    public static void GoToTheWild(this GameDriver game)
    {
        game.Tap(game.Zoo._ui.m_mainBtm.m_btnZoo);
        game.WaitUntil(() => Tween.Of(game.Zoo.yewaiCamera).Count == 0);
    }

    private static bool Reaches(Vector2 point, SceneObject target) =>
        UiRoot.Current.ObjectAt(UiRoot.FromScreen(point)) == PageGameMainNew.ins!._ui.m_scrollPnl
        && Probe.FirstHit(Camera.Main!.ScreenRay(point), out RayHit hit) && hit.Object == target;
}
