namespace Mergerie.Core;

/// <summary>The music that pauses while an ad plays.</summary>
public enum AdMusic
{
    None,
    Zoo,
    BreedArea,
}

/// <summary>Shows a rewarded video, and grants the reward once the video has been watched and verified.</summary>
public sealed class PtplatformAdHelper1 : Lasting<PtplatformAdHelper1>, IAdLoadListener, IAdShowListener
{
    private Action? m_adHost;
    private bool m_rewardVideoWatchFinished;
    private bool m_rewardCheck;
    private RES_SOUND_TYPE? nowBgm;
    private string VideType = "";

    /// <summary>A video is here that has not been shown yet.</summary>
    public static bool rewardVideoAdLoadSuccess { get; private set; }

    public IRewardedAds Source { get; set; } = new InterludeAds();

    /// <param name="adHost">The reward.</param>
    /// <param name="videoType">What the reward is, for the analytics.</param>
    /// <param name="bgm">The music that is playing.</param>
    public void ShowRewardAd(Action adHost, string videoType, AdMusic bgm)
    {
        VideType = videoType;
        if (PlayerDataModel.Instance.IsTeShu == 1)
        {
            adHost();
        }
        else if (ConfigManager.DontShowAD)
        {
            adHost();
            TrackStep("start");
        }
        else if (rewardVideoAdLoadSuccess && Source.IsReady)
        {
            Show(adHost, bgm);
        }
        else
        {
            ToastManager.Instance.ShowToast("请先加载广告或等广告加载完成");
            LoadExpressRewardAdV();
            TrackFailure("errorNoAd");
        }
    }

    /// <summary>Asks for the next video.</summary>
    public void LoadExpressRewardAdV() => LoadRewardAd(GameSettings.Current.AdUnit, getExpress: true);

    public void LoadRewardAd(string unitID, bool getExpress) => Source.Load(new AdRequest(unitID, getExpress), this);

    void IAdLoadListener.OnLoadError(int code, string message) => TrackFailure($"{code}");

    void IAdLoadListener.OnCached() => rewardVideoAdLoadSuccess = true;

    void IAdShowListener.OnShown() => rewardVideoAdLoadSuccess = false;

    void IAdShowListener.OnCompleted() => m_rewardVideoWatchFinished = true;

    void IAdShowListener.OnSkipped() => m_rewardVideoWatchFinished = true;

    void IAdShowListener.OnRewardVerified(bool isValid) => m_rewardCheck |= isValid;

    void IAdShowListener.OnClosed()
    {
        // A reward that fails must not leave the game silent and without ads.
        Log.Guard(Settle);
        if (nowBgm is { } music)
            MediaManager.PlaySound(music, loop: true);

        (m_adHost, nowBgm, m_rewardVideoWatchFinished, m_rewardCheck) = (null, null, false, false);
        LoadExpressRewardAdV();
        rewardVideoAdLoadSuccess = false;
    }

    private void Show(Action adHost, AdMusic bgm)
    {
        TrackStep("start");
        nowBgm = bgm switch
        {
            AdMusic.Zoo => RES_SOUND_TYPE.BGM_1,
            AdMusic.BreedArea => RES_SOUND_TYPE.BGM_2,
            _ => null,
        };
        if (nowBgm is { } music)
            MediaManager.stopSound(music);

        m_adHost = adHost;
        Source.Show(AdOccasion.GameFinishReward, this);
        rewardVideoAdLoadSuccess = false;
    }

    private void Settle()
    {
        if (!m_rewardCheck)
        {
            ToastManager.Instance.ShowToast("未看完广告，奖励发放失败");
        }
        else if (m_rewardVideoWatchFinished && m_adHost is not null)
        {
            m_adHost();
            TrackStep("suc");
        }
    }

    private void TrackStep(string step) => Analytics.Track("video", ("VideoStep", step), ("VideoType", VideType));

    private void TrackFailure(string error) =>
        Analytics.Track("video", ("VideoStep", "fail"), ("VideoType", VideType), ("errortype", error));
}
