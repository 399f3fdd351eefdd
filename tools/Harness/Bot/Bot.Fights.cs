/*
 * Plays one arena from the map to the collected result. Fight has the map inspected, enters an
 * offer and steps the game until a result page shows, while PlayBout answers offers and brawls in
 * between.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.Harness;

// The arenas, in turn.
public sealed partial class Bot
{
    private const float BoutSeconds = 3;

    private static readonly TimeSpan LongestFight = TimeSpan.FromMinutes(10);

    private int fights;

    private void Fight()
    {
        GoToTheMap();
        inspector.InspectMap();
        Times.Begin(Pursuit.Fights);
        // The count outlives each call, so with three offers the picks run 0, 1, 2, 0.
        game.EnterFight(FightOffer.All[fights++ % FightOffer.All.Count]);

        // A thumb on the joystick has no way to go.
        game.PauseAfterTouch = 0;
        for (TimeSpan end = Times.Now + LongestFight; game.FindShown<UI_page_result>() is null; game.Step())
        {
            Finding.Unless(Times.Now < end, $"The fight does not end. The screen reads: {string.Join(" | ", game.ShownTexts())}");
            PlayBout();
        }

        // The pause is restored before the result is collected, so those taps are at a human pace
        // again.
        game.PauseAfterTouch = ReactionSeconds;
        game.CollectResult();
    }

    private void PlayBout()
    {
        if ((game.FindShown<UI_panel_addTime>()?.m_btnUp ?? (UiObject?)game.FindShown<UI_panel_reachmax>()?.m_btnOK) is { } offer)
        {
            game.LetGo();
            game.Wait(ThinkingSeconds);
            game.Tap(offer);
        }
        else if (Brawling.IsOn)
        {
            game.Brawl(BoutSeconds, carefully: true);
        }
    }
}
