using System.Text.Json.Nodes;
using Game;
using Mergerie.Content.Start;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

// The real game, started as a player starts it.
public sealed partial class GameDriver
{
    public PlayerDataModel Player => PlayerDataModel.Instance;

    public PageGameMainNew Zoo => PageGameMainNew.ins ?? throw new InvalidOperationException("The zoo is not up.");

    /// <summary>Starts the game and plays its first step: the save is loaded and the first loading page is up.</summary>
    public static GameDriver StartGame(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        var game = new GameDriver(options with { Launch = options.Launch + (() => Scenes.Load(StartScene.Name)) });
        return game.Starting(() => game.Step());
    }

    /// <summary>Starts the game as a player past the consent page and the tutorial, and plays until the zoo is up.</summary>
    /// <param name="prepare">Sets the player's progress before the zoo loads; see <see cref="PreparedProgress"/>.</param>
    /// <param name="options">Seed, settings and raw values for the save.</param>
    public static GameDriver StartZoo(Action<PlayerDataModel>? prepare = null, DriverOptions? options = null)
    {
        GameDriver game = StartGame(options);
        return game.Starting(() =>
        {
            (game.Player.StartMain, game.Player.Guide) = (1, PlayerDataModel.GuideFinished);
            prepare?.Invoke(game.Player);
            game.WaitForZoo();
        });
    }

    public void WaitForZoo() =>
        WaitUntil(() => Scenes.Current == nameof(ScenesName.MainScene) && PageGameMainNew.ins is { IsReady: true });

    /// <summary>Like <see cref="Restart"/>, and plays until the zoo is up again.</summary>
    public void RestartZoo(TimeSpan away = default, bool killed = false)
    {
        Restart(away, killed);
        WaitForZoo();
    }

    /// <summary>Accepts the privacy notice and submits the identity form as it stands.</summary>
    public void PassConsent()
    {
        UI_Page_Start page = Shown<UI_Page_Start>();
        Tap(page.m_Ok);
        Tap(page.m_Check);
        WaitUntil(() => page.IsGone);
    }

    /// <summary>Sits through the ad that is on the screen, until its reward has been granted.</summary>
    public void WatchAd()
    {
        UI_page_interlude ad = Shown<UI_page_interlude>();
        WaitUntil(() => ad.IsGone);
        Step(2);
    }

    /// <summary>The properties of each analytics event of that name, over all runs so far.</summary>
    public List<JsonNode> Tracked(string name) => [..
        from line in File.Exists(Analytics.FilePath) ? File.ReadAllLines(Analytics.FilePath) : []
        let record = JsonNode.Parse(line)!
        where (string?)record["name"] == name
        select record["properties"] ?? record["value"]!];

    /// <summary>A game that fails to start is let go, or it would be in the way of every later one.</summary>
    private GameDriver Starting(Action start)
    {
        try
        {
            start();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
