/*
 * Counts down in fractions of a second but redraws only when the rounded-up second changes. The
 * fight's page calls Set at the start, Run on each step of play and Add for bonus time, and each
 * goes through Show, which records the second on display.
 */
using Game;

namespace Mergerie.FightModes.Growth;

/// <summary>The time left in a growth fight: shown, and called out when it grows or gets short.</summary>
public sealed class GrowthClock(UI_panel_clock ui)
{
    private int shown;

    public float SecondsLeft { get; private set; }

    public void Set(int seconds)
    {
        SecondsLeft = seconds;
        Show();
    }

    public void Add(int seconds)
    {
        SecondsLeft += seconds;
        Show();
        CallOut($"+{seconds}秒");
    }

    /// <summary>Takes one step's time off.</summary>
    public void Run()
    {
        // Stops at exactly 0, which the page tests for.
        SecondsLeft = Math.Max(0, SecondsLeft - Time.Delta);
        // Rounding up means 59.2 seconds still reads 1:00, and 0:00 appears only when nothing is
        // left.
        if (MathF.Ceiling(SecondsLeft) == shown)
            return;

        Show();
        if (shown == ConfigManager.Fight_4_showLeftTip || shown == ConfigManager.Fight_4_showLeftTip2)
            CallOut($"还剩{shown}秒！");
    }

    private void Show()
    {
        shown = (int)MathF.Ceiling(SecondsLeft);
        ui.m_time.Text = $"{shown / 60}:{shown % 60:00}";
        ui.m_left.Page = shown > ConfigManager.Fight_4_showLeftTip ? "plenty"
            : shown > ConfigManager.Fight_4_showLeftTip2 ? "little"
            : "last";
        if (ui.m_left.Page == "last")
            ui.m_tick.Play();
    }

    private void CallOut(string news)
    {
        ui.m_news.Text = news;
        ui.m_callOut.Play();
    }
}
