/*
 * Runs the real executable to check how it starts, refuses to start and ends. The tests start it
 * through RealGame, which gives it the test's data folder and ends it afterwards. AssertFails then
 * waits for a refusal, and AssertEndsInOrder for a clean exit that leaves a save behind.
 */
namespace Mergerie.Tests.Desktop;

public sealed class StartAndStopTests(VirtualDisplay display) : RealGame(display)
{
    private const string NotASave = "A game that touched this would set it aside.";

    /// <summary>
    /// A wrong argument ends with code 2, and surroundings that the game cannot run in with code 1.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "", 2, "--frobnicate")]
    [InlineData("--lang fr", "", 2, "'fr'")]
    [InlineData("--size 5x5", "", 2, "540x960")]
    [InlineData("--size", "", 2, "--size")]
    [InlineData("", "DISPLAY", 1, "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", 1, "OpenGL 3.3")]
    public void AFailedStartSaysWhyAndLeavesTheSaveAlone(string arguments, string variable, int exitCode, string reason)
    {
        File.WriteAllText(SavePath, NotASave);

        AssertFails(Start(arguments, variables: variable == "" ? [] : [variable]), exitCode, reason);
        Assert.Equal(NotASave, File.ReadAllText(SavePath));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenAndSettingsThatCannotBeReadAreNamed()
    {
        string settings = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(settings, "{ \"language\": ");

        // The settings are a file, so no folder can be made beneath them.
        AssertFails(Start(dataFolder: Path.Combine(settings, "folder")), 1, "cannot be written");
        AssertFails(Start(), 1, "settings.json");
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void ASecondCopyIsRefusedAndTheFirstClosesWithItsWindow()
    {
        GameProcess first = Start();
        // The second copy must not start before the first is well under way, or either might be
        // the one refused.
        first.WaitForLog("no sound device");

        AssertFails(Start(), 1, "already running");
        DesktopServices.AskToClose(Display.Name, first.Window);
        AssertEndsInOrder(first);
    }

    [Theory]
    [InlineData("INT", false)]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    public void ASignalEndsTheGameInOrder(string signal, bool minimised)
    {
        GameProcess game = Start();
        game.WaitForLog("Showing ");
        if (minimised)
            game.Minimise();

        game.Signal(signal);
        AssertEndsInOrder(game);
    }

    private static void AssertFails(GameProcess game, int exitCode, string reason)
    {
        (int code, string errors) = game.WaitForExit();
        // Single also fails when there is more than one line, so a stack trace would not pass as a
        // reason.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, code);
    }

    private void AssertEndsInOrder(GameProcess game)
    {
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("Closed.", game.Log);
        Assert.DoesNotContain("Error:", game.Log);
        Assert.True(File.Exists(SavePath));
    }
}
