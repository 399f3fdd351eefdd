/*
 * Turns the player's choice into an event for the zoo and closes. The opener has to call showPage,
 * which writes the reason and the button texts and keeps the type that onTouchUp reads later; Init
 * fills in only the title.
 */
using Game;

namespace Mergerie.Zoo;

/// <summary>Offers a way out of a full fence: sell a creature, or upgrade or unlock a fence. Nothing opens it.</summary>
public sealed class PageFenceFull : QuarnScript<UI_page_fenceFull>
{
    public const int Upgrade = 1, Unlock = 2;

    private const int TitleText = 164, UnlockReasonText = 165, UpgradeReasonText = 166;
    private const int UpgradeText = 135, SellText = 139, UnlockText = 167;

    private int mType;

    /// <param name="type"><see cref="Upgrade"/> or <see cref="Unlock"/>.</param>
    public void showPage(int type)
    {
        mType = type;
        // Any type but Upgrade gets the unlocking texts here, while onTouchUp takes any type but
        // Unlock for an upgrade. Only the two constants keep the words and the request in step.
        _ui.m_pnl.m_desc.Text = UIDefine.getTxtByStringIdx(type == Upgrade ? UpgradeReasonText : UnlockReasonText);
        _ui.m_pnl.m_btnUp.Title = UIDefine.getTxtByStringIdx(type == Upgrade ? UpgradeText : UnlockText);
        _ui.m_pnl.m_btnSell.Title = UIDefine.getTxtByStringIdx(SellText);
    }

    protected override void Init() => _ui.m_pnl.m_pageTitle.Text = UIDefine.getTxtByStringIdx(TitleText);

    protected override void StartNow()
    {
        Listen(_ui.m_pnl.m_btnSell.Clicked, onTouchSell);
        Listen(_ui.m_pnl.m_btnUp.Clicked, onTouchUp);
        Listen(_ui.m_pnl.m_btnClose.Clicked, Close);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);
    }

    private void onTouchSell() => Answer(ZooEvents.PleaseSell);

    private void onTouchUp() => Answer(mType == Unlock ? ZooEvents.PleaseUnlock : ZooEvents.PleaseUpgrade);

    private void Answer(string request)
    {
        EventManager.Instance.DispatchEvent(request);
        Close();
    }
}
