/*
 * Fills its texts in Init, and on a tap requests a rewarded video with Refill as the callback,
 * which grants the energy and closes the page.
 */
using Game;

namespace Mergerie.Zoo;

/// <summary>Offers a full nest of eggs for an ad. Nothing opens it, and its ad never comes.</summary>
public sealed class PageAddEnergy : QuarnScript<UI_page_addEnergy>
{
    private const int TitleText = 203, AcceptText = 205;

    protected override void Init()
    {
        _ui.m_pnl.m_title.Text = UIDefine.getTxtByStringIdx(TitleText);
        _ui.m_pnl.m_btnGet.Title = UIDefine.getTxtByStringIdx(AcceptText);
        _ui.m_pnl.m_num.Text = $"+{ConfigManager.EnergyMax}";
    }

    protected override void StartNow()
    {
        Listen(_ui.m_pnl.m_btnClose.Clicked, Close);
        Listen(_ui.m_pnl.m_btnGet.Clicked, onTouchAdd);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);
    }

    private void onTouchAdd() => platformAdHelper.showRewardVideo(Refill, errorHost: null, "addEnergy");

    private void Refill()
    {
        // Adds to what is left instead of replacing it: 3 eggs and a maximum of 10 make an
        // assignment of 13.
        PlayerDataModel.Instance.Energy += ConfigManager.EnergyMax;
        Close();
    }
}
