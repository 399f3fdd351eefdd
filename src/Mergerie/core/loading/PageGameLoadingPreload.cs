using Game;

namespace Mergerie.Core;

/// <summary>The first thing that the player sees. It loads the zoo.</summary>
public sealed class PageGameLoadingPreload : QuarnUIPanelScript<UI_page_loadingPreload>
{
    /// <summary>Nothing stands behind the first load, so there is nothing to give back before the zoo is prepared.</summary>
    private static readonly LoadingPace Pace = new(0.5f, 0.1f) { HidesAWorld = false };

    public void startLoadScene(string sceneName, Action? callback) =>
        Owner.Add(new LoadingProgress(_ui.m_startBg, Pace, Show)).Start(sceneName, callback);

    protected override void StartNow()
    {
        Owner.Add(new TitleCast(_ui.m_title));
        After(Wait.EndOfFrame, () => startLoadScene(PageLoadSceneHelper.HomeScene, null));
    }

    private void Show(float progress)
    {
        _ui.m_loadTxt.Text = LoadingProgress.PercentText(progress);
        _ui.m_bar.Value = progress;
    }
}
