/*
 * Builds the monkey command, which plays a row of seeds and counts those without a fault. Passes
 * runs one seed and prints its fault, if there is one, and the action sums up and sets the exit
 * code.
 */
using System.CommandLine;

namespace Mergerie.Workbench.Trials;

/// <summary>Lets the <see cref="Monkey"/> loose on some seeds, one after the other.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many seeds in a row.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game time for each.", DefaultValueFactory = _ => 30 };
        var trace = new Option<bool>("--trace") { Description = "Prints every move." };
        var command = new Command("monkey", "Plays by chance, without a window, in search of faults.") { seed, count, minutes, trace };
        command.SetAction(line =>
        {
            // One diary serves all seeds, so the summary printed at the end covers the whole run.
            var diary = new Diary { Trace = line.GetValue(trace) ? Console.WriteLine : null };
            // Seed 5 with count 3 plays 5, 6 and 7. Count visits every seed, so a fault in one
            // does not stop the rest.
            int passed = Enumerable.Range(line.GetValue(seed), line.GetValue(count))
                .Count(next => Passes(next, line.GetValue(minutes), diary));
            Console.WriteLine($"{diary}\n{passed} of {line.GetValue(count)} seeds passed.");
            // One failed seed is enough for exit code 1.
            return passed == line.GetValue(count) ? 0 : 1;
        });
        return command;
    }

    private static bool Passes(int seed, double minutes, Diary diary)
    {
        string? fault = Monkey.FaultOf(seed, minutes, diary);
        if (fault is not null)
            Console.Error.WriteLine(fault);
        return fault is null;
    }
}
