/*
 * Turns the player's click into one of two events that the fight's page listens for: accepting
 * adds time and resumes the fight, declining ends it as a win.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>Offers more time when a growth fight's has run out.</summary>
public sealed class PageAddTime : FightPopup<UI_page_addTime>
{
    protected override void Init()
    {
        _ui.m_pnl.m_pageTitle.Text = UIDefine.getTxtByStringIdx(FightTexts.TimeUp);
        _ui.m_pnl.m_desc.Text = UIDefine.getTxtByStringIdx(FightTexts.TimeOffer);
        _ui.m_pnl.m_btnUp.Title = $"+{ConfigManager.Fight_4_time_out_add_time}秒";
    }

    protected override void StartNow()
    {
        base.StartNow();
        Listen(_ui.m_pnl.m_btnClose.Clicked, () => Answer(GrowthEvents.TimeDeclined));
        Listen(_ui.m_pnl.m_btnUp.Clicked, () => Answer(GrowthEvents.TimeAccepted));
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);
    }

    private void Answer(string answer)
    {
        // The popup is closed before the event goes out, so listeners resume or end the fight
        // after that.
        Close();
        EventManager.Instance.DispatchEvent(answer);
    }
}
