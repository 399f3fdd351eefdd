/*
 * Puts up two ways on from a revive offer: a rewarded video that sets the fight's state to
 * ReliveDo, or a decline that force-quits the game after an interstitial. Either way the page
 * closes inside the callback given to the ad helper, so it stays open until that callback runs.
 */
using Game;

namespace Mergerie.Fight;

/// <summary>A revive offer without a countdown. No arena opens it.</summary>
public sealed class PageReliveV2 : FightPopup<UI_page_reliveV2>
{
    private const string Placement = "relive";
    private const float DeclineDelay = 3;

    protected override void Init()
    {
        _ui.m_pnl.m_title.Text = UIDefine.getTxtByStringIdx(FightTexts.ReviveTitle);
        _ui.m_pnl.m_btnGet.Title = UIDefine.getTxtByStringIdx(FightTexts.ReviveAccept);
        _ui.m_pnl.m_btnClose.Title = UIDefine.getTxtByStringIdx(FightTexts.ReviveDecline);
    }

    protected override void StartNow()
    {
        base.StartNow();
        UiButton decline = _ui.m_pnl.m_btnClose;
        Listen(decline.Clicked, onTouchClose);
        Listen(_ui.m_pnl.m_btnGet.Clicked, onTouchAdd);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg);

        (decline.Alpha, decline.Touchable) = (0, false);
        // Touchable is turned on only once the fade has ended: 3 seconds of delay and 1 of fading,
        // so about four seconds after opening.
        decline.TweenAlpha(1, 1).Eased(Ease.SineIn).Delayed(DeclineDelay).Then(() => decline.Touchable = true);
    }

    private void onTouchClose() => platformAdHelper.showIntersitialAd(
        () =>
        {
            Close();
            FightManager.inst.forceQuitGame();
        },
        Placement);

    private void onTouchAdd() => platformAdHelper.showRewardVideo(
        () =>
        {
            FightManager.inst.State = FightStateType.ReliveDo;
            Close();
        },
        errorHost: null,
        Placement);
}
