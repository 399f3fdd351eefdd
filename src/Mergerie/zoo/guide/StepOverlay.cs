using Game;

namespace Mergerie.Zoo;

/// <summary>A page's own overlay for the arena tutorial, whose steps are the rows of the player's guide table.</summary>
/// <param name="host">The page's UI.</param>
public sealed class StepOverlay(UiComponent host)
{
    /// <summary>Beyond the right edge, from where the finger and the tip come in.</summary>
    private const float Wings = 1350;

    private const float SettleSeconds = 0.5f;

    private static readonly Vector2 Middle = new(0.5f);

    private PageGameGuide? page;

    /// <summary>Whether the second kind of tip is typed even while the game is paused.</summary>
    public bool TypesInRealTime { get; init; }

    /// <summary>
    /// The arenas' way with a step: the finger comes in level with the anchor, and the bubble unrolls downward from its
    /// corner at the tip's own place, then settles about its middle once it is typed. The zoo lifts the finger by the row's
    /// offset and centres the bubble across the page.
    /// </summary>
    public bool InArena { get; init; }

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
        UI_guideTips bubble = view.m_guideTips;
        if (InArena)
            (bubble.Pivot, bubble.PivotIsOrigin, view.m_finger.Scale) = (Vector2.Zero, false, Vector2.One);
        view.m_guideTips1.Position = bubble.Position = new Vector2(Wings, anchor.Y + 2 * row.tipsOffest.Y);
        (bubble.Scale, bubble.Visible) = (Vector2.UnitX, false);
        view.m_finger.Position = new Vector2(Wings, anchor.Y + (InArena ? 0 : row.fingerOffest.Y));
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
        UI_page_guide view = m_PageGuide;
        switch (row.viewType)
        {
            case CGuideConfig.ETipsViewType.GuideTips:
                // In the zoo the bubble grows from its middle as it is typed, so it comes to rest where it has room on both sides.
                UI_guideTips bubble = view.m_guideTips;
                Tip(bubble, bubble.m_title1, InArena ? place : place with { X = host.Width / 2 }).Then(() =>
                {
                    bubble.TweenScale(1, 0.2f);
                    Type(row, bubble.m_title1, inRealTime: false);
                });
                break;
            case CGuideConfig.ETipsViewType.GuideTips1:
                Tip(view.m_guideTips1, view.m_title2, place).Then(() => Type(row, view.m_title2, TypesInRealTime));
                break;
        }
    }

    private static Tween Tip(UiObject tip, UiText text, Vector2 place)
    {
        (tip.Visible, text.Text) = (true, "");
        return tip.TweenPosition(place, 0.4f);
    }

    private void Type(CGuideConfig row, UiText text, bool inRealTime)
    {
        if (inRealTime)
        {
            Typewriter.PrintInRealTime(TipOf(row), text);
            return;
        }

        Tween typing = Typewriter.PrintText(TipOf(row), text);
        if (InArena)
            typing.Then(SettleBubble);
    }

    /// <summary>Once typed, the arenas' bubble scales about its middle again.</summary>
    private void SettleBubble()
    {
        UI_guideTips bubble = m_PageGuide.m_guideTips;
        (bubble.Pivot, bubble.Visible) = (Middle, true);
        bubble.TweenScale(1, SettleSeconds);
    }
}
