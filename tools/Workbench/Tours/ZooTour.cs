/*
 * Pictures the zoo in two separate games, one full and one young. The full zoo is toured venue by
 * venue, then shows its coins, a close-up and the income after a spell minimised. The young zoo is
 * one chain of purchases from a single sum, so each picture depends on the steps before it.
 */
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Workbench.Tours;

/// <summary>A full zoo, a young one that buys its way to the second venue, and the tutorial's first fence.</summary>
public sealed class ZooTour : Tour
{
    public override void Run(Studio studio)
    {
        VisitFullZoo(studio);
        VisitYoungZoo(studio);
    }

    private static void VisitFullZoo(Studio studio)
    {
        GameDriver game = studio.StartZoo(player =>
        {
            player.FillZoo();
            (player.Money, player.Energy, player.NowFightMonster) = (12480, 5, player.GetZooV2MonsterList(1)[1]);
        });
        game.Wait(40);
        // Venues count from 1, so the last one equals the Count. The loop ends there, which is why
        // venue 2 is chosen from the list afterwards.
        for (int venue = 1; venue <= UIDefine.animals.Count; venue++)
        {
            game.SwipeToVenue(venue);
            studio.Save($"zoo-venue-{venue}");
        }

        game.TapVenueInList(2);
        game.TapCoins();
        game.Wait(0.6f);
        studio.Save("zoo-coins");
        game.WaitForCoinsToLand();
        game.OpenCloseUp(2);
        studio.Save("zoo-close-up");
        game.LeaveCloseUp();
        game.Minimise(TimeSpan.FromMinutes(20));
        game.Wait(1.1f);
        studio.Save("zoo-offline-income");
    }

    private static void VisitYoungZoo(Studio studio)
    {
        GameDriver game = studio.StartZoo(player =>
        {
            player.GiveHybrid(2, 6, venue: 1, fence: 1);
            // This sum pays for all the purchases below and must be low enough for fence 4 to end
            // in the picture of too few coins.
            player.Money = 12480;
        });
        game.Wait(30);
        studio.Save("zoo-young");
        game.TapFence(2);
        studio.Save("zoo-buy-fence");
        game.Tap(game.Zoo._ui.m_LanWeiUnlock.m_unlock);
        game.SwipeToVenue(2);
        game.TapFence(1);
        studio.Save("zoo-locked");
        game.Wait(2);
        // Venue 2 was visited only to picture its locked fence; the purchase that brings up the
        // venue's unlock button is made back in venue 1.
        game.SwipeToVenue(1);
        game.BuyFence(3);
        studio.Save("zoo-venue-unlocked");
        game.Tap(game.Zoo._ui.m_ZooUnlock.m_unlock);
        game.Wait(0.6f);
        studio.Save("zoo-list-hand");
        game.TapVenueInList(2);
        game.BuyFence(4);
        studio.Save("zoo-short-of-coins");
    }
}
