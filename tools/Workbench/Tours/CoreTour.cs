/*
 * Photographs the start of the game, the consent page, a rewarded ad and three loading pages. The
 * consent visit carries on from the first start, while the ad and each loading page get a zoo of
 * their own. Pictures are saved at set times after an action, so a changed wait shows a different
 * moment.
 */
using Game;
using Mergerie.Core;

namespace Mergerie.Workbench.Tours;

/// <summary>A first start, from the loading page through the consent page; then an ad and the other loading pages.</summary>
public sealed class CoreTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartGame();
        // Short enough for the loading page to be still up; WaitForZoo then lets the start finish.
        game.Wait(0.5f);
        studio.Save("core-preload");
        game.WaitForZoo();
        VisitConsent(studio, game);
        VisitAd(studio, studio.StartZoo());
        VisitLoadingPages(studio);
    }

    private static void VisitConsent(Studio studio, GameDriver game)
    {
        UI_Page_Start page = game.Shown<UI_Page_Start>();
        studio.Save("core-consent");
        game.Tap(page.m_shiling);
        studio.Save("core-age-notice");
        game.Tap(page.m_shilingtishi.m_shilingqueren);
        game.Tap(page.m_Ok);
        studio.Save("core-identity");
        game.Tap(page.m_haomastr);
        // One Backspace in the m_haomastr field changes what it holds, and the check that follows
        // is refused.
        game.Type(Key.Backspace);
        game.Tap(page.m_Check);
        game.Wait(0.9f);
        studio.Save("core-identity-refused");
    }

    private static void VisitAd(Studio studio, GameDriver game)
    {
        // The reward does nothing, because the ad and the toast after closing it are all that is
        // wanted.
        PtplatformAdHelper1.instance!.ShowRewardAd(() => { }, "获得新蛋", AdMusic.Zoo);
        game.Wait(2.2f);
        studio.Save("core-ad");
        game.Tap(game.Shown<UI_page_interlude>().m_btnClose);
        game.Wait(0.6f);
        studio.Save("core-toast");
    }

    /// <summary>Each is photographed part of the way through, so the scene that it loads makes no difference.</summary>
    private static void VisitLoadingPages(Studio studio)
    {
        const string Scene = nameof(ScenesName.MainScene);
        Visit("core-loading", host => PageLoadSceneHelper.ShowLoadPageForLoadScene(Scene, host));
        Visit("core-loading-fight", host =>
            host.Open<PageGameLoadingNewFight>(UI_page_loadingNewFight.CreateInstance()).startLoadScene(Scene, null));
        Visit("core-loading-float", host =>
            host.Open<PageGameLoadingV2>(UI_page_loadingFloat.CreateInstance()).startLoadScene(Scene, null));

        // Opens the page over a newly started zoo, so that no loading page lies on top of an
        // earlier one.
        void Visit(string name, Action<UiComponent> open)
        {
            GameDriver game = studio.StartZoo();
            open(game.Zoo._ui);
            game.Wait(0.9f);
            studio.Save(name);
        }
    }
}
