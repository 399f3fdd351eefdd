/*
 * Plays one zoo game through the growth arena's stages and pictures each world from the same set
 * of places, then opens the egg page in that same game. Each stage has its own sheet, which is
 * saved before the next stage begins.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Fight;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Workbench.Sheets;

/// <summary>The growth arena's worlds from their middle to their walls, and the egg page that no tour reaches.</summary>
public sealed class GrowthWorldsSheet : Sheet
{
    private static readonly Vector3[] Views = [new(0, 0, 12), new(22, 0, -36), new(-72.5f, 0, 72), new(72, 0, -72)];

    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.EnterGrowth();
        FightManager.inst.goldLike = true;
        game.Tap(Page._ui.m_rocker);
        for (int stage = 1; stage <= ConfigManager.maxMapStage; stage++)
        {
            game.GrowTo(stage);
            using ContactSheet sheet = studio.NewSheet($"growth-world-{stage}", columns: 4, cellWidth: 450, cellHeight: 800);
            foreach (Vector3 view in Views)
            {
                Eater.Owner.Position = view;
                // The eater is put there at a stroke, so the game runs for a second before its
                // screen is taken.
                game.Wait(1);
                sheet.AddScreen($"{view.X}, {view.Z}");
            }
        }

        ShowEggPage(studio, game);
    }

    private static void ShowEggPage(Studio studio, GameDriver game)
    {
        using ContactSheet sheet = studio.NewSheet("growth-egg", columns: 5, cellWidth: 360, cellHeight: 640);
        var ui = UI_page_resultEggV2.CreateInstance();
        FightManager.inst.mGoldRward = 480;
        Page._ui.Open<PageEggV2Result>(ui).showPage(4, () => { }, () => { });
        // The number of taps is not fixed: each pass waits, takes a picture and taps, until the
        // result leaves page "no". The sheet therefore gets as many "opening" cells as the page
        // needs taps.
        while (ui.m_pnl.m_result.Page == "no")
        {
            game.Wait(1);
            sheet.AddScreen("opening");
            game.Tap(ui.m_pnl.m_touch);
        }

        game.Wait(2.5f);
        sheet.AddScreen("list");
    }
}
