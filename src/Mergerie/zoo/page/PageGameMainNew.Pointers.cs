/*
 * Answers three guide events. Open and Close show and hide stepOverlay, which is given GetVec to
 * turn a row of the arenas' table into a point. Prepare carries a GUIDE_STEP, for which
 * onGuidePrepare finds the widget and hands it to GuideMnger. AddPointerListeners creates the
 * overlay before it listens, because the handlers use it.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.Zoo;

// What the page points at for the two dormant tutorials: the arenas' table of steps, and GuideMnger's.
public sealed partial class PageGameMainNew
{
    private const int MergeBarRow = 2;
    private const int FightButtonRow = 3;
    private const int TutorialCreatureId = 2;

    private StepOverlay stepOverlay = null!;

    private static void TrackArenaStep(string property) =>
        Analytics.Track("guide", (property, Player.CurrGuideIDX), ("configVersion", ConfigManager.configVersion));

    private void AddPointerListeners()
    {
        stepOverlay = new StepOverlay(_ui);
        Listen(GuideEvents.Close, CloseGuide);
        Listen(GuideEvents.Open, OpenGuide);
        Listen(GuideEvents.Prepare, onGuidePrepare);
    }

    private void OpenGuide()
    {
        if (!Player.GetCondition())
            return;

        TrackArenaStep("guidestep");
        stepOverlay.GuideUI(GetVec);
    }

    private void CloseGuide()
    {
        // Without this check, a Close that comes while nothing is shown would be tracked as a
        // finished step.
        if (!stepOverlay.IsShown)
            return;

        TrackArenaStep("guidestep_finish");
        stepOverlay.CloseGuide();
    }

    /// <summary>The corner of the button that a row is about, if that is there.</summary>
    private Vector2 GetVec(CGuideConfig row)
    {
        // OnCreate sets Growth, so the answer is zero until another rule set is chosen.
        if (ConfigManager.New_Fight == FightMode.Growth)
            return Vector2.Zero;

        // The exit row depends on the rule set, so it can't be a constant case; it is compared
        // only after rows 2 and 3.
        UiObject? button = row.idx switch
        {
            MergeBarRow => _ui.m_pnl_merge.m_btnBreed,
            FightButtonRow => InOpenPage("btnFight"),
            _ => row.idx == PageGameUnlock.ExitStep(ConfigManager.New_Fight) ? InOpenPage("btnExit") : null,
        };
        // Adds a single level of parent: a parent at (20, 900) with a button at (100, 10) gives
        // (120, 910).
        return button is null ? Vector2.Zero : button.Parent!.Position + button.Position;

        UiObject? InOpenPage(string name) => _ui.Descendants().LastOrDefault(widget => widget.Name == name);
    }

    private void onGuidePrepare(EventContext context)
    {
        UiObject? target = context.Data switch
        {
            GUIDE_STEP.ZOOV2_BREED or GUIDE_STEP.ZOOV2_BREED2 => Bar.m_btnBreed,
            GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER => HoldTutorialCreature(),
            GUIDE_STEP.ZOOV2_TOUCH_MONSTER_INFO => Bar.m_bbl,
            GUIDE_STEP.ZOOV2_MONSTER_INFO_CLOSE => _ui.m_pnl_level.m_btnClose,
            _ => null,
        };
        if (target is not null)
            GuideMnger.Instance.showGuide(target);
    }

    /// <summary>Stops the creature in the first fence, and returns a box round it.</summary>
    private UiGraph? HoldTutorialCreature()
    {
        // Select resumes the motion through mChooseRoomCell on the tap that finishes this step, so
        // this fence has to stay the chosen one until then.
        mChooseRoomCell = mZooMap.Fence(1, 1);
        if (mChooseRoomCell.GetZooMonsterByMonsterDId(TutorialCreatureId) is not { } creature)
            return null;

        mChooseRoomCell.PauseOrResumeAnimalMotion(true);
        _ui.m_guideHelper.Center = QuarUtils.getScreenPosFrom3dTo2d(creature.Owner, mCamera);
        return _ui.m_guideHelper;
    }
}
