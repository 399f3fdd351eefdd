/*
 * Drives the start page on which a player enters a name and an identity number, up to admission or
 * quitting. StartAtConsent resets StartMain to 0 so that the page appears, and Submit fills in the
 * form and reports the reminder shown, or null when there is none. A LoopbackServer plays the
 * identity service over TLS, and its status and body are changed between submissions. The local
 * check is tested directly through Shimingrenzheng.Check.
 */
using System.Text;
using Game;
using Mergerie.Core;

namespace Mergerie.Tests.Core;

public sealed class ConsentTests
{
    private const string Match = """{"remark":"一致"}""";
    /// <summary>
    /// The reminder for a name or number that is not accepted. The one below it is for players
    /// under eighteen.
    /// </summary>
    private const string Wrong = "名字或身份证号不正确";
    private const string Minor = "未年满十八周岁";

    [Fact]
    public void ANewPlayerPassesWithTheSampleAndIsNeverAskedAgain()
    {
        using GameDriver game = StartAtConsent();
        UI_Page_Start page = game.Shown<UI_Page_Start>();
        game.Tap(page.m_shiling);
        // While the sample is open it covers the page, so the OK button must not react until the
        // sample is confirmed.
        Assert.False(game.CanTouch(page.m_Ok));
        game.Tap(page.m_shilingtishi.m_shilingqueren);

        game.PassConsent();
        // A killed game gets no orderly exit, so the consent must already be stored by then.
        game.RestartZoo(killed: true);

        Assert.Null(game.FindShown<UI_Page_Start>());
        // Both events are counted over the two starts, so a second consent would make two entries.
        Assert.Single(game.Tracked("YinSi"));
        Assert.Single(game.Tracked("ShiMing"));
    }

    [Fact]
    public void DecliningQuits()
    {
        using GameDriver game = StartAtConsent();
        game.Tap(game.Shown<UI_Page_Start>().m_Close);

        Assert.True(game.Runtime.WantsToQuit);
    }

    /// <summary>
    /// In the fourth row only the last character is wrong: the weighted sum is 167, which leaves 2
    /// modulo 11 and calls for X, not 1. The fifth row has a correct check digit, since 176 leaves
    /// 0 and calls for 1, but its month is 13. A small x is accepted, and a blank name is not.
    /// </summary>
    [Theory]
    [InlineData("李", "11010519491231002x", true)]
    [InlineData("李", "440524188001010014", true)]
    [InlineData(" ", "11010519491231002X", false)]
    [InlineData("李", "110105194912310021", false)]
    [InlineData("李", "110105194913310021", false)]
    [InlineData("李", "1101051949123100", false)]
    [InlineData("李", "", false)]
    public void TheLocalCheckWantsANameADateAndTheCheckDigit(string name, string number, bool passes)
    {
        using var game = new GameDriver();
        Assert.Equal(passes, Shimingrenzheng.Check(number, name));
    }

    [Fact]
    public void TheServiceDecidesOverTlsAndTheAgeRuleAppliesToTheDay()
    {
        using var server = new LoopbackServer(Match, tls: true);
        using GameDriver game = StartAtConsent(new GameSettings { IdentityUrl = server.Url, AppCode = "0123abcd" });
        // The server's certificate has to be trusted before the first submission, or no request
        // would get through.
        server.Trust();
        UI_Page_Start page = game.Shown<UI_Page_Start>();
        game.Tap(page.m_Ok);

        // The clock stands at 1 June 2026.
        Assert.Equal(Minor, Submit(game, "110105200806020000"));
        // The number breaks off after the birth year, so it is refused although the service would
        // answer with a match.
        Assert.Equal(Wrong, Submit(game, "1101052000"));
        // The body still reports a match, but this status line is not taken as success.
        server.Status = "200 Fine";
        Assert.Equal(Wrong, Submit(game, IdNumber.Sample));
        (server.Status, server.Body) = ("200 OK", """{"remark":"不一致"}""");
        Assert.Equal(Wrong, Submit(game, IdNumber.Sample));
        server.Body = Match;
        // Born on 1 June 2008, this player turns eighteen on the very day. The one refused above
        // was born a day later.
        Assert.Null(Submit(game, "110105200806010000"));

        Assert.Equal(1, game.Player.StartMain);
        string request = server.Requests.Last();
        // The name is sent as percent-encoded UTF-8. Its ampersand becomes %26, as a plain one
        // would start a new query parameter.
        Assert.StartsWith("GET /verify/bidverify2?certcode=110105200806010000&name=%E6%9D%8E%26Li HTTP/1.1", request);
        Assert.Contains("\nAuthorization: APPCODE 0123abcd\n", request);
        game.Restart();
        // Neither the save files nor the log may contain the birth date, the name or the service
        // code.
        IEnumerable<string> files = Directory.GetFiles(game.DataFolder).Select(file => File.ReadAllText(file, Encoding.UTF8));
        Assert.All(files.Concat(game.LogLines), text => Assert.DoesNotMatch("1101052008|&Li|0123abcd", text));
    }

    [Fact]
    public void AServiceThatCannotProveWhoItIsGetsNothingAndAdmitsNobody()
    {
        using var server = new LoopbackServer(Match, tls: true);
        using var game = new GameDriver(new DriverOptions { Settings = new GameSettings { IdentityUrl = server.Url } });

        Assert.False(Shimingrenzheng.Check(IdNumber.Sample, "李"));
        // Without Trust the TLS connection fails before the request is sent, so the number never
        // leaves the game.
        Assert.DoesNotContain(server.Requests, request => request.Contains("certcode"));
    }

    private static GameDriver StartAtConsent(GameSettings? settings = null) =>
        GameDriver.StartZoo(player => player.StartMain = 0, new DriverOptions { Settings = settings });

    /// <summary>Types into the form, which must be empty, and returns the reminder that answers it.</summary>
    private static string? Submit(GameDriver game, string number)
    {
        UI_Page_Start page = game.Shown<UI_Page_Start>();
        // The previous submission must have cleared both fields, or the new text would be appended
        // to the old.
        Assert.Empty(page.m_namestr.Text + page.m_haomastr.Text);
        game.Tap(page.m_namestr);
        game.Type("李&Li");
        game.Tap(page.m_haomastr);
        game.Type(number);
        game.Tap(page.m_Check);
        game.Wait(1);
        string? reminder = game.FindShown<UI_panel_tixing>()?.m_text.Text;
        // The reminder has to vanish in this time, so that the next call cannot mistake it for its
        // own answer.
        game.Wait(0.7f);
        Assert.Null(game.FindShown<UI_panel_tixing>());
        return reminder;
    }
}
