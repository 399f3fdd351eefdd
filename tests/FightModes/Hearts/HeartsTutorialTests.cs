/*
 * Walks through the tutorial of a lunge fight, then checks that other modes and steps skip its
 * staging. Lesson.Current is the shared progress: SetArenaTutorial has to set it before
 * EnterHearts, and walking, lunging and collecting move it on. The tests follow it together with
 * the number of rivals in the arena, which stays at zero in the guided fight until the player has
 * let go.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;
using Mergerie.Zoo;

namespace Mergerie.Tests.FightModes.Hearts;

public sealed class HeartsTutorialTests : HeartsTest
{
    /// <summary>The step on the result page, which points at the collect button.</summary>
    private const int CollectStep = 7;

    private static int Rivals => Arena.Current.mAI.Children.Count;

    private static Vector3 GuidePoint => Runtime.Current.World.All<PageGameNewFight>()[0].guideSceneEffect.Position;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuidedFightHoldsTheRivalsBackUntilThePlayerHasWalkedAndLunged(bool tapsBeforeTheOverlay)
    {
        Game.SetArenaTutorial(FightMode.Lunge, Lesson.Move);
        Game.EnterHearts(FightOffer.Lunge);
        ReadTip();
        Assert.True(Hud.m_guideArrow.Visible);

        Game.WalkTo(GuidePoint);
        // Reaching the guide point moves the lesson on, yet still brings no rival.
        Assert.Equal((Lesson.Lunge, 0), (Lesson.Current, Rivals));
        ReadTip();

        Game.LetGo();
        Assert.Equal((Lesson.Fight, "2/2"), (Lesson.Current, Hud.m_killNum.Text));
        ReadTip();
        Assert.Equal(ConfigManager.fightMonsterLimit, Rivals);

        Game.FightHearts();
        UI_page_result result = Game.WaitForResult();
        // The collect button must work both when tapped straight away and when tapped through the
        // hole of the guide overlay; either way the overlay must be gone afterwards.
        if (tapsBeforeTheOverlay)
        {
            Game.Tap(result.m_touch);
        }
        else
        {
            Game.WaitUntil(() => Game.FindShown<UI_page_guide>() is { m_finger.m_guideEff.Visible: true });
            Game.Tap(UiRoot.ToScreen(Game.Shown<UI_page_guide>().m_mask2.m_hole.RootCenter));
        }

        Assert.True(result.m_pnlEgg.Visible);
        Game.Wait(1.5f);
        Assert.Empty(Game.AllShown<UI_page_guide>());
        Assert.Equal(CollectStep + 1, Lesson.Current);
        // Entries without a finished step convert to null and are dropped by OfType, which leaves
        // steps 4 to 7, once and in order.
        Assert.Equal([4, 5, 6, 7], Game.Tracked("guide").Select(step => (int?)step["guidestep_finish"]).OfType<int>());
    }

    /// <summary>
    /// The columns are the fight's mode, the mode whose tutorial is set, and the step before and
    /// after. A growth tutorial at Move, for example, leaves a lunge fight unguided and stays at
    /// Move.
    /// </summary>
    [Theory]
    [InlineData(FightMode.Lunge, FightMode.Growth, Lesson.Move, Lesson.Move)]
    [InlineData(FightMode.Lunge, FightMode.Lunge, 3, 3)]
    [InlineData(FightMode.Lunge, FightMode.Lunge, Lesson.Lunge, Lesson.Fight)]
    [InlineData(FightMode.Strike, FightMode.Strike, Lesson.Move, Lesson.Move)]
    [InlineData(FightMode.Strike, FightMode.Lunge, Lesson.Fight, Lesson.Afterword)]
    public void AtAnyOtherStepTheRivalsComeAtOnceAndOnlyOnce(int mode, int table, int step, int stepAfter)
    {
        Game.SetArenaTutorial(table, step);
        Game.EnterHearts(mode == FightMode.Lunge ? FightOffer.Lunge : FightOffer.Strike);
        Assert.NotEqual(0, Rivals);

        Game.WalkTo(GuidePoint);
        Game.LetGo();
        HoldAndLetGo();
        Game.Wait(mode == FightMode.Lunge ? 0.5f : 14);

        // Walking to the point and letting go would set off the guided arrival, so a count still
        // at the limit shows that no second group came.
        Assert.Equal((stepAfter, ConfigManager.fightMonsterLimit), (Lesson.Current, Rivals));
        Assert.Equal(step != stepAfter, Game.Tracked("guide").Count > 0);
    }

    private void ReadTip()
    {
        // The text is read from the current row on entry, so call this only after the lesson has
        // moved on. Waiting for that text keeps an earlier bubble from passing.
        string tip = StepOverlay.TipOf(StepOverlay.Row!);
        Game.WaitUntil(() => Hud.m_guideTips is { Visible: true } bubble && bubble.m_title1.Text == tip, seconds: 3);
    }
}
