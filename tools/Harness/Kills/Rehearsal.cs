namespace Mergerie.Harness;

/// <summary>
/// Plays on a copy of the save without a window, running errands and fidgeting, to find moves that make sense for the
/// real game, which starts on the same save. The two part ways sooner or later, and then the moves are as good as any.
/// </summary>
internal static class Rehearsal
{
    public static Route Play(string dataFolder, Random dice, float seconds)
    {
        using GameDriver game = GameDriver.StartGame(new DriverOptions { SavedGame = dataFolder, Seed = dice.Next() });
        game.WaitForZoo();
        var route = new Route(game);
        var errands = new Errands(game, dice);
        var paws = new Paws(game, dice, trace: _ => { });
        long end = game.Clock.GetTimestamp() + (long)(seconds * game.Clock.TimestampFrequency);
        game.Stepped += () =>
        {
            if (game.Clock.GetTimestamp() >= end)
                throw new Curtain();
        };

        try
        {
            while (true)
                Attempt(game, dice.Odds(0.5) ? errands.Choose() : paws.Fidget);
        }
        catch (Curtain)
        {
            return route;
        }
        catch (Exception fault) when (game.LastStepFailed)
        {
            throw new Finding($"Without a window, on the same save: {fault.Message}", fault);
        }
    }

    /// <summary>A gesture that finds the game otherwise than it expected is simply over.</summary>
    private static void Attempt(GameDriver game, Action gesture)
    {
        try
        {
            gesture();
        }
        catch (Exception trouble) when (trouble is not Curtain && !game.LastStepFailed)
        {
        }
    }

    private sealed class Curtain : Exception;
}
