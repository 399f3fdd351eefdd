/*
 * Builds the bot command, which plays one seeded game from venue to venue and reports how long
 * each took to open. Create maps the options to Play, whose return value becomes the exit code.
 * Play prints a line of load figures at each venue, so growth over a long game can be seen, and
 * ends with the bot's times and the diary.
 */
using System.CommandLine;
using Mergerie.Core;

namespace Mergerie.Workbench.Trials;

/// <summary>Has the <see cref="Bot"/> play a new game, and prints its times.</summary>
internal static class BotCommand
{
    private const int Megabyte = 1 << 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the game's luck.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Prints every errand." };
        var peaceful = new Option<bool>("--peaceful") { Description = "Waits on the map instead of fighting." };
        var command = new Command("bot", "Plays a new game, without a window, to the last venue.") { seed, peaceful, trace };
        // Without the trace option the diary gets null instead of a writer.
        command.SetAction(line => Play(
            line.GetValue(seed), line.GetValue(peaceful), new Diary { Trace = line.GetValue(trace) ? Console.WriteLine : null }));
        return command;
    }

    private static int Play(int seed, bool peaceful, Diary diary)
    {
        using GameDriver game = GameDriver.StartGame(new DriverOptions { Seed = seed });
        var bot = new Bot(game, diary) { LikesFights = !peaceful };
        try
        {
            // Starts at 2, since the goal is to open venues beyond the first, and includes the
            // last, FUNC_room.
            for (int venue = 2; venue <= ConfigManager.FUNC_room; venue++)
            {
                bot.PlayUntilOpen(venue);
                Console.WriteLine($"Venue {venue} opens at {bot.Times.Now:h\\:mm\\:ss}, with {Load(game.Runtime)}");
            }
        }
        catch (Finding fault)
        {
            // Only a Finding becomes a message with its seed and exit code 1; other exceptions
            // pass through.
            Console.Error.WriteLine($"Seed {seed} fails {fault.Message}");
            return 1;
        }

        Console.WriteLine($"{bot.Times}\n{diary}");
        return 0;
    }

    /// <summary>
    /// The forced collection keeps garbage out of the memory figure, so the figures of different
    /// venues can be compared.
    /// </summary>
    private static string Load(Runtime runtime) =>
        $"{runtime.World.All<Component>().Count} components, {UiRoot.Current.Descendants().Count()} widgets, "
        + $"{runtime.Tweens.Count} tweens, {EventManager.Instance.Subscriptions.Count()} listeners "
        + $"and {GC.GetTotalMemory(forceFullCollection: true) / Megabyte} MB of managed memory";
}
