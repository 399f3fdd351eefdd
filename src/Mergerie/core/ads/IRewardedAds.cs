namespace Mergerie.Core;

/// <summary>A source of rewarded videos. It calls its listeners on the main thread, and never from inside a request.</summary>
public interface IRewardedAds
{
    bool IsReady { get; }

    void Load(AdRequest request, IAdLoadListener listener);

    void Show(AdOccasion occasion, IAdShowListener listener);
}

/// <summary>Which video is wanted, and for whom.</summary>
public sealed record AdRequest(string UnitId, bool WantsExpress)
{
    public (int Width, int Height) ImageSize { get; init; } = (1080, 1920);

    public string UserId { get; init; } = "user123";

    public string Extra { get; init; } = "media_extra";
}

/// <summary>The moment of the game at which a video is shown.</summary>
public enum AdOccasion
{
    GameFinishReward = 10,
}

/// <summary>Hears how the loading of a video went.</summary>
public interface IAdLoadListener
{
    void OnLoadError(int code, string message);

    /// <summary>The video is here and can be shown.</summary>
    void OnCached();
}

/// <summary>Hears what happens while a video is on the screen.</summary>
public interface IAdShowListener
{
    void OnShown();

    void OnCompleted();

    void OnSkipped();

    void OnRewardVerified(bool isValid);

    void OnClosed();
}
