using System.CommandLine;

var workbench = new RootCommand("The developers' tools of Mergerie.")
{
    PictureCommand.For<Sheet>("gallery", "Draws contact sheets of models, effects and UI components."),
    PictureCommand.For<Tour>("shots", "Plays by pointer and saves a picture of every screen."),
};

try
{
    return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (FatalException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
