/*
 * Checks what happens from launch to the first scene: the save of a new player, the start-up
 * object, loading pages, the resolution guard and the settings file. Most tests drive a game
 * without a window and move its clock by steps, so durations can be compared closely. Those on
 * saves and settings restart the driver, because that is when stored data is read again.
 */
using Game;
using Mergerie.Content;
using Mergerie.Content.Creatures;
using Mergerie.Core;
using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstStartLeavesANewPlayersSaveAndTheSecondReadsItBack()
    {
        using var game = GameDriver.StartGame();
        string id = game.Player.PlayerID;
        int group = SaveData.GetInt("AbTestType");
        // Ending the first run as a kill is what makes the second report one app_crash.
        game.Restart(killed: true);

        // Ten digits, none of them 0.
        Assert.Matches("^[1-9]{10}$", SaveData.GetString("PlayerID"));
        Assert.Equal("""{"1":1,"2":1}""", SaveData.GetString("zooV2AnimalList"));
        Assert.Equal("[2,1]", SaveData.GetString("zooV2Status"));
        Assert.Equal("[[2,2,2,2,2],[1,1,1,1,1]]", SaveData.GetString("zooStatus"));
        Assert.Equal([8, 10, 10, 1, 1], Ints("energy", "shuaZiNum", "shaLunNum", "guideData", "IsFirstGuide"));
        // No amount of money is saved by starting alone, yet the player has 500 below. Without a
        // configuration document there is no registration either.
        Assert.False(SaveData.Has("moneyStr") || SaveData.Has("register"));

        // The raw save is checked before this, while the start alone has written to it.
        game.WaitForZoo();
        PlayerDataModel player = game.Player;
        Assert.Equal((id, group), (player.PlayerID, player.mAbTestType));
        Assert.Equal((2, 500L, 3), (player.AniNum, player.Money, player.WarehouseNum));
        Assert.InRange(group, 1, 2);
        // The group is drawn once and tracked once, although the game started twice.
        Assert.Equal(group, (int)Assert.Single(game.Tracked("abType")));
        Assert.Single(game.Tracked("app_install"));
        Assert.Single(game.Tracked("app_crash"));
        Assert.Empty(game.Warnings);

        static int[] Ints(params string[] keys) => [.. keys.Select(key => SaveData.GetInt(key))];
    }

    [Fact]
    public void ASecondStartUpObjectRemovesItselfAndPausesAreAnnouncedOnce()
    {
        using var game = GameDriver.StartGame();
        Main second = new SceneObject("Second").Add<Main>();
        // The surplus object needs a step to notice the first one and go.
        game.Step();
        List<string> heard = Bus.Record("GAME_deactive", "GAME_active");

        game.Minimise(TimeSpan.FromMinutes(1));

        Assert.True(second.IsGone);
        Assert.Equal(["GAME_deactive", "GAME_active"], heard);
        Assert.Single(game.Tracked("GAME_PLAY"));
    }

    /// <summary>
    /// The seconds are how long each page holds the scene back, and the words are those on screen
    /// when its bar is full.
    /// </summary>
    [Theory]
    [InlineData("MainScene", typeof(UI_page_loadingNew), 1.5, "加载中.....100%")]
    [InlineData("NewFight_2", typeof(UI_page_loadingNewFight), 1.9, "16/16 已就绪")]
    public void ALoadingPageHoldsTheSceneBackUntilItsBarIsFull(string scene, Type page, double seconds, string lastWords)
    {
        var catalog = new Catalog();
        Art.AddTo(catalog);
        CreatureContent.AddTo(catalog);
        // The scene is empty, so the time measured is the page's own.
        catalog.Add(new Scene(scene, () => { }));
        using var game = new GameDriver(new DriverOptions { Catalog = catalog, Launch = GameSetup.Run });
        UiComponent host = new SceneObject("Fight").Add(new UiPanel("page_loadingFloat")).Ui;
        List<List<string>> wordsAtRelease = [];
        // The bar has to fill even though the player is paused.
        game.Player.PauseGame = true;

        // Keeps the texts shown at the moment of release. One inner list per call lets
        // Assert.Single prove that the callback ran once.
        PageLoadSceneHelper.ShowLoadPageForLoadScene(scene, host, () => wordsAtRelease.Add(game.ShownTexts()));
        UiObject shown = host.Children[^1];

        // The page asks for memory to be given back while it hides the world: here the load and its preparation are one step.
        int stallsHidden = 0;
        // The condition also counts: it clears the flag each time it looks, so one request for
        // hiding a stall is counted once.
        game.WaitUntil(() =>
        {
            stallsHidden += Runtime.Current.HidesAStall ? 1 : 0;
            Runtime.Current.HidesAStall = false;
            return Scenes.Current == scene;
        });

        Assert.IsType(page, shown);
        Assert.Equal(1, stallsHidden);
        Assert.Equal(seconds, Time.UnscaledNow, 0.06);
        Assert.Contains(lastWords, Assert.Single(wordsAtRelease));
        Assert.True(shown.IsGone);
    }

    [Fact]
    public void TheWorldsResolutionStepsDownOnlyWhileTheFrameRateStaysLow()
    {
        using var game = new GameDriver(new DriverOptions { Width = 1080, Height = 1920 });
        new SceneObject("Guard").Add<DynamicResolution>();

        // Each drop takes a tenth of the full 1080: 972, 864, 756. The first comes within four
        // slow seconds.
        Assert.Equal(972, WidthAfter(seconds: 4, fps: 30));
        Assert.Equal(972, WidthAfter(seconds: 1, fps: 60));
        // The good second before this broke the slow run, so these four seconds are not yet
        // enough; two more bring the next drop.
        Assert.Equal(972, WidthAfter(seconds: 4, fps: 30));
        Assert.Equal(864, WidthAfter(seconds: 2, fps: 30));
        // Twenty slow seconds bring one more drop only, as 70 per cent is the floor.
        Assert.Equal(756, WidthAfter(seconds: 20, fps: 30));

        int WidthAfter(int seconds, int fps)
        {
            for (int frame = 0; frame < seconds * fps; frame++)
            {
                // Several fixed steps per drawn frame imitate a slow display: at 60 steps a
                // second, 30 fps means two.
                game.Step(Time.StepsPerSecond / fps);
                game.Runtime.Draw();
            }

            return (int)MathF.Round(game.Runtime.Display.WorldResolution * Screen.Width);
        }
    }

    /// <summary>
    /// The misspelt key is intended. In the first row the value lacks its quotes, and the message
    /// must give the line without repeating that value, which may be secret. For identityUrl even
    /// the loopback address needs https.
    /// </summary>
    [Theory]
    [InlineData("{\n\"appCode\": s3cret }", "line 2")]
    [InlineData("[]", "between { and }")]
    [InlineData("""{"langauge": "en"}""", "no setting \"langauge\"")]
    [InlineData("""{"language": "fr"}""", "\"language\" must be")]
    [InlineData("""{"adUnit": 5}""", "\"adUnit\" must be")]
    [InlineData("""{"remoteConfigUrl": "http://example.com"}""", "https://")]
    [InlineData("""{"identityUrl": "http://127.0.0.1"}""", "https://")]
    public void AMistakeInTheSettingsIsNamedInOneLine(string json, string words)
    {
        using var game = new GameDriver();
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), json);

        // Reading Current parses the file, so the file has to be written first.
        string message = Assert.Throws<FatalException>(() => GameSettings.Current).Message;

        Assert.Contains(words, message);
        Assert.DoesNotMatch("\n|s3cret", message);
    }

    [Fact]
    public void TheSettingsFileChoosesTheLanguage()
    {
        using var game = GameDriver.StartGame();
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "language": "en" }""");
        // The language is taken up at a start, so the running game has to be restarted to show it.
        game.RestartZoo();

        Assert.Contains("Your Privacy", game.ShownTexts());
    }
}
