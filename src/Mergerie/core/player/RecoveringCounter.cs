namespace Mergerie.Core;

/// <summary>A saved count, full at first, that regains one unit per interval of real time, also while the game is closed.</summary>
internal sealed class RecoveringCounter(string countKey, string intervalStartKey, int max, int interval, string changedEvent)
{
    private const string FullText = "已满";
    private const int NotRecovering = 0;

    private readonly SavedInt count = new(countKey, fallback: max, min: 0, max);
    private readonly SavedInt intervalStart = new(intervalStartKey);
    private Tween? timer;
    private bool isCrediting;
    private long shownSeconds = -1;
    private string shownText = "";

    /// <summary>Sent once for each unit gained, before the count changes.</summary>
    public string? GainEvent { get; init; }

    /// <summary>Whether a change is announced before the recovery has been brought up to date, rather than after.</summary>
    public bool AnnouncesFirst { get; init; }

    /// <summary>The countdown's pattern: minutes, then seconds.</summary>
    public string CountdownFormat { get; init; } = "{0}:{1}";

    public int Value
    {
        get => count.Value;
        set => Change(Math.Min(value, max));
    }

    /// <summary>The time until the next unit. It is read every frame, so the text is made only when it changes.</summary>
    public string Countdown
    {
        get
        {
            long remaining = interval - Elapsed;
            if (remaining < 0 || Value >= max)
                return FullText;

            if (remaining != shownSeconds)
            {
                shownSeconds = remaining;
                shownText = string.Format(CountdownFormat, remaining / 60, $"{remaining % 60:00}");
            }

            return shownText;
        }
    }

    private long Elapsed => (long)QuarUtils.GetNowTimeS() - intervalStart.Value;

    /// <summary>Credits every whole interval that has passed, and sets a timer for the rest of the current one.</summary>
    public void Check()
    {
        long elapsed = Elapsed;
        if (elapsed < 0)
            return;

        int intoInterval = (int)(elapsed % interval);
        if (elapsed >= interval)
        {
            isCrediting = true;
            Value += (int)(elapsed / interval);
            isCrediting = false;
            intervalStart.Value = QuarUtils.GetNowTimeS() - intoInterval;
        }

        timer?.Kill();
        timer = Value < max ? Tween.After(interval - intoInterval, OnTimer).Unscaled() : null;
    }

    private void OnTimer()
    {
        timer = null;
        Check();
    }

    private void Change(int value)
    {
        int old = count.Value;
        for (int unit = old; GainEvent != null && unit < value; unit++)
            EventManager.Instance.DispatchEvent(GainEvent);

        count.Value = value;
        if (AnnouncesFirst)
            EventManager.Instance.DispatchEvent(changedEvent);

        KeepRecovering(hasChanged: value != old);
        if (!AnnouncesFirst)
            EventManager.Instance.DispatchEvent(changedEvent);
    }

    private void KeepRecovering(bool hasChanged)
    {
        if (Value >= max)
        {
            intervalStart.Value = NotRecovering;
            return;
        }

        if (intervalStart.Value != NotRecovering && timer != null)
            return;

        if (hasChanged)
            intervalStart.Value = QuarUtils.GetNowTimeS();

        if (!isCrediting)
            Check();
    }
}
