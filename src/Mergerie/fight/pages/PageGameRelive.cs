/*
 * Runs one tween from ReliveWaitTimeS down to 0, which drives the bars and the number. Its end
 * closes the page and quits the fight, while the reward video's callback closes it and sets
 * ReliveDo.
 */
using Game;

namespace Mergerie.Fight;

/// <summary>The offer of a revive. When its countdown runs out the fight is lost.</summary>
public sealed class PageGameRelive : FightPopup<UI_page_relive>
{
    private int mIntCD;
    private Tween? mTween;

    /// <summary>Starts the countdown over.</summary>
    public void ResetGame()
    {
        // StartNow listens anew, so without this one touch would be handled twice.
        StopListening();
        StartNow();
    }

    protected override void StartNow()
    {
        base.StartNow();
        Listen(_ui.m_pnl.m_btn_ok.Clicked, onTouchRelive);

        float seconds = ConfigManager.ReliveWaitTimeS;
        ShowSecondsLeft(seconds);
        // After a reset, the older tween would still reach its end and quit the fight early.
        mTween?.Kill();
        mTween = Tween.Value(seconds, 0, seconds, ShowSecondsLeft).Eased(Ease.Linear).For(_ui).Then(() =>
        {
            Close();
            FightManager.inst.forceQuitGame();
        });
    }

    private void onTouchRelive() => platformAdHelper.showRewardVideo(
        () =>
        {
            Close();
            FightManager.inst.State = FightStateType.ReliveDo;
        },
        errorHost: null,
        "revive");

    private void ShowSecondsLeft(float reliveCD)
    {
        UI_panel_relive panel = _ui.m_pnl;
        // With 4 of 10 seconds left this is 0.4, and the fill is 0.6.
        float left = reliveCD / ConfigManager.ReliveWaitTimeS;
        panel.m_prg_relive.FillAmount = 1 - left;
        panel.m_prgUp.ScaleX = panel.m_prgDown.ScaleX = left;

        // Rounded up, 2.3 shows as 3. The tween calls far more often than the number changes, so
        // only a new number pulses.
        int whole = (int)MathF.Ceiling(reliveCD);
        if (whole == mIntCD)
            return;

        mIntCD = whole;
        panel.m_time.Text = $"{whole}";
        Pulse(panel.m_time, panel.m_timeBound);
    }

    private static void Pulse(UiText figure, UiObject frame)
    {
        Tween.KillAll(figure);
        Tween.KillAll(frame);
        (figure.Scale, figure.Alpha, frame.ScaleX) = (new Vector2(1.3f), 1, 1.4f);
        figure.TweenScale(1, 0.3f).Eased(Ease.SineOut);
        // Ends after 0.1 + 0.9 = 1 second, when the next number is due.
        figure.TweenAlpha(0, 0.9f).Eased(Ease.SineIn).Delayed(0.1f);
        frame.TweenScale(1, 0.4f).Eased(Ease.BackOut);
    }
}
