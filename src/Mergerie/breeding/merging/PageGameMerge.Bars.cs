/*
 * Moves the two bars of the merge page and puts its widgets into their resting or revealed state.
 * Show writes a bar and its figure together; the fusion timer reaches it through ShowFusionRate,
 * and ProgressAni through its own short tweens. ArrangeView depends on the places that
 * RememberBarPlaces stored, so that call has to come first.
 */
using Mergerie.Zoo;

namespace Mergerie.Breeding;

// The two bars of the fusion rate, and ways to stage the page by hand.
public sealed partial class PageGameMerge
{
    private const int Complete = 100;
    private const int ProgressSteps = 2;

    /// <summary>Made once, since the figure changes in most frames of a fusion.</summary>
    private static readonly string[] Percentages = [.. Enumerable.Range(0, Complete + 1).Select(percent => $"{percent}%")];

    /// <summary>
    /// Both are zero until RememberBarPlaces has run in StartNow; arranging the view earlier would
    /// move the bars to the origin.
    /// </summary>
    private Vector2 failComInit, sucComInit;

    public void ResetView() => ArrangeView(shown: false);

    public void ActiveView() => ArrangeView(shown: true);

    /// <summary>Fills one of the bars up to <paramref name="pro"/> per cent, in spurts.</summary>
    public IEnumerator<Wait> ProgressAni(float pro, bool isSucess, Action? finishAct)
    {
        (UiProgressBar bar, UiText figure) = isSucess ? (_ui.m_sucPro, _ui.m_sucPerVal) : (_ui.m_failPro, _ui.m_failPerVal);
        for (int step = 1; step <= ProgressSteps; step++)
        {
            float seconds = Chance.Range(0.2f, 0.5f);
            // The target is cut to a whole number: for a pro of 75 the spurts end at 37 and then
            // 75. Each one starts from wherever the bar stands.
            Tween spurt = Tween.Value(bar.Value, (int)(pro * step / ProgressSteps), seconds, value => Show(bar, figure, value));
            spurt.Eased(Ease.SineIn).For(bar);
            yield return Wait.Seconds(seconds);
            // Ended before the next spurt begins, so that two tweens never write to the same bar.
            spurt.Kill();
            if (isSucess)
                figure.Text = Percentages[Complete];
        }

        Show(_ui.m_sucPro, _ui.m_sucPerVal, Complete);
        ShowFusionRate(pro);
        finishAct?.Invoke();
    }

    public IEnumerator<Wait> DelayAct(float delayTime, Action? finishAct)
    {
        yield return Wait.Seconds(delayTime);
        finishAct?.Invoke();
    }

    public void NewBreedAnimalName(CAnimalConfig anim1, CAnimalConfig anim2)
    {
        (_ui.m_newName.Visible, _ui.m_newName.Text) = (true, SuccessTitle);
        Log.Info(QuarUtils.NameFormat(anim1.res ?? "", anim2.res ?? ""));
        EventManager.Instance.RemoveEventListener(GuideEvents.Prepare, onGuidePrepare);
    }

    private static void Show(UiProgressBar bar, UiText figure, float percent)
    {
        bar.Value = percent;
        // The cast drops the fraction, so 37.9 reads "37%", and the clamp keeps the index inside
        // the table's 101 entries. The bar itself gets the unclamped value.
        figure.Text = Percentages[Math.Clamp((int)percent, 0, Complete)];
    }

    private void ShowFusionRate(float percent) => Show(_ui.m_failPro, _ui.m_failPerVal, percent);

    private void RememberBarPlaces() => (failComInit, sucComInit) = (_ui.m_failProCom.Position, _ui.m_sucProCom.Position);

    private void ArrangeView(bool shown)
    {
        (_ui.m_failProCom.Position, _ui.m_sucProCom.Position) = (failComInit, sucComInit);
        _ui.m_btnFight.Visible = _ui.m_backBtn.Visible = shown;
        _ui.m_sucTitle.Visible = _ui.m_failTitle.Visible = shown;
        _ui.m_sucAniBottom.Visible = _ui.m_failAniBottom.Visible = shown;
    }
}
