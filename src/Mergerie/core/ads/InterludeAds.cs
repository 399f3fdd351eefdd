using Game;

namespace Mergerie.Core;

/// <summary>The game's own source of rewarded videos: a parade of its animals, which needs no network.</summary>
public sealed class InterludeAds : IRewardedAds
{
    private PageInterlude? showing;

    public bool IsReady => !showing.Exists();

    public void Load(AdRequest request, IAdLoadListener listener) =>
        Tween.After(Time.UnscaledDelta, listener.OnCached).Unscaled();

    public void Show(AdOccasion occasion, IAdShowListener listener)
    {
        showing = UiRoot.Current.Open<PageInterlude>(UI_page_interlude.CreateInstance());
        showing.Play(listener);
    }
}
