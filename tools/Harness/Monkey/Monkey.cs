using Game;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>
/// Plays a whole game by chance and by pointer. It runs errands to get everywhere, drops them at any moment to tap about
/// blindly, minimise or restart, and then has to find its way back to the map. The same seed plays the same game.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Whoever has not found the map after searching this long is trapped.</summary>
    private const float LongestSearch = 300;

    /// <summary>An errand that goes wrong so often in a row, undisturbed, has stopped working.</summary>
    private const int MostFumbles = 5;

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Diary diary;
    private readonly Paws paws;
    private readonly Errands errands;
    private readonly Dictionary<string, int> fumbles = [];

    /// <summary>The step at which the gesture under way is dropped.</summary>
    private long distractedAt = long.MaxValue;

    /// <param name="game">A game that has just been started. It is the monkey's from now on.</param>
    /// <param name="seed">Decides every move.</param>
    /// <param name="diary">Where the monkey notes what it does.</param>
    public Monkey(GameDriver game, int seed, Diary diary)
    {
        (this.game, this.diary, dice) = (game, diary, new Random(seed));
        paws = new Paws(game, dice, Trace);
        errands = new Errands(game, dice);
        ledger = new Ledger(game, diary);
        restartOdds = dice.Any([0, 0.03, 0.15]);
        game.Stepped += Watch;
    }

    private double Seconds => (double)steps / Time.StepsPerSecond;

    /// <summary>Plays for some minutes of game time, and on to the map.</summary>
    /// <exception cref="Finding">The game is at fault.</exception>
    public void Play(double minutes)
    {
        try
        {
            for (GoHome(); Seconds < minutes * 60; GoHome())
                RunErrand();
        }
        catch (Exception fault)
        {
            string where = $"after {TimeSpan.FromSeconds(Seconds):h\\:mm\\:ss\\.ff} ({Places.Current})";
            throw new Finding($"{where}: {(fault is Finding ? fault.Message : fault)}", fault);
        }
    }

    public void Dispose() => game.Dispose();

    private void RunErrand()
    {
        Action errand = errands.Choose();
        string name = errand.Method.Name;
        Trace(name);
        Exception? trouble = Attempt(errand, patience: dice.Odds(0.5) ? float.MaxValue : dice.Between(0, dice.Any([2, 12, 30])));
        if (trouble is not Distraction)
        {
            fumbles[name] = trouble is null ? 0 : fumbles.GetValueOrDefault(name) + 1;
            Finding.Unless(fumbles[name] < MostFumbles, $"The errand {name} no longer works: {trouble?.Message}");
        }

        if (Places.IsInArena)
            StayInArena();
        if (trouble is not null || dice.Odds(0.5))
            RunRiot(dice.Next(1, 25));
    }

    private void StayInArena()
    {
        bool carefully = dice.Odds(0.6);
        for (double end = Seconds + dice.Any([10, 40, 120, 240]); Brawling.IsOn && Seconds < end;)
        {
            Attempt(() => game.Brawl(dice.Between(1, 20), carefully));
            RunRiot(dice.Next(3));
            if (game.FindShown<UI_panel_leaveGame>() is { } question)
                Attempt(() => game.Tap(question.m_btn_continue));
        }
    }

    private void RunRiot(int moves)
    {
        if (dice.Odds(restartOdds) && moves > 2)
            Restart();

        for (int move = 0; move < moves; move++)
        {
            if (dice.Odds(0.03))
                Minimise();
            paws.Fidget();
            if (game.Runtime.WantsToQuit)
                Restart();
        }
    }

    private void GoHome()
    {
        for (double end = Seconds + LongestSearch; !HasComeToRest();)
        {
            Finding.Unless(Seconds < end, $"There is no way out. The screen reads: {string.Join(" | ", game.ShownTexts())}");
            if (PageGameMainNew.ins is { IsReady: true } && Tutorial.IsRunning)
                TakeLesson();
            else if (dice.Odds(0.15) || !paws.TryAnExit())
                RunRiot(1);
        }

        InspectHome();
    }

    private bool HasComeToRest()
    {
        game.LetGo();
        if (game.IsHome())
            game.Wait(RestSeconds);
        return game.IsHome();
    }

    private void TakeLesson()
    {
        RunRiot(dice.Next(6));
        Attempt(game.Player.StartMain == 0 ? GiveConsent : () => game.PlayTutorial(), patience: dice.Between(1, 15));
    }

    /// <summary>The form may have been scribbled on.</summary>
    private void GiveConsent()
    {
        UI_Page_Start page = game.Shown<UI_Page_Start>();
        if (game.CanTouch(page.m_Ok))
            game.Tap(page.m_Ok);
        foreach ((UiObject field, string text) in new[] { (page.m_namestr, "Kim"), (page.m_haomastr, IdNumber.Sample) })
        {
            game.Tap(field);
            game.Type(Key.SelectAll);
            game.Type(text);
        }

        game.Tap(page.m_Check);
    }

    /// <summary>Plays a gesture until it ends, goes wrong or tries the monkey's patience. Returns what cut it short.</summary>
    private Exception? Attempt(Action gesture, float patience = float.MaxValue)
    {
        game.LetGo();
        distractedAt = long.CreateSaturating(steps + patience * Time.StepsPerSecond);
        try
        {
            gesture();
            return null;
        }
        catch (Exception trouble) when (trouble is not Finding && !game.LastStepFailed)
        {
            Trace(trouble is Distraction ? "distracted" : $"fumbled: {trouble.Message}");
            return trouble;
        }
        finally
        {
            distractedAt = long.MaxValue;
        }
    }

    private void Trace(string move) => diary.Trace?.Invoke($"{Seconds,8:0.00} {Places.Current}: {move}");

    private sealed class Distraction : Exception;
}
