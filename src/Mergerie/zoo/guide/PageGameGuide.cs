using Game;

namespace Mergerie.Zoo;

/// <summary>The pointing overlay: a dark sheet with a hole, a finger and a bubble. It can also show tips in turn.</summary>
public sealed class PageGameGuide : QuarnScript<UI_page_guide>
{
    private const float WidestTip = 470;
    private const float BubbleGap = 40;
    private const float TipSeconds = 4.7f;

    private int mTipModeY = 100;

    private UI_guideTips Bubble => _ui.m_guideTips;

    /// <summary>Closes the hole in on a rectangle, then points at it and says the tip, if there is one.</summary>
    public void showContent(Vector2 fingerPos, Vector2 size, string tip)
    {
        Bubble.m_tip.Page = Bubble.m_isWarn.Page = "no";
        (_ui.Visible, Bubble.Visible, Bubble.Scale) = (true, tip.Length > 0, Vector2.Zero);
        setTipText(tip);
        Vector2 center = fingerPos + size / 2;
        PlaceBubble(new Vector2(center.X, fingerPos.Y - BubbleGap));

        UI_cps_finger finger = _ui.m_finger;
        Tween.KillAll(finger);
        (finger.Visible, finger.Alpha) = (true, 0);
        finger.Rotation = GuideMnger.Instance.Step is GUIDE_STEP.ZOOV2_BREED or GUIDE_STEP.ZOOV2_BREED2 ? -80 : 0;
        _ui.m_mask2.Visible = GuideMnger.Instance.Step != GUIDE_STEP.START;
        CloseHoleOn(fingerPos, size, 0.4f).Then(() =>
        {
            finger.TweenAlpha(1, 0.3f);
            finger.TweenPosition(center, 0.3f).Eased(Ease.SineOut).Then(() => finger.m_guideEff.Visible = true).Then(showTips);
        });
    }

    /// <summary>Shrinks the hole from the whole screen to a rectangle.</summary>
    public Tween CloseHoleOn(Vector2 position, Vector2 size, float seconds)
    {
        UiGraph hole = _ui.m_mask2.m_hole;
        Tween.KillAll(hole);
        (hole.Position, hole.Size) = (Vector2.Zero, UiRoot.Current.Size);
        hole.TweenSize(size, seconds);
        return hole.TweenPosition(position, seconds);
    }

    public void setTipText(string txt)
    {
        Bubble.m_title1.MaxWidth = WidestTip;
        Bubble.m_title1.Text = txt;
    }

    public void showTips() => Bubble.TweenScale(1, 0.35f);

    /// <summary>Shows only the bubble: one tip as a warning that stays, or several in turn.</summary>
    public void showTipMode(IReadOnlyList<string> listTip)
    {
        if (listTip.Count == 0)
            return;

        (_ui.Visible, Bubble.Visible, _ui.m_finger.Visible, _ui.m_mask2.Visible) = (true, true, false, false);
        Bubble.m_tip.Page = "yes";
        Bubble.m_isWarn.Page = listTip.Count == 1 ? "yes" : "no";
        Bubble.Position = new Vector2(_ui.Width / 2, mTipModeY);
        StopTips();
        StartRoutine(sequenceShowTip(listTip));
    }

    public void setTipModePosY(int y) => Bubble.Y = mTipModeY = y;

    public void hideFinger() => _ui.m_finger.Visible = false;

    public void hideGuide()
    {
        _ui.Visible = false;
        StopTips();
    }

    public void hideTips() => Bubble.Alpha = 0;

    public void unHideTips() => Bubble.Alpha = 1;

    /// <summary>Keeps the bubble on the screen, and its tail over the point.</summary>
    private void PlaceBubble(Vector2 point)
    {
        float half = Bubble.Width / 2;
        Bubble.Position = point with { X = Math.Clamp(point.X, half, Math.Max(half, _ui.Width - half)) };
        Bubble.m_arrow.X = half + point.X - Bubble.X;
    }

    private void StopTips()
    {
        StopRoutines();
        Tween.KillAll(Bubble);
    }

    private IEnumerator<Wait> sequenceShowTip(IReadOnlyList<string> mListTip)
    {
        setTipText(mListTip[0]);
        Bubble.Scale = Vector2.One;
        for (int mTipNowIdx = 0; mListTip.Count > 1; mTipNowIdx = (mTipNowIdx + 1) % mListTip.Count)
        {
            setTipText(mListTip[mTipNowIdx]);
            Bubble.Scale = Vector2.Zero;
            Bubble.TweenScale(1, 0.5f).Then(() => Bubble.TweenAlpha(1, 3).Then(() => Bubble.TweenScale(0, 0.25f)));
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
