/*
 * Runs the game's set-up in a driver and checks how pages, windows and toasts begin, end and keep
 * time. Two small scripts over the toast's layout take the place of real pages: DiaryPage writes
 * down its life cycle calls, and Dialog only brings the inherited window behaviour. Each test
 * opens something, ends it or lets time pass through the driver, and then reads the diary, the
 * position or the clock.
 */
using Game;
using Mergerie.Core;

namespace Mergerie.Tests.Core;

public sealed class PageTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Launch = GameSetup.Run });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("host")]
    [InlineData("kill")]
    [InlineData("spare")]
    public void HoweverAPageEndsItFinishesOnceAndStopsListening(string ending)
    {
        UiComponent host = UiRoot.Current.Add(new UiComponent());
        var ui = UI_panel_toast.CreateInstance();
        DiaryPage page = host.Open<DiaryPage>(ui);
        EventManager.Instance.DispatchEvent("ping");

        // With "host" the page is ended by its host alone. In the other cases the host's disposal
        // is a second ending, which must not add another "finish".
        if (ending != "host")
            page.Dispose(kill: ending == "kill");
        host.Dispose();
        game.Step();
        EventManager.Instance.DispatchEvent("ping");

        Assert.Equal(["init", "start", "ping", "finish"], page.Diary);
        // With kill false the page goes but its layout stays, even after the host is disposed.
        Assert.Equal((true, ending != "spare"), (page.IsGone, ui.IsGone));
    }

    [Fact]
    public void AWindowSlidesInWhilePausedAndPassesOnItsAnswer()
    {
        // At scale 0 game time stands still, so the slide can reach 0 only if it runs on unscaled
        // time.
        Time.Scale = 0;
        var window = new QuarnWin(doPopAni: true, PopupAniType.FromRight) { Content = UI_panel_toast.CreateInstance() };
        int answers = 0;
        window.AddEventListener("OK", () => answers++);
        window.Show();
        Assert.Equal(640, window.X);
        game.Wait(0.3f);

        // The script sits on the window's own scene object, and its Ok reaches the listeners of
        // that window.
        Dialog dialog = window.SceneObject.Add<Dialog>();
        dialog.Ok();
        dialog.Dispose(kill: true);

        Assert.Equal((0, 1, true), (window.X, answers, window.IsGone));
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(20, false, 1.2)]
    [InlineData(20, true, 2.4)]
    public void AToastStaysLongEnoughToBeRead(int characters, bool isLong, double stay)
    {
        ToastManager.Instance.ShowToast(new string('x', characters), isLong);
        UiObject toast = UiRoot.Current.Children[^1];

        game.WaitUntil(() => toast.IsGone);

        // The driver is new, so the toast appears at time 0. The 0.35 and 0.8 seconds around the
        // stay are the same for each length of text; only the stay grows, and isLong doubles it
        // from 1.2 to 2.4.
        Assert.Equal(0.35 + stay + 0.8, Time.Now, 0.04);
    }

    private sealed class Dialog : QuarnWinScript<UI_panel_toast>;

    private sealed class DiaryPage : QuarnScript<UI_panel_toast>
    {
        public List<string> Diary { get; } = [];

        protected override void Init() => Diary.Add("init");

        protected override void StartNow()
        {
            Diary.Add("start");
            Listen("ping", () => Diary.Add("ping"));
        }

        protected override void FinishNow() => Diary.Add("finish");
    }
}
