namespace Mergerie.Core;

/// <summary>The pace of a loading page.</summary>
/// <param name="SlowAfter">A load that takes longer than this many seconds is a slow one.</param>
/// <param name="SlowFinish">Seconds that the rest of the bar takes after a slow load. After a fast one it takes <paramref name="SlowAfter"/>.</param>
public readonly record struct LoadingPace(float SlowAfter, float SlowFinish)
{
    public float FadeFrom { get; init; } = 1;

    public float FadeSeconds { get; init; } = 0.3f;
}

/// <summary>
/// The work of every loading page: it loads a scene in the background and holds it back until the bar is full. It runs on
/// real time, because a fight may be left while it is paused.
/// </summary>
/// <param name="backdrop">Fades in before the load begins.</param>
/// <param name="pace">How long things take.</param>
/// <param name="show">Shows the progress, from 0 to 1.</param>
public sealed class LoadingProgress(UiObject backdrop, LoadingPace pace, Action<float>? show = null) : Component
{
    private float mLoadTime;

    public float prgValue
    {
        get;
        set
        {
            field = value;
            show?.Invoke(value);
        }
    }

    /// <summary>The caption of the pages that count in percent.</summary>
    public static string PercentText(float progress) =>
        $"{(ConfigManager.LANGUAGE_CN ? "加载中....." : "Loading.....")}{(int)(progress * 100)}%";

    public void Start(string sceneName, Action? callback)
    {
        prgValue = 0;
        backdrop.Alpha = pace.FadeFrom;
        backdrop.TweenAlpha(1, pace.FadeSeconds).Eased(Ease.SineOut).Unscaled().Then(() => StartRoutine(Load(sceneName, callback)));
    }

    /// <summary>Shows the progress that an event carries.</summary>
    public void onLoadingUpdate(EventContext context) => prgValue = (float)context.Data!;

    /// <summary>Closes the loading page.</summary>
    public void onLoadingDone() => backdrop.Parent?.Dispose();

    protected override void OnUpdate() => mLoadTime += Time.UnscaledDelta;

    private IEnumerator<Wait> Load(string sceneName, Action? callback)
    {
        SceneLoad mOperate = Scenes.LoadInBackground(sceneName);
        mOperate.HoldsActivation = true;
        for (float progress; (progress = mOperate.Progress) < SceneLoad.Prepared;)
        {
            prgValue = progress;
            yield return Wait.Frame;
        }

        float seconds = mLoadTime > pace.SlowAfter ? pace.SlowFinish : pace.SlowAfter;
        Tween.Value(prgValue, 1, seconds, value => prgValue = value).For(this).Unscaled().Then(() =>
        {
            mOperate.HoldsActivation = false;
            callback?.Invoke();
        });
    }
}
