/*
 * Plays the growth arena through five stages in one game, then lets the time run out and saves the
 * result. Map, Eater and Page come from the harness and describe the running arena.
 */
using Game;
using Mergerie.Fight;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Workbench.Tours;

/// <summary>The growth arena: each of its stages, a change of stage, the time-out and the result.</summary>
public sealed class GrowthTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.EnterGrowth();
        FightManager.inst.goldLike = true;
        game.Wait(1);
        studio.Save("growth-start");

        // Covers stages 1 to 4, each ending in a change; the fifth is hunted after the loop.
        for (int stage = 1; stage < 5; stage++)
        {
            ShowHunt(studio, game);
            game.HuntUntil(Map.IsTranstion);
            if (stage == 1)
                ShowChange(studio, game);
            // The next hunt must not start until the change is over.
            game.WaitUntil(() => !Map.IsTranstion());
        }

        ShowHunt(studio, game);
        Page.Clock.Set(1);
        game.Wait(2);
        studio.Save("growth-time-out");
        game.Tap(game.Shown<UI_panel_addTime>().m_btnClose);
        game.WaitForResult();
        studio.Save("growth-result");
    }

    private static void ShowHunt(Studio studio, GameDriver game)
    {
        int kills = Eater.KillNum;
        // Counts from the kills at the start of this hunt: from 5 it runs until 7.
        game.HuntUntil(() => Eater.KillNum >= kills + 2);
        game.Wait(0.7f);
        studio.Save($"growth-stage-{Map.mNowStage}");
    }

    private static void ShowChange(Studio studio, GameDriver game)
    {
        using ContactSheet sheet = studio.NewSheet("growth-change", columns: 6, cellWidth: 270, cellHeight: 480);
        // Pictures fall at 0.00 to 2.25 seconds.
        for (int frame = 0; frame < 6; frame++)
        {
            sheet.AddScreen($"{frame * 0.45f:0.00} s");
            game.Wait(0.45f);
        }
    }
}
