/*
 * Leads the player through the lessons by events, touches and a check in each late update. Under
 * the lunge rule a touch ends Move, coming near guideSceneEffect opens the next lesson through
 * FightGuide, a lunge closes it, and the Fight lesson starts the rivals. Under the strike rule a
 * touch ends Fight and BeginAfterword may add a last tip. The lesson number, openGuideFive and
 * closeArrow together decide where PlaceArrow points.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.FightModes.Hearts;

// The lessons on the field. They show only the page's own tip and arrow: the overlay is kept ready, but hidden.
public sealed partial class PageGameNewFight
{
    private const float GuidePointReach = 3;
    private const float TipDelay = 0.5f, AfterwordDelay = 3.2f;

    /// <summary>
    /// Added to the target's place on the screen: a rival at (300, 400) puts the arrow at (300,
    /// 230).
    /// </summary>
    private static readonly Vector2 OverThePoint = new(0, -105), OverARival = new(0, -170), BesideTheTower = new(-150, -150);
    private static readonly Vector2 HoleOffset = new(-65, -125), WideHoleOffset = new(-160, -240), WidgetHole = new(145, 100);

    private SceneObject? guideTarget;
    private Routine? pendingTip;

    /// <summary>The guide point has not been reached yet.</summary>
    private bool openGuideFive = true;

    /// <summary>Under the strike rule, the arrow is still pointing at the tower.</summary>
    private bool closeArrow;

    /// <summary>Where the tutorial sends the player. Set by the scene.</summary>
    public required SceneObject guideSceneEffect { get; init; }

    private SceneObject tower_2 => mBLOODTOWER.Child("2");

    private UiGraph Hole => Overlay.m_PageGuide.m_mask2.m_hole;

    /// <summary>Shows the overlay's own bubble at a point.</summary>
    public void OpenGuidePos(Vector2 xy)
    {
        UI_page_guide view = Overlay.m_PageGuide;
        (view.m_guideTips.Position, view.m_guideTips.Visible, view.m_title2.Text) = (xy, true, "");
    }

    protected override void OnLateUpdate()
    {
        if (Player.guideConfigDic.Count == 0 || !newAnimal.Exists())
            return;

        bool isDue = Lesson.IsDue;
        if (isDue && openGuideFive && Vector3.Distance(newAnimal.Position, guideSceneEffect.Position) <= GuidePointReach)
            ReachGuidePoint();
        // Reads openGuideFive afresh, so the arrow leaves the guide point in the same frame in
        // which it is reached.
        PlaceArrow(isDue);

        if (isOpenGuide && guideTarget.Exists())
            Hole.Position = PointOf(guideTarget) + (HeartsRules.Lunging ? HoleOffset : WideHoleOffset);
    }

    protected override void CloseGuide()
    {
        pendingTip?.Stop();
        // Without a target OnLateUpdate stops moving the hole, which leaves it where FightGuide_1
        // puts it.
        guideTarget = null;
        base.CloseGuide();
    }

    private static Vector2 PointOf(SceneObject target) => QuarUtils.getScreenPosFrom3dTo2d(target);

    private static Vector2 HoleSize(int lesson) => lesson switch
    {
        Lesson.Move => new Vector2(120, 180),
        Lesson.Lunge => new Vector2(100, 150),
        _ => new Vector2(400),
    };

    private void ListenForLessons()
    {
        guideSceneEffect.Active = false;
        // Data that is no SceneObject becomes null here: the lesson still opens, but the hole
        // follows nothing.
        Listen(HeartsEvents.OpenLesson, context => FightGuide(context.Data as SceneObject));
        Listen(HeartsEvents.PointAtWidget, context => FightGuide_1((UiObject)context.Data!));
        Listen(HeartsEvents.LungePractised, CloseGuide);
    }

    private void ReachGuidePoint()
    {
        // Cleared before the event so that this happens once. Otherwise each late update in reach
        // would reopen the lesson and restart the delay of its tip, which would then not appear.
        openGuideFive = false;
        HideJoystick();
        EventManager.Instance.DispatchEvent(HeartsEvents.OpenLesson, Player.guideMonRecard);
    }

    private void PlaceArrow(bool isDue)
    {
        // Stays set when the lesson is no longer due, so the arrow keeps to the tower until
        // BeginAfterword clears it.
        closeArrow |= isDue && !HeartsRules.Lunging;
        (SceneObject? target, Vector2 offset) =
            closeArrow ? (tower_2, BesideTheTower)
            : !isDue ? default
            : Lesson.Current == Lesson.Fight ? (Player.guideMonRecard is { Active: true } rival ? rival : null, OverARival)
            : (openGuideFive ? guideSceneEffect : null, OverThePoint);

        // No target hides the arrow, for instance when the recorded rival has fallen and is
        // inactive.
        _ui.m_guideArrow.Visible = target is not null;
        if (target is not null)
            _ui.m_guideArrow.Position = PointOf(target) + offset;
    }

    private void FightGuide(SceneObject? target)
    {
        if (!Lesson.IsDue)
            return;

        BeginGuideStep();
        (guideTarget, Overlay.m_PageGuide.Visible, Hole.Size) = (target, false, HoleSize(Lesson.Current));
        // Lesson.IsDue has already required a row.
        OpenGuideFightTips(StepOverlay.Row!, TipDelay);
        if (HeartsRules.Lunging && Lesson.Current == Lesson.Fight)
        {
            StartCreateAI();
            _ui.m_killNum.Text = "2/2";
        }
    }

    private void FightGuide_1(UiObject widget)
    {
        if (!ConfigManager.New_func_zoon_enable || StepOverlay.Row is null)
            return;

        UI_page_guide view = Overlay.m_PageGuide;
        (view.m_mask2.Visible, view.m_finger.Visible, Hole.Position) = (true, false, widget.ToRoot(Vector2.Zero));
        Hole.TweenSize(WidgetHole, 0.1f);
    }

    private void OpenGuideFightTips(CGuideConfig row, float delay, Action? shown = null)
    {
        // Only one tip may wait at a time. One that is stopped here or by CloseGuide is not
        // printed, and its callback does not run.
        pendingTip?.Stop();
        pendingTip = After(delay, () =>
        {
            (_ui.m_guideTips.Y, _ui.m_guideTips.Visible) = (_ui.m_emptyPos.Y, true);
            Typewriter.PrintInRealTime(StepOverlay.TipOf(row), _ui.m_guideTips.m_title1);
            shown?.Invoke();
        });
    }

    /// <summary>Until the next touch, which brings it back.</summary>
    private void HideJoystick() => _ui.m_rocker.m_rockerBg.Visible = _ui.m_rocker.m_dragOne.Visible = false;

    private bool OnRockerTouchBegin()
    {
        // The lunge rule waits for a touch in step 4, the strike rule in step 6. Lunge is left out
        // because a lunge has to end it.
        if (isOpenGuide && Lesson.Current == (HeartsRules.Lunging ? Lesson.Move : Lesson.Fight))
        {
            CloseGuide();
            // Read again after CloseGuide, as the step can be 7 only if closing has moved it on
            // from 6.
            if (Lesson.Current == Lesson.Afterword)
                BeginAfterword();
        }

        return true;
    }

    private void OnRockerTouchEnd()
    {
        // A release that is too short for a lunge also lets the game run, but the lesson stays
        // open until LungePractised.
        if (isOpenGuide && Lesson.Current == Lesson.Lunge)
            Player.PauseGame = false;
    }

    /// <summary>Under the strike rule one more tip follows, once the player has had time to find the tower.</summary>
    private void BeginAfterword()
    {
        if (StepOverlay.Row is not { } row)
        {
            closeArrow = false;
            return;
        }

        BeginGuideStep();
        // The arrow stays on the tower for these 3.2 seconds and goes when the tip appears.
        // Without a row it goes at once.
        OpenGuideFightTips(row, AfterwordDelay, shown: () => closeArrow = false);
    }
}
