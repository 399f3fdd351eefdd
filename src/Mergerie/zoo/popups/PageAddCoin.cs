/*
 * Holds one amount, given to setPageType, and pays it by dispatching AddCoinsWithAction. An
 * offline page pays as soon as its type is set, so its ad brings the same amount a second time; a
 * supply page pays only through the ad. Both ad buttons end in PayForAd, and differ only in the
 * label they hand over.
 */
using Game;

namespace Mergerie.Zoo;

/// <summary>The coin popup: it pays the offline income and offers it again for an ad, or offers a supply for one.</summary>
public sealed class PageAddCoin : QuarnScript<UI_page_addCoin>
{
    public const int Offline = 1;
    public const int Supply = 2;

    private float mAddNum;

    /// <summary>Offline income is paid here and now, so closing the popup loses nothing.</summary>
    public void setPageType(int type, float num)
    {
        mAddNum = num;
        _ui.m_pnl.m_num.Text = "+" + QuarUtils.MoneyNum(num);
        if (type == Offline)
        {
            _ui.m_pnl.m_type.Page = "offline";
            _ui.m_pnl.Child<UiText>("n12").Text = "离线收益";
            // Pay reads mAddNum, so the amount has to be stored first. With 500 offline coins, 500
            // go out here and another 500 after the ad.
            Pay();
        }
        else if (type == Supply)
        {
            _ui.m_pnl.m_type.Page = "supply";
        }
    }

    protected override void Init() => _ui.m_pnl.m_hasAd.Page = ConfigManager.HAS_REWEARD_AD ? "yes" : "no";

    protected override void StartNow()
    {
        Listen(_ui.m_pnl.m_btnOk.Clicked, Close);
        Listen(_ui.m_pnl.m_btnClose.Clicked, Close);
        Listen(_ui.m_pnl.m_btnCollect.Clicked, onTouchCollect);
        Listen(_ui.m_pnl.m_btnDouble.Clicked, onTouchDouble);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);
    }

    private void onTouchCollect() => PayForAd("补充不足金币");

    private void onTouchDouble() => PayForAd("离线双倍奖励");

    private void PayForAd(string kind)
    {
        // The main page's mode picks the ad's music. Without that page, or in a mode not listed,
        // music is null and the tap does nothing.
        AdMusic? music = PageGameMainNew.ins?.Mode switch
        {
            ZooMode.Map or ZooMode.CloseUp or ZooMode.Warehouse => AdMusic.Zoo,
            ZooMode.Breed => AdMusic.BreedArea,
            _ => null,
        };
        if (music is not null)
            PtplatformAdHelper1.instance?.ShowRewardAd(PayAndClose, kind, music.Value);
    }

    private void PayAndClose()
    {
        Pay();
        Close();
    }

    private void Pay() => EventManager.Instance.DispatchEvent(GameEvents.AddCoinsWithAction, mAddNum);
}
