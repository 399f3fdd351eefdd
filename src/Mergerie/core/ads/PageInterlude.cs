/*
 * Plays a timed page in place of a rewarded video and reports each stage to the listener given to
 * Play. Init dresses the page and starts both parades, and StartNow stops the game clock, so the
 * countdown runs on unscaled time. Running out leads through Complete to End, while the close
 * button goes straight to End.
 */
using Game;

namespace Mergerie.Core;

/// <summary>Five seconds of parading animals, in place of a video. The game behind it stands still.</summary>
public sealed class PageInterlude : QuarnScript<UI_page_interlude>
{
    public const int Seconds = 5;

    private IAdShowListener? listener;
    private float timeScaleBefore;
    private int secondsShown;

    public void Play(IAdShowListener showListener)
    {
        listener = showListener;
        listener.OnShown();
        Tween.Value(0, Seconds, Seconds, ShowElapsed).Eased(Ease.Linear).Unscaled().For(_ui).Then(Complete);
    }

    protected override void Init()
    {
        _ui.SortOrder = UiOrder.Ad;
        Owner.Add<WorldCover>();
        new Parade(_ui.m_farLane, direction: -1, scale: 27).Start(ConfigManager.monsterConfig.Keys, Extras.Monster);
        new Parade(_ui.m_nearLane, direction: 1, scale: 42).Start(Enumerable.Range(1, ConfigManager.FUNC_animal), Extras.Animal);
        ShowElapsed(0);
    }

    protected override void StartNow()
    {
        timeScaleBefore = Time.Scale;
        Time.Scale = 0;
        Input.IsForUiOnly = true;
        Listen(_ui.m_btnClose.Clicked, End);
    }

    protected override void FinishNow()
    {
        Time.Scale = timeScaleBefore;
        Input.IsForUiOnly = false;
    }

    private void ShowElapsed(float elapsed)
    {
        _ui.m_bar.Value = elapsed / Seconds;
        // Whole seconds left, never below 1: 0.5 elapsed gives 5, 4.2 gives 1, and 5 would give 0
        // but stays at 1.
        int left = Math.Max(1, Seconds - (int)elapsed);
        if (left != secondsShown)
            (secondsShown, _ui.m_countdown.Text) = (left, $"{left}");
    }

    private void Complete()
    {
        // Both reports must precede End, because PtplatformAdHelper1 settles the reward in
        // OnClosed and then clears its flags. The close button skips them, so it earns nothing.
        listener?.OnCompleted();
        listener?.OnRewardVerified(true);
        End();
    }

    /// <summary>The game runs again before it hears of the closing, since that is when it grants the reward.</summary>
    private void End()
    {
        Dispose(kill: true);
        listener?.OnClosed();
    }
}
