using Game;

namespace Mergerie.Zoo;

/// <summary>A page's own overlay for the arena tutorial, whose steps are the rows of the player's guide table.</summary>
/// <param name="host">The page's UI.</param>
public sealed class StepOverlay(UiComponent host)
{
    /// <summary>Beyond the right edge, from where the finger and the tip come in.</summary>
    private const float Wings = 1350;

    private PageGameGuide? page;

    /// <summary>Whether the second kind of tip is typed even while the game is paused.</summary>
    public bool TypesInRealTime { get; init; }

    /// <summary>The row of the current step, if the table has one.</summary>
    public static CGuideConfig? Row => Player.guideConfigDic.GetValueOrDefault(Player.CurrGuideIDX);

    /// <summary>The overlay, made when it is first asked for.</summary>
    public UI_page_guide m_PageGuide => Page._ui;

    public bool IsShown => page?._ui.Visible == true;

    private PageGameGuide Page => page ??= host.Open<PageGameGuide>(UI_page_guide.CreateInstance());

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    public static string TipOf(CGuideConfig row) => UIDefine.getTxtByStringIdx(int.Parse(row.guideTipsContent));

    /// <summary>Brings the overlay to the front and plays the current step on it.</summary>
    /// <param name="anchorOf">The point from which a row's offsets are measured.</param>
    public void GuideUI(Func<CGuideConfig, Vector2> anchorOf)
    {
        UI_page_guide view = host.Add(m_PageGuide);
        (view.Visible, view.Alpha, view.m_mask2.Visible) = (true, 1, true);
        if (Row is not { } row)
            return;

        Vector2 anchor = anchorOf(row);
        view.m_guideTips1.Position = view.m_guideTips.Position = new Vector2(Wings, anchor.Y + 2 * row.tipsOffest.Y);
        (view.m_guideTips.Scale, view.m_guideTips.Visible) = (Vector2.UnitX, false);
        view.m_finger.Position = new Vector2(Wings, anchor.Y + row.fingerOffest.Y);
        (view.m_finger.Visible, view.m_finger.m_guideEff.Visible) = (true, false);

        Page.CloseHoleOn(anchor + row.maskPos, row.maskWidthHeight, 0.6f).Then(row.showFinger ? PointAtIt : null);

        void PointAtIt() => view.m_finger.TweenPosition(anchor + row.fingerOffest, 0.3f).Eased(Ease.Linear).Then(() =>
        {
            view.m_finger.m_guideEff.Visible = true;
            if (row.isShowTips)
                OpenGuideTips(row, anchor + 2 * row.tipsOffest);
        });
    }

    /// <summary>Ends the current step: the tutorial goes on to the next, and the overlay is hidden.</summary>
    public void CloseGuide()
    {
        Player.CurrGuideIDX++;
        UI_page_guide view = m_PageGuide;
        foreach (UiObject part in (UiObject[])[view.m_finger, view.m_mask2.m_hole, view.m_guideTips1, view.m_guideTips])
            Tween.KillAll(part);
        view.Visible = view.m_guideTips1.Visible = view.m_guideTips.Visible = false;
    }

    private void OpenGuideTips(CGuideConfig row, Vector2 place)
    {
        bool inBubble = row.viewType == CGuideConfig.ETipsViewType.GuideTips;
        UiObject tip = inBubble ? m_PageGuide.m_guideTips : m_PageGuide.m_guideTips1;
        UiText text = inBubble ? m_PageGuide.m_guideTips.m_title1 : m_PageGuide.m_title2;
        (tip.Visible, text.Text) = (true, "");

        // The bubble grows from its middle as it is typed, so it comes to rest where it has room on both sides.
        tip.TweenPosition(inBubble ? place with { X = host.Width / 2 } : place, 0.4f).Then(() =>
        {
            tip.TweenScale(1, 0.2f);
            if (TypesInRealTime && !inBubble)
                Typewriter.PrintInRealTime(TipOf(row), text);
            else
                Typewriter.PrintText(TipOf(row), text);
        });
    }
}
