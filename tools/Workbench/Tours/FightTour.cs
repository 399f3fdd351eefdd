/*
 * Visits the pages around a hearts fight in one game: the chooser, the leave question, a lost
 * Lunge fight and then a Strike fight played to its result.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.Workbench.Tours;

/// <summary>The pages round a fight: the chooser, the leave question, the revive, both results and the eggs.</summary>
public sealed class FightTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        game.Tap(game.Shown("btnBreed"));
        game.Wait(1);
        studio.Save("fight-chooser");
        game.Tap(game.Shown<UI_panel_arenas>().m_btnClose);

        game.EnterHearts(FightOffer.Lunge);
        game.Tap(game.Shown<UI_Page_newFight>().m_ReturnButton);
        game.Wait(0.7f);
        studio.Save("fight-leave");
        // Continuing keeps the same fight going, and the fall below needs it.
        game.Tap(game.Shown<UI_panel_leaveGame>().m_btn_continue);

        game.FallInHearts();
        game.Wait(2.15f);
        studio.Save("fight-revive");
        game.WaitForResult();
        studio.Save("fight-loss");
        game.CollectResult();

        game.EnterHearts(FightOffer.Strike);
        game.FightHearts();
        game.CollectResult(view => studio.Save($"fight-{view}"));
    }
}
