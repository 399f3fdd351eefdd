using Game;

namespace Mergerie.Fight;

/// <summary>Tells the growth arena's player that nothing can be heavier. The world slows down until it is closed.</summary>
public sealed class PageReachMax : FightPopup<UI_page_reachmax>
{
    private const float SlowMotion = 0.1f;

    protected override void Init() => _ui.m_pnl.m_desc.Text = UIDefine.getTxtByStringIdx(FightTexts.ReachedMax);

    protected override void StartNow()
    {
        base.StartNow();
        Listen(_ui.m_pnl.m_btnOK.Clicked, onTouchClose);
        QuarUtils.DO_pagePopShow(_ui.m_pnl, _ui.m_bg).Then(() => Time.Scale = SlowMotion);
    }

    protected override void FinishNow() => Time.Scale = 1;

    private void onTouchClose()
    {
        Close();
        FightManager.inst.State = FightStateType.Over;
    }
}
