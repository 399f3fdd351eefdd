using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>
/// A sensible player, who plays a new game in one sitting, by pointer and at a human pace. The tables are tuned by its times.
/// It watches the ads that its next step needs (tools, water, slots, lost animals), one for a second spin of each egg, and
/// one for eggs when a fence stands empty, at most every ten minutes. It never watches the ad for coins.
/// </summary>
public sealed partial class Bot
{
    /// <summary>From lifting the finger until it can come down elsewhere, and the look round before each errand.</summary>
    private const float ReactionSeconds = 0.5f, ThinkingSeconds = 1.5f;

    private static readonly TimeSpan LongestSitting = TimeSpan.FromHours(12);

    private readonly GameDriver game;
    private readonly Inspector inspector;

    /// <param name="game">A game that has just been started on an empty data folder.</param>
    /// <param name="diary">Where the bot notes what it does.</param>
    public Bot(GameDriver game, Diary diary)
    {
        (this.game, inspector) = (game, new Inspector(game, diary));
        Times = new Timesheet(game, diary);
        game.PauseAfterTouch = ReactionSeconds;
    }

    public Timesheet Times { get; }

    /// <summary>One who does not waits on the map instead, with more coins for it and fewer animals.</summary>
    public bool LikesFights { get; init; } = true;

    private PlayerDataModel Player => game.Player;

    /// <summary>Plays on until so many venues are open, the one whose fences are on sale included.</summary>
    /// <exception cref="Finding">The game is at fault, or the bot is stuck.</exception>
    public void PlayUntilOpen(int venues)
    {
        try
        {
            if (Player.StartMain == 0)
                Learn();

            while (Player.ZooV2FieldUnlock + 1 < venues)
            {
                Finding.Unless(Times.Now < LongestSitting, $"Venue {venues} is still not open.");
                game.Wait(ThinkingSeconds);
                TakeTurn();
            }

            GoToTheMap();
        }
        catch (Exception fault)
        {
            throw new Finding($"after {Times.Now:h\\:mm\\:ss} ({Places.Current}): {(fault is Finding ? fault.Message : fault)}", fault);
        }
    }

    /// <summary>The tutorial ends with the second egg in the player's hand.</summary>
    private void Learn()
    {
        game.WaitForZoo();
        game.PlayTutorial();
        game.Wait(ThinkingSeconds);
        game.FinishEgg(SpinsPerEgg);
    }

    /// <summary>Does the most pressing thing that there is to do.</summary>
    private void TakeTurn()
    {
        bool isBusy = TryBuyFence() || TryPlace() || TryCollect() || TrySell()
            || TryMerge() || TryOpenEgg() || TryAskForEggs() || TrySaveUp();
        if (!isBusy)
            Fight();
    }
}
