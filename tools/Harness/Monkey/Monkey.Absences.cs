namespace Mergerie.Harness;

// Leaving the game and coming back, sooner, later or even earlier.
public sealed partial class Monkey
{
    private static readonly double[] MinutesAway = [0, 0, 0.1, 2, 11, 45, 600, 50_000, -1, -90];

    /// <summary>Some monkeys never restart, which gives a leak the time to show.</summary>
    private readonly double restartOdds;

    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(dice.Any(MinutesAway));

    private void Minimise()
    {
        TimeSpan away = AnyAbsence();
        Trace($"minimised for {away}");
        diary.Count("pauses");
        game.Minimise(away);
    }

    private void Restart()
    {
        (TimeSpan away, bool killed) = (AnyAbsence(), dice.Odds(0.5));
        Trace($"{(killed ? "killed" : "closed")} for {away}");
        diary.Count(killed ? "kills" : "restarts");
        game.Stepped -= Watch;
        game.Restart(away, killed);
        game.Step();
        game.Stepped += Watch;
        ledger.Reopen();
        census.Restart();
    }
}
