using Game;

namespace Mergerie.Core;

/// <summary>A loading page without words, which fades in over the scene.</summary>
public sealed class PageGameLoadingV2 : QuarnScript<UI_page_loadingFloat>
{
    private static readonly LoadingPace Pace = new(1.2f, 0.5f) { FadeFrom = 0, FadeSeconds = 0.8f };

    public void startLoadScene(string sceneName, Action? callback) =>
        Owner.Add(new LoadingProgress(_ui.m_startBg, Pace)).Start(sceneName, callback);
}
