using Game;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>A new player who knows nothing of the game, and does whatever the tutorial's hand does.</summary>
public static class TutorialPlay
{
    private const int MostMoves = 40;

    /// <summary>The longest that the player only watches, which is during the fusion.</summary>
    private const float LongestWait = 12;

    /// <summary>Long enough for a popup to pop or a camera to arrive, and to read a sentence.</summary>
    private const float ReadingSeconds = 1.3f;

    /// <summary>The hands that can be seen.</summary>
    public static List<UiImage> Hands(this GameDriver game) => game.AllShown<UiImage>().FindAll(image => image.Picture == "hand");

    /// <summary>From wherever the tutorial stands, the consent page included, until it is over or has come to a step.</summary>
    /// <param name="game">The game, with the zoo up.</param>
    /// <param name="until">The step at which to stop.</param>
    /// <param name="beforeMove">Called when the hand has been up for a moment, and is about to be followed.</param>
    public static void PlayTutorial(this GameDriver game, int until = int.MaxValue, Action? beforeMove = null)
    {
        if (game.Player.StartMain == 0)
            game.PassConsent();

        for (int moves = 0; !HasArrived(); moves++)
        {
            if (moves == MostMoves)
                throw new InvalidOperationException($"Stuck at step {Tutorial.Step}: {string.Join(" | ", game.ShownTexts())}");

            game.WaitUntil(() => HasArrived() || game.Hands().Count > 0, LongestWait);
            if (HasArrived())
                return;

            game.Wait(ReadingSeconds);
            beforeMove?.Invoke();
            game.FollowHand();
        }

        bool HasArrived() => !Tutorial.IsRunning || Tutorial.Step >= until;
    }

    /// <summary>Taps or drags as the hand does. A popup of coins earned while away, or its ad, comes first.</summary>
    public static void FollowHand(this GameDriver game)
    {
        if (game.FindShown<UI_page_interlude>() is not null)
            game.WatchAd();
        else if (game.FindShown<UI_panel_addCoin>() is { } earnings)
            game.Tap(earnings.m_btnOk);
        else if (Tutorial.Step is TutorialStep.PickFirstAnimal or TutorialStep.PickSecondAnimal)
            game.DragWithHand();
        else
            game.Tap(TargetOf(game.Hands().Single()));
        game.Step(2);
    }

    /// <summary>The pixel that a hand points at: the middle of its ring, which lies just behind it.</summary>
    public static Vector2 TargetOf(UiImage hand) =>
        UiRoot.ToScreen(hand.Parent!.Children[hand.Parent.IndexOf(hand) - 1].RootCenter);

    private static void DragWithHand(this GameDriver game)
    {
        game.WaitUntil(() => game.Hands().Count > 0);
        UiImage hand = game.Hands().Single();
        game.WaitUntil(() => hand.Alpha < 0.1f);
        game.WaitUntil(() => hand.Alpha == 1);
        game.Press(TargetOf(hand));
        while (hand.Alpha == 1)
            game.MoveTo(TargetOf(hand));
        game.Release();
    }
}
