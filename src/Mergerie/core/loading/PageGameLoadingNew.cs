/*
 * Leaves the load to a LoadingProgress, which calls Show with values from 0 to 1.
 */
using Game;

namespace Mergerie.Core;

/// <summary>The plain loading page.</summary>
public sealed class PageGameLoadingNew : QuarnScript<UI_page_loadingNew>
{
    /// <summary>
    /// The bar's last stretch takes 1.2 seconds, or 0.5 when the wait has already passed 1.2.
    /// </summary>
    public void startLoadScene(string sceneName, Action? callback) =>
        Owner.Add(new LoadingProgress(_ui.m_startBg, new LoadingPace(1.2f, 0.5f), Show)).Start(sceneName, callback);

    protected override void Init()
    {
        _ui.m_ver.Text = $"ver:{PlayerDataModel.Instance.mAbTestType}";
        Owner.Add(new TitleCast(_ui.m_title));
    }

    private void Show(float progress)
    {
        _ui.m_loadTxt.Text = LoadingProgress.PercentText(progress);
        _ui.m_bar.Value = progress;
    }
}
