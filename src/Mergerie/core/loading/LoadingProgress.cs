namespace Mergerie.Core;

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
        backdrop.TweenAlpha(1, pace.FadeSeconds).Eased(Ease.SineOut).Unscaled()
            .Then(() => StartRoutine(Load(sceneName, callback)));
    }

    /// <summary>Shows the progress that an event carries.</summary>
    public void onLoadingUpdate(EventContext context) => prgValue = (float)context.Data!;

    /// <summary>Closes the loading page.</summary>
    public void onLoadingDone() => backdrop.Parent?.Dispose();

    protected override void OnUpdate() => mLoadTime += Time.UnscaledDelta;

    private IEnumerator<Wait> Load(string sceneName, Action? callback)
    {
        Owner.Add<WorldCover>();

        // The page hides the stalls of giving memory back: that of the scene behind, which is no longer drawn, before the
        // next is prepared, and what the preparation left behind once it is done, while the bar waits a moment.
        Runtime.Current.HidesAStall |= pace.HidesAWorld;
        SceneLoad mOperate = Scenes.LoadInBackground(sceneName);
        mOperate.HoldsActivation = true;
        for (float progress = mOperate.Progress; progress < SceneLoad.Prepared; progress = mOperate.Progress)
        {
            prgValue = progress;
            yield return Wait.Frame;
        }

        Runtime.Current.HidesAStall = true;
        float seconds = mLoadTime > pace.LongFinish ? pace.ShortFinish : pace.LongFinish;
        Tween.Value(prgValue, 1, seconds, value => prgValue = value).For(this).Unscaled().Then(() =>
        {
            mOperate.HoldsActivation = false;
            callback?.Invoke();
        });
    }
}
