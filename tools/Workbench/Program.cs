/*
 * Assembles the tool's commands under one root, parses the arguments and returns the chosen
 * command's exit code.
 */
using System.CommandLine;
using Mergerie.Bindings;
using Mergerie.Workbench.Trials;

var bindings = new Command("bindings", "Writes the UI_* classes of the UI package.");
bindings.SetAction(_ => BindingFolder.Regenerate());

var workbench = new RootCommand("The developers' tools of Mergerie.")
{
    PictureCommand.For<Sheet>("gallery", "Draws contact sheets of models, effects and UI components."),
    PictureCommand.For<Tour>("shots", "Plays by pointer and saves a picture of every screen."),
    BenchCommand.Create(),
    BenchCommand.CreateEmptyWindow(),
    MonkeyCommand.Create(),
    BotCommand.Create(),
    KillsCommand.Create(),
    bindings,
};

try
{
    // The library's own handler is off so that a FatalException reaches the catch below, which
    // prints its message alone and returns 1. Other exceptions pass through it.
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (FatalException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
