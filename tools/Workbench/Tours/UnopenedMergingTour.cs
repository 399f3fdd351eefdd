/*
 * Pictures three displays of merging by opening pages and dispatching events directly. Each part
 * starts its own game, so the page or stage that one part sets up is not carried on in the next.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Workbench.Tours;

/// <summary>The ways of showing a merge that no tap leads to: the pairing page, the stage over the UI and the intro.</summary>
public sealed class UnopenedMergingTour : Tour
{
    public override void Run(Studio studio)
    {
        VisitPairing(studio);
        VisitStage(studio);

        // The flag belongs to the static ConfigManager and not to one game, and both visits above
        // have run by the time it is switched off.
        GameDriver game = studio.StartGame(new DriverOptions { Launch = () => ConfigManager.New_func_zoon_enable = false });
        game.Wait(3);
        studio.Save("intro");
    }

    private static void VisitPairing(Studio studio)
    {
        GameDriver game = studio.StartZoo(player => player.GiveAnimals(3, 3, 6, 14));
        game.Zoo._ui.Open<PageBreed>(UI_page_breed.CreateInstance());
        game.Step();
        // The range takes the cells at indexes 1 and 2, so at least three must be shown.
        game.AllShown<UI_cell_Aaimal_02>()[1..3].ForEach(game.Tap);
        game.Wait(1);
        studio.Save("pairing");
    }

    private static void VisitStage(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.Zoo._ui.Open<PageBreed>(UI_page_breed.CreateInstance())._ui.m_pnl.Visible = false;
        Send(StageEvents.Show);
        Send(StageEvents.ChangeFirst, ConfigManager.animalConfig[1].res);
        Send(StageEvents.FinishFirst);
        Send(StageEvents.ChangeSecond, ConfigManager.animalConfig[2].res);
        game.Wait(0.5f);
        studio.Save("stage-parents");

        // Clear separates the parents from the result, which is sent as a whole monsterConfig
        // entry where the parents sent only their res.
        Send(StageEvents.Clear);
        Send(StageEvents.ShowResult, ConfigManager.monsterConfig[1]);
        game.Wait(0.9f);
        studio.Save("stage-result");

        static void Send(string name, object? data = null) => EventManager.Instance.DispatchEvent(name, data);
    }
}
