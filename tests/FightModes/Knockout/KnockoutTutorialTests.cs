/*
 * Drives a first knock-out fight, and the tutorial overlay on a result page, through the game
 * driver of the base class. One test raises the first-fight flag before entering and reads the
 * display while a single rival stands nearby. The other picks a tutorial step after entering, ends
 * the fight by jumping and taps through the overlay.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Knockout;
using Mergerie.Zoo;

namespace Mergerie.Tests.FightModes.Knockout;

/// <summary>The first fight's hints, and the overlay on the result page.</summary>
public sealed class KnockoutTutorialTests : KnockoutTest
{
    private const int CollectStep = 4;

    [Fact]
    public void TheFirstFightIsSmallerHintsAtSteeringAndSparesThePlayerAtFirst()
    {
        FightManager.inst.mIsFirstFight = true;
        Enter();
        AINewFighter rival = CallIn(0, z: -20);
        // The rival stays 20 away, well within sight, so only the opening grace time can keep it
        // from hunting.
        rival.Owner.Require<CustomNavmeshAgent>().Pause = true;
        Game.Wait(1.5f);
        Assert.Equal(("6 / 6", true, 0), (Hud.m_killNum.Text, Hud.m_guide.Visible, Hud.m_rocker.Alpha));
        Game.ShownText(UIDefine.getTxtByStringIdx(117));

        Game.Steer(Vector3.UnitX);
        Assert.Equal((false, 1), (Hud.m_guide.Visible, Hud.m_rocker.Alpha));
        Game.LetGo();
        Assert.True(Hud.m_guide.Visible);

        // The player's own clock must read between 30 and 31 when the rival first targets it; the
        // 40 seconds only bound the wait.
        Game.WaitUntil(() => rival.mFSMSystem.mTarget == Me, seconds: 40);
        Assert.InRange(Me.mTimePlayed, 30, 31);
    }

    [Fact]
    public void TheOverlayLeadsThroughTheResultAndPassesItsStepOnce()
    {
        Enter();
        Game.SetArenaTutorial(FightMode.KnockOut, CollectStep);
        EventManager.Instance.DispatchEvent(GuideEvents.Close);
        Game.JumpOffTheIsland();
        UI_page_result result = Game.WaitForResult();
        Game.WaitUntil(() => Game.FindShown<UI_page_guide>() is { m_finger.m_guideEff.Visible: true });
        Assert.Equal(CollectStep, Game.Player.CurrGuideIDX);

        Game.Tap(UiRoot.ToScreen(Game.Shown<UI_page_guide>().m_mask2.m_hole.RootCenter));
        Assert.True(result.m_pnlEgg.Visible);
        Assert.Empty(Game.AllShown<UI_page_guide>());
        Assert.Equal(CollectStep + 1, Game.Player.CurrGuideIDX);
        // An event names its step under one of two keys. Exactly two entries of 4 may exist, so
        // passing the step again would show as a third.
        Assert.Equal(
            [CollectStep, CollectStep], Game.Tracked("guide").Select(step => (int?)(step["guidestep"] ?? step["guidestep_finish"])));
    }
}
