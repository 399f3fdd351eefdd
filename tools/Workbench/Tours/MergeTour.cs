using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Workbench.Tours;

/// <summary>The merge platform, a fusion second by second, its results, and a star-up that fails.</summary>
public sealed class MergeTour : Tour
{
    public override void Run(Studio studio)
    {
        // The pairs 3 and 26, 43 and 43, and 14 and 14 are used up by the merges below.
        GameDriver game = studio.StartZoo(player => player.GiveAnimals(3, 26, 43, 43, 14, 14, 5, 7));
        game.FixMergeLuck(lucky: true);
        game.GoToTheWild();
        game.FillPlatform(1, 2);
        game.Wait(0.5f);
        studio.Save("merge-platform");
        game.PressMerge();
        WatchFusion(studio, game);
        game.WatchFusion();
        studio.Save("merge-monster");
        game.LeaveMergePage();

        game.Merge(3, 26);
        studio.Save("merge-hybrid");
        game.LeaveMergePage();
        game.Merge(43, 43);
        studio.Save("merge-star-up");
        game.LeaveMergePage();
        // Comes last in this game, because it turns the luck off.
        FailStarUp(studio, game);
        MergeUnderOlderRules(studio);
    }

    private static void WatchFusion(Studio studio, GameDriver game)
    {
        using ContactSheet sheet = studio.NewSheet("merge-fusion", columns: 5, cellWidth: 320, cellHeight: 568);
        float now = 0;
        foreach (float second in (float[])[0.6f, 1.4f, 2.5f, 3.5f, 4.35f, 5, 6.2f, 6.9f, 7.6f, 8.4f])
        {
            // Waits for the difference: 0.6 seconds, then 0.8 to reach 1.4. The label below also
            // stores the new time in now, so dropping that assignment would upset every later
            // wait.
            game.Wait(second - now);
            sheet.AddScreen($"{now = second} s");
        }
    }

    /// <summary>Outside the growth rules a monster is described, and a hybrid is a mishap.</summary>
    private static void MergeUnderOlderRules(Studio studio)
    {
        GameDriver game = studio.StartZoo(player => player.GiveAnimals(3, 26));
        game.FixMergeLuck(lucky: true);
        // The mode is changed before the merges, because it decides which rules they follow.
        ConfigManager.New_Fight = FightMode.KnockOut;
        game.Merge(1, 2);
        studio.Save("merge-older-monster");
        game.LeaveMergePage();
        game.StartMerge(3, 26);
        game.Wait(10);
        studio.Save("merge-older-hybrid");
    }

    private static void FailStarUp(Studio studio, GameDriver game)
    {
        game.FixMergeLuck(lucky: false);
        game.StartMerge(14, 14);
        // Waits for the notice itself, then 0.9 seconds more before the picture.
        game.WaitUntil(() => game.FindShown<UI_panel_tixing>() is not null);
        game.Wait(0.9f);
        studio.Save("merge-star-up-failed");
        game.WatchFusion();
        studio.Save("merge-lost-materials");
    }
}
