/*
 * Checks the fetching of the remote configuration and the requests beneath it against a small
 * server on this machine. The driver gets the server's address through its settings, and
 * LoopbackServer.Await runs the game until an answer has had its effect, since answers arrive
 * while the game goes on. Tests then look at the configuration, the save, the warnings and the
 * requests the server received.
 */
using System.Text.Json.Nodes;
using Mergerie.Core;
using Mergerie.Engine.Storage;
using Mergerie.Engine.Web;

namespace Mergerie.Tests.Core;

public sealed class RemoteRequestTests
{
    /// <summary>
    /// Both entries of abType name case x, so the outcome is the same whichever applies to the
    /// player.
    /// </summary>
    private const string Document = """{"abType":{"a":"x","b":"x"},"cases":{"x":{"Fight_4_time":120}},"configVersion":7}""";

    [Fact]
    public void TheFirstDocumentRegistersThePlayerAndAppliesAgainWithoutTheServer()
    {
        using var server = new LoopbackServer(Document);
        using GameDriver game = StartAgainst(server);
        LoopbackServer.Await(game, () => ConfigManager.configVersion == 7);
        int uid = game.Player.Uid;
        Assert.StartsWith("GET /monster/tankConfig4.json ", Assert.Single(server.Requests));
        Assert.InRange(uid, 10_000, 99_998);

        // Only the time changes and configVersion stays 7, so a document must be applied even when
        // its version is already known.
        server.Body = Document.Replace("120", "150");
        game.Restart();
        LoopbackServer.Await(game, () => ConfigManager.Fight_4_time == 150);
        server.Dispose();
        game.Restart();
        // The warning marks the failed request. Waiting for it makes sure that the 150 below is
        // what the game holds without an answer.
        LoopbackServer.Await(game, () => game.Warnings.Any());

        Assert.Equal((150, uid), (ConfigManager.Fight_4_time, game.Player.Uid));
        // Three starts, one registration: the uid is tracked with the first document only.
        Assert.Equal(uid, (int)Assert.Single(game.Tracked("Uid")));
    }

    /// <summary>
    /// 204 counts as success in HTTP but brings no document, 500 must be refused although its body
    /// is a good one, and the last has a good status but a body that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("204 No Content", "", "[HttpRequest][get]responseCode:204")]
    [InlineData("500 Oops", Document, "500")]
    [InlineData("200 OK", "<html>", "not JSON")]
    public void AnAnswerThatIsNoDocumentChangesNothing(string status, string body, string logged)
    {
        using var server = new LoopbackServer(body) { Status = status };
        using GameDriver game = StartAgainst(server);

        LoopbackServer.Await(game, () => game.Warnings.Any());

        Assert.Contains(logged, Assert.Single(game.Warnings));
        Assert.False(SaveData.Has("AB_CONFIG4") || SaveData.Has("register") || SaveData.Has("PlayerUid"));
    }

    [Fact]
    public void ADocumentThatIsNoObjectChangesNothingButIsKeptAndRegistersThePlayer()
    {
        // This is valid JSON, so it is stored and the player is registered, but it has no settings
        // to apply and Fight_4_time keeps its 90.
        using var server = new LoopbackServer("[1]");
        using GameDriver game = StartAgainst(server);

        LoopbackServer.Await(game, () => SaveData.Has("register"));

        Assert.Equal(("[1]", 90), (SaveData.GetString("AB_CONFIG4"), ConfigManager.Fight_4_time));
        Assert.Equal(game.Player.Uid, (int)Assert.Single(game.Tracked("Uid")));
        Assert.InRange(game.Player.Uid, 10_000, 99_998);
    }

    [Fact]
    public void APostSendsItsFormAndHandsOverTheDataOfAGoodAnswerOnly()
    {
        using var server = new LoopbackServer("""{"code":0,"data":"yes"}""");
        using var game = new GameDriver(new DriverOptions { Settings = new GameSettings { RemoteConfigUrl = server.Url } });
        HttpRequest requests = new SceneObject("Requests").Add<HttpRequest>();
        List<JsonNode?> received = [];

        requests.request(HttpReqType.GET_CONFIG, "a&b", received.Add);
        LoopbackServer.Await(game, () => received.Count > 0);
        // A code other than 0 must end in a warning, with the callback not called.
        server.Body = """{"code":3,"data":"no"}""";
        requests.request(HttpReqType.GET_CONFIG, "", received.Add);
        LoopbackServer.Await(game, () => game.Warnings.Contains("[HttpRequest[error]]3"));
        // A repeated key makes the answer count as not JSON, even though both codes are 0.
        server.Body = """{"code":0,"code":0,"data":"twice"}""";
        requests.request(HttpReqType.GET_CONFIG, "", received.Add);
        LoopbackServer.Await(game, () => game.Warnings.Any(warning => warning.Contains("not JSON")));

        // Three requests shared this list, so a single entry shows that the two bad answers were
        // not handed over.
        Assert.Equal("yes", (string?)Assert.Single(received));
        Assert.Contains("Gamechannel: android", server.Requests.First());
        // The & inside the data is sent as %26; unescaped it would begin a new form field. The
        // line break before it shows that the body holds nothing else.
        Assert.EndsWith("\ndata=a%26b&header=%7B%22gameVoder%22%3A2%2C%22channel%22%3A%22android%22%7D", server.Requests.First());
    }

    [Fact]
    public void ARequestEndsAtItsTimeLimitAndNeverLeavesTheMachineInTheClear()
    {
        using var game = new GameDriver();
        // Connections are taken up by the system but nobody answers, so only the time limit can
        // end the request. Port 0 lets the system pick a free one.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();

        Assert.Contains("timed out", Http.Get($"http://{silent.LocalEndpoint}", TimeSpan.FromSeconds(0.1)).Answer.Error);
        // Plain http is accepted for the loopback address above but refused for another host.
        Assert.Contains("HTTPS", Http.Get("http://example.invalid").Answer.Error);
    }

    private static GameDriver StartAgainst(LoopbackServer server) =>
        GameDriver.StartGame(new DriverOptions { Settings = new GameSettings { RemoteConfigUrl = server.Url } });
}
