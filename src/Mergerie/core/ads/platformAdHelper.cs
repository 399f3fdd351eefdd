namespace Mergerie.Core;

/// <summary>The second ad network, which is switched off: it shows nothing and runs no action.</summary>
public sealed class platformAdHelper : Lasting<platformAdHelper>
{
    public static void showRewardVideo(Action? host, Action<string>? errorHost, string stat, bool fake = false)
    {
    }

    public static void showIntersitialAd(Action? adHost, string stat)
    {
    }

    public static bool IsRewardAdLoaded() => true;

    public void LoadRewardAd()
    {
    }

    public void ShowRewardAd()
    {
    }

    public void onInterstitialClosed()
    {
    }
}
