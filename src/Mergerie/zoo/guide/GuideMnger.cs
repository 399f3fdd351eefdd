using Game;
using static Mergerie.Zoo.GUIDE_STEP;

namespace Mergerie.Zoo;

/// <summary>
/// A step-by-step tutorial that the game keeps at DONE, and the keeper of the pointing overlay, which the arenas borrow.
/// The tutorial that a new player meets is <c>PageMainGuide</c>'s.
/// </summary>
public sealed class GuideMnger
{
    private PageGameGuide? mGuideST;
    private Tween? mTween;

    public static GuideMnger Instance { get; private set; } = new();

    public GUIDE_STEP Step { get; set; } = DONE;

    public UI_page_guide? GuideUI => Overlay?._ui;

    /// <summary>The overlay goes with the page that it was last lent to.</summary>
    private PageGameGuide? Overlay => mGuideST.Exists() && !mGuideST._ui.IsGone ? mGuideST : null;

    /// <summary>The text id of the current step's tip; none for a step that only points.</summary>
    private int? GuideText => (ConfigManager.ZooVersion, Step) switch
    {
        (1, TOUCH_DAD) => 111,
        (1, TOUCH_MAM) => 112,
        (1, MERGE) => 82,
        (1, MERGE_FIGHT) => 83,
        (2, ZOOV2_RESULT_COLLECT) => 107,
        (2, ZOOV2_MISSION_BREED) => 185,
        (2, ZOOV2_BREED2) => 86,
        (2, ZOOV2_MISSION_BREED_DONE) => 186,
        (2, ZOOV2_TOUCH_3D_MONSTER) => 187,
        (2, ZOOV2_TOUCH_MONSTER_INFO) => 188,
        (2, ZOOV2_TOUCH_HUNT2) => 190,
        _ => null,
    };

    /// <summary>This tutorial is switched off, whatever its step.</summary>
    public bool isInGuide() => false;

    /// <summary>Points the overlay at a widget.</summary>
    public void showGuide(UiObject hostView)
    {
        string tip = GuideText is int id ? UIDefine.getTxtByStringIdx(id) : "";
        EnsureOverlay(UiRoot.Current).showContent(hostView.ToRoot(Vector2.Zero), hostView.Size * hostView.Scale, tip);
    }

    /// <summary>Hides the overlay and, if <paramref name="guide"/> is the current step, goes on to the next.</summary>
    public void finishGuide(GUIDE_STEP guide)
    {
        hideGuideUI();
        if (guide != Step)
            return;

        Step++;
        Analytics.Track("guide", ("guidestep", (int)Step), ("configVersion", ConfigManager.configVersion));
        if (Step is DONE or ZOOV2_DONE)
            PlayerDataModel.Instance.IsNew = false;
        else
            prepareGuide(force: false);
    }

    public void forceFinishAllGuide() => Step = ConfigManager.ZooVersion == 2 ? ZOOV2_DONE : DONE;

    /// <summary>Announces the current step shortly. Some steps wait for a page to force it, once that page is ready.</summary>
    public void prepareGuide(bool force)
    {
        if (!force && Step is MERGE_FIGHT or ZOOV2_TOUCH_DAD or ZOOV2_MERGE_OK or ZOOV2_RESULT_EGG or ZOOV2_RESULT_COLLECT
            or ZOOV2_BREED2 or ZOOV2_TOUCH_DAD2 or ZOOV2_BREED2_OK)
            return;

        float delay = Step switch
        {
            START or ZOOV2_BREED or ZOOV2_TOUCH_3D_MONSTER => 0.5f,
            ZOOV2_TOUCH_MONSTER_INFO or ZOOV2_MONSTER_INFO_CLOSE or ZOOV2_TOUCH_HUNT2 => 0.8f,
            _ => 0.1f,
        };
        mTween?.Kill();
        mTween = Tween.After(delay, () => EventManager.Instance.DispatchEvent(GuideEvents.Prepare, Step));
    }

    public void hideGuideUI() => Overlay?.hideGuide();

    public void hideTips() => Overlay?.hideTips();

    public void unHideTips() => Overlay?.unHideTips();

    public void showSequenceTipMode(IReadOnlyList<string> list) => Overlay?.showTipMode(list);

    public void setTipModeOffsetY(int y) => Overlay?.setTipModePosY(y);

    public void initForFight3() => EnsureOverlay(UiRoot.Current);

    public void initForFight1(UiComponent parent) => parent.Add(EnsureOverlay(parent)._ui);

    public void releaseForFight1()
    {
        if (GuideUI is { } view)
            UiRoot.Current.Add(view);
    }

    private PageGameGuide EnsureOverlay(UiComponent parent)
    {
        if (Overlay is { } overlay)
            return overlay;

        mGuideST = parent.Open<PageGameGuide>(UI_page_guide.CreateInstance());
        mGuideST.hideGuide();
        return mGuideST;
    }
}
