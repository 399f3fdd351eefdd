/*
 * Builds the kills command, which hands a seed and a number of kills to KillTrial and turns the
 * outcome into an exit code. A Finding ends the run at once with code 1 and its seed on the error
 * stream, while a full run gives 0.
 */
using System.CommandLine;

namespace Mergerie.Workbench.Trials;

/// <summary>Kills the real game at random moments of play, and checks the save that each kill leaves.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the moments and the moves.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kills the game in its window, again and again, and checks every save it leaves.")
        {
            seed,
            count,
        };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(count)));
        return command;
    }

    private static int Run(int seed, int count)
    {
        // The game runs in a window, so a missing display stops the command before the trial is
        // created.
        string display = Environment.GetEnvironmentVariable("DISPLAY")
            ?? throw new FatalException("There is no display: put xvfb-run -a before the command.");
        using var trial = new KillTrial(AppContext.BaseDirectory, display, seed) { Report = Console.WriteLine };
        try
        {
            trial.Run(count);
        }
        catch (Finding fault)
        {
            Console.Error.WriteLine($"Seed {seed} fails at {fault.Message}");
            return 1;
        }

        // Reached only when the trial returned without a Finding, so count is also the number of
        // kills that passed.
        Console.WriteLine($"All {count} saves loaded, and held whole steps only.");
        return 0;
    }
}
