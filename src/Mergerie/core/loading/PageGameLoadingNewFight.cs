/*
 * Shows a scene load as a roll call of fighters. The ready count is the load's progress scaled to
 * the number of fighters, and each change of it redraws the opponents' marks.
 */
using Game;

namespace Mergerie.Core;

/// <summary>The loading page of a fight: the opponents report ready one by one.</summary>
public sealed class PageGameLoadingNewFight : QuarnScript<UI_page_loadingNewFight>
{
    private const int KnockOutMode = 3;
    private const float SecondsPerFighter = 0.1f;

    /// <summary>The opponents and the player.</summary>
    private readonly int mTotalLoadNum =
        (ConfigManager.New_Fight == KnockOutMode ? ConfigManager.Fight_3_targetLimit : ConfigManager.fightMonsterLimit) + 1;

    private int mNowLoadNum;

    /// <summary>
    /// With 16 fighters the bar finishes in 1.6 seconds, or in 0.2 if the player has already waited
    /// longer than that.
    /// </summary>
    public void startLoadScene(string sceneName, Action? callback) =>
        Owner.Add(new LoadingProgress(_ui.m_startBg, new LoadingPace(SecondsPerFighter * mTotalLoadNum, 0.2f), Show))
            .Start(sceneName, callback);

    /// <summary>
    /// The first list is drawn here, because a progress of 0 leaves the count unchanged and Show
    /// then skips it.
    /// </summary>
    protected override void StartNow()
    {
        _ui.m_list_enemy.ItemRenderer = RenderMark;
        ListOpponents();
    }

    private void Show(float progress)
    {
        int before = mNowLoadNum;
        // Rounds down: 16 fighters at 0.6 make 9, and the full 16 appears only at 1.
        mNowLoadNum = (int)(mTotalLoadNum * progress);
        _ui.m_loadTxt.Text = $"{mNowLoadNum}/{mTotalLoadNum}{(ConfigManager.LANGUAGE_CN ? " 已就绪" : " Ready")}";
        _ui.m_bar.Value = progress;
        if (mNowLoadNum != before)
            ListOpponents();
    }

    private void ListOpponents()
    {
        _ui.m_list_enemy.ItemCount = 0;
        _ui.m_list_enemy.ItemCount = mTotalLoadNum - 1;
    }

    private void RenderMark(int index, UiObject item)
    {
        var mark = (UI_cell_match)item;
        mark.m_species.Index = index % mark.m_species.Pages.Count;
        // One of the ready fighters is the player, who has no mark: a count of 3 ticks indexes 0
        // and 1.
        mark.m_loadSuccess.Page = index + 1 < mNowLoadNum ? "yes" : "no";
    }
}
