/*
 * Checks when a rewarded video pays and what the game does meanwhile. Request asks the ad helper
 * for a video and counts payments in rewards; the tests then let time pass, close the page or
 * report the outcome themselves. The results are read from that count, the toast, the music, the
 * drawn passes and the tracked video steps.
 */
using Game;
using Mergerie.Core;
using Mergerie.Engine.Audio;

namespace Mergerie.Tests.Core;

public sealed class RewardedAdTests : IDisposable
{
    private const string NoReward = "未看完广告，奖励发放失败";

    private readonly GameDriver game = GameDriver.StartZoo();
    private int rewards;

    private IEnumerable<string?> Steps => game.Tracked("video").Select(video => (string?)video["VideoStep"]);

    /// <summary>
    /// Only looping sources count as music, so a short sound effect cannot pass for it.
    /// </summary>
    private bool MusicPlays => game.Runtime.World.All<AudioSource>().Any(source => source.Loop && source.IsPlaying);

    private bool WorldIsDrawn => game.Runtime.Draw().Passes.ToArray().Any(pass => pass.Kind == PassKind.World);

    /// <summary>
    /// Null when no toast is on screen.
    /// </summary>
    private string? Toast => game.FindShown<UI_panel_toast>()?.m_tip.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGameStandsStillForFiveSecondsAndThenPays()
    {
        double gameTime = Time.Now;
        Request();
        game.Press(Screen.Size / 2);
        // The press must not reach the game while the video covers it, and the music has to be
        // silent.
        Assert.False(Input.Pressed || Input.Held || MusicPlays);
        game.Release();
        Assert.False(WorldIsDrawn);
        game.Wait(4.8f);
        // 4.8 seconds is just short of the five needed: nothing is paid yet, and game time has not
        // moved.
        Assert.Equal((0, gameTime), (rewards, Time.Now));

        game.WatchAd();
        Assert.Equal((1, 1f, true, false), (rewards, Time.Scale, MusicPlays, Input.IsForUiOnly));
        Assert.True(WorldIsDrawn);
        // A second round shows that the helper is ready again after a paid video.
        Request();
        game.WatchAd();
        Assert.Equal(["start", "suc", "start", "suc"], Steps);
    }

    [Fact]
    public void ClosingEarlyPaysNothingAndASecondRequestMeanwhileIsRefused()
    {
        Request();
        // Refused while the first is running: it brings a toast but no step of its own, so a
        // single "start" is tracked.
        Request();
        game.Wait(0.5f);
        Assert.Equal("请先加载广告或等广告加载完成", Toast);
        game.Wait(2);

        game.Tap(game.Shown<UI_page_interlude>().m_btnClose);
        game.Wait(0.5f);
        Assert.Equal(NoReward, Toast);
        // Waits beyond the five seconds to show that no late payment follows the early closing.
        game.Wait(5);

        Assert.Equal((0, true, null), (rewards, MusicPlays, Toast));
        Assert.Equal(["start", "fail"], Steps);
    }

    [Fact]
    public void SpecialPlayersAndAGameWithoutAdsArePaidAtOnce()
    {
        // Stays set for the second request too. Both pay at once, yet only one "start" is tracked
        // and no end.
        ConfigManager.DontShowAD = true;
        Request();
        game.Player.IsTeShu = 1;
        Request();

        Assert.Equal(2, rewards);
        Assert.Equal(["start"], Steps);
    }

    [Theory]
    [InlineData(true, true, 1, null)]
    [InlineData(true, false, 0, NoReward)]
    [InlineData(false, true, 0, null)]
    public void OnlyAVideoThatWasBothSeenAndVerifiedPays(bool skipped, bool verified, int paid, string? toast)
    {
        // This source never reports anything, so the test can call the helper's listener methods
        // in the order it wants.
        PtplatformAdHelper1.instance!.Source = new SilentSource();
        IAdShowListener ad = PtplatformAdHelper1.instance;
        Request();
        // Payment needs this call as well as a true verification before closing. Without it there
        // is neither payment nor toast; with it but unverified, the failure toast appears.
        if (skipped)
            ad.OnSkipped();

        ad.OnRewardVerified(verified);
        ad.OnClosed();
        game.Wait(0.5f);

        Assert.Equal((paid, toast), (rewards, Toast));
    }

    private void Request() => PtplatformAdHelper1.instance!.ShowRewardAd(() => rewards++, "获得新蛋", AdMusic.Zoo);

    private sealed class SilentSource : IRewardedAds
    {
        public bool IsReady => true;

        public void Load(AdRequest request, IAdLoadListener listener)
        {
        }

        public void Show(AdOccasion occasion, IAdShowListener listener)
        {
        }
    }
}
