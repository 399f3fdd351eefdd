/*
 * Describe declares the options and ties them to the play callback; Run parses the arguments,
 * stops at a mistake before play is called, and otherwise invokes the command. Bad usage ends with
 * exit code 2 and a FatalException from the game with 1, both reported through Fail.
 */
using System.CommandLine;
using Mergerie.Core;
using Mergerie.Desktop.Platform;

namespace Mergerie.Desktop;

/// <summary>What the player asked for on the command line; none means the default.</summary>
internal sealed record LaunchOptions(string? Language, string? DataFolder, WindowSize? Size);

/// <summary>Reads the command line, and turns every failure into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        // Without a replacer, an argument that starts with @ is taken as it stands and not read as
        // a response file.
        ParseResult line = Describe(play).Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (line.Errors is [var mistake, ..])
            return Fail(Misused, $"{mistake.Message} See --help.");

        try
        {
            // The library's own handler would swallow an exception from play and print it;
            // switched off, it lets a FatalException reach the catch below.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (FatalException failure)
        {
            return Fail(Failed, failure.Message);
        }
    }

    private static RootCommand Describe(Action<LaunchOptions> play)
    {
        var language = new Option<string>("--lang") { Description = "The language: Chinese (the default) or English." };
        language.AcceptOnlyFromAmong(GameSettings.Chinese, GameSettings.English);
        var folder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where the save and the logs are." };
        var size = new Option<WindowSize?>("--size") { HelpName = "WxH", Description = "The window's size, such as 540x960." };
        size.CustomParser = given =>
        {
            WindowSize? parsed = WindowSize.Parse(given.Tokens[0].Value);
            // The error added here turns up in the parse result's Errors, so Run reports it and
            // the null is not taken for a missing option.
            if (parsed is null)
                given.AddError($"--size must be like 540x960, each side from {WindowSize.Smallest} to {WindowSize.Largest}.");
            return parsed;
        };

        var command = new RootCommand("Mergerie: merge animals and build a zoo.") { language, folder, size };
        command.SetAction(line => play(new LaunchOptions(line.GetValue(language), line.GetValue(folder), line.GetValue(size))));
        return command;
    }

    private static int Fail(int exitCode, string message)
    {
        // A null separator splits at any white space, so a message with line breaks or indents
        // comes out as one line.
        string[] words = message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Console.Error.WriteLine($"Mergerie: {string.Join(' ', words)}");
        return exitCode;
    }
}
