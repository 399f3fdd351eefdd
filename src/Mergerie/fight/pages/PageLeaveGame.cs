/*
 * Closes with the fight untouched on two of its buttons, while the third quits the fight and sends
 * Left, on which FightPage returns to the zoo.
 */
using Game;

namespace Mergerie.Fight;

/// <summary>Asks whether to walk out of the fight, which earns nothing.</summary>
public sealed class PageLeaveGame : FightPopup<UI_page_leaveGame>
{
    protected override void Init() => _ui.m_pnl.m_txt.Text = UIDefine.getTxtByStringIdx(FightTexts.LeaveQuestion);

    protected override void StartNow()
    {
        base.StartNow();
        Listen(_ui.m_pnl.m_btnClose.Clicked, Close);
        Listen(_ui.m_pnl.m_btn_continue.Clicked, Close);
        Listen(_ui.m_pnl.m_btn_leave.Clicked, onTouchLeave);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);
    }

    private void onTouchLeave()
    {
        Close();
        // Cleared before the quit, because FightPage.OnGameEnd reads it to decide whether to open
        // the result page.
        FightManager.inst.mNeedShowResult = false;
        FightManager.inst.forceQuitGame();
        EventManager.Instance.DispatchEvent(FightEvents.Left);
    }
}
