/*
 * Opens each page over the zoo of a newly started game, waits for it to settle and adds the screen
 * to one shared sheet. Starting a game ends the one before, so every screen is taken before the
 * next start. The winning result comes last, because its game is played on while CollectResult
 * adds the screens.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Workbench.Sheets.Ui;

/// <summary>The pages round a fight that no tour reaches, and the two outcomes side by side.</summary>
public sealed class FightPagesSheet : Sheet
{
    public override void Run(Studio studio)
    {
        using ContactSheet sheet = studio.NewSheet("fight-pages", columns: 5, cellWidth: 360, cellHeight: 640);
        Add("chooser", host => host.Open<PageArenaChooser>(UI_page_arenas.CreateInstance()));
        Add("revive", host => host.Open<PageGameRelive>(UI_page_relive.CreateInstance()));
        Add("revive V2", host => host.Open<PageReliveV2>(UI_page_reliveV2.CreateInstance()), seconds: 4);
        Add("leave", host => host.Open<PageLeaveGame>(UI_page_leaveGame.CreateInstance()));
        Add("mass cap", host => host.Open<PageReachMax>(UI_page_reachmax.CreateInstance()));
        // Needs no host page: it adds a picture of its own for the guide to point at.
        Add("pointing", _ => GuideMnger.Instance.showGuide(UiRoot.Current.Add(new UiImage { Picture = "egg", Position = new(260, 500), Size = new(120) })));
        Add("loss", host => ShowResult(host, rank: 2));

        GameDriver game = studio.StartZoo();
        ShowResult(game.Zoo._ui, rank: 1);
        game.CollectResult(sheet.AddScreen);

        void Add(string label, Action<UiComponent> open, float seconds = 1.2f)
        {
            GameDriver shown = studio.StartZoo();
            open(shown.Zoo._ui);
            shown.Wait(seconds);
            sheet.AddScreen(label);
        }
    }

    /// <summary>
    /// The mode, score and experience are set before the rank, and all of them before the page
    /// opens.
    /// </summary>
    private static void ShowResult(UiComponent host, int rank)
    {
        ConfigManager.New_Fight = FightMode.Strike;
        (FightManager.inst.ResultScore, FightManager.inst.mZooV2Exp) = (7, 60);
        FightManager.inst.setResult(rank);
        host.Open<PageGameResult>(UI_page_result.CreateInstance());
    }
}
