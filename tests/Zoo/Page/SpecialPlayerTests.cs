/*
 * Checks how a player's id is looked up in a downloaded list and what being on it changes. The
 * lookup is tested directly through SpecialPlayers.IsListed; the other tests start the zoo with
 * settings from Against, which point it at a loopback server, and wait for the download to show
 * its result.
 */
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Zoo.Page;

public sealed class SpecialPlayerTests
{
    /// <summary>
    /// The ids 427 and 142 both contain 42 but must not match, while line endings of either kind
    /// and a leading space are ignored.
    /// </summary>
    [Theory]
    [InlineData("1\r\n42\r\n2", true)]
    [InlineData("1\n 42", true)]
    [InlineData("427\n142\n", false)]
    public void AnIdMustBeAWholeLine(string list, bool isListed) => Assert.Equal(isListed, SpecialPlayers.IsListed("42", list));

    [Fact]
    public void AListedPlayerGetsTheWholeZooFromTheNextStart()
    {
        // The body is filled in by the setup callback below, because the player's id is not known
        // before that.
        using var server = new LoopbackServer("");
        using GameDriver game = GameDriver.StartZoo(player => server.Body = player.PlayerID, Against(server.Url));
        LoopbackServer.Await(game, () => game.Player.IsTeShu == 1);
        // The flag is already set in this session, but the unlock has to wait for the restart.
        Assert.Equal(0, game.Player.ZooV2FieldUnlock);

        game.RestartZoo();
        game.TapVenueInList(6);
        game.OpenCloseUp(4);
        game.ShownText(game.Player.PlayerID);
        // One request for both sessions: the restarted zoo has not downloaded the list again.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void AListThatCannotBeReachedIsOnlyLogged()
    {
        var server = new LoopbackServer("");
        // Once disposed, the server leaves an address at which nothing answers.
        server.Dispose();
        using GameDriver game = GameDriver.StartZoo(options: Against(server.Url));

        LoopbackServer.Await(game, () => game.Warnings.Any());

        Assert.StartsWith("Download Error:", Assert.Single(game.Warnings));
        Assert.Equal(0, game.Player.IsTeShu);
    }

    private static DriverOptions Against(string url) => new() { Settings = new GameSettings { SpecialPlayersUrl = url } };
}
