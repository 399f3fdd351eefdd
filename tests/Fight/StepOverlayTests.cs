using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;
using Mergerie.Zoo;

namespace Mergerie.Tests.Fight;

/// <summary>The arenas' step overlay, which points at the collect button of a fight's result.</summary>
public sealed class StepOverlayTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("hearts")]
    [InlineData("knockout")]
    [InlineData("levelup")]
    public void TheFingerComesInLevelWithTheButtonAndTheBubbleUnrollsAtItsOwnPlace(string arena)
    {
        (UI_page_result result, UI_page_guide overlay) = EndAtTheCollectStep(arena);
        UI_guideTips bubble = overlay.m_guideTips;
        Vector2 button = result.m_pnl.Position + result.m_pnl.m_btn_collect.Position;
        Assert.Equal(new Vector2(1350, button.Y), overlay.m_finger.Position);
        Assert.Equal((Vector2.Zero, 0, false), (bubble.Pivot, bubble.ScaleY, bubble.Visible));

        CGuideConfig row = StepOverlay.Row!;
        Vector2 corner = result.m_pnl.m_btn_collect.ToRoot(Vector2.Zero) + 2 * row.tipsOffest;
        string tip = StepOverlay.TipOf(row);
        game.WaitUntil(() => bubble.Visible && bubble.m_title1.Text.Length is > 0 and < 3 && tip.StartsWith(bubble.m_title1.Text));
        Assert.Equal(Vector2.Zero, bubble.Pivot);
        Near.Equal(corner, bubble.ToRoot(Vector2.Zero));

        game.WaitUntil(() => bubble.m_title1.Text == tip);
        game.Wait(0.5f);
        Assert.Equal((new Vector2(0.5f), Vector2.One, true), (bubble.Pivot, bubble.Scale, bubble.IsShown));
        Near.Equal(corner, bubble.ToRoot(Vector2.Zero));
    }

    [Fact]
    public void AStepWhoseTipHasNoKnownViewShowsNoTip()
    {
        (_, UI_page_guide overlay) = EndAtTheCollectStep("knockout", row => row with { viewType = (CGuideConfig.ETipsViewType)3 });

        game.WaitUntil(() => overlay.m_finger.m_guideEff.Visible);
        game.Wait(2);

        Assert.Equal((false, false), (overlay.m_guideTips.Visible, overlay.m_guideTips1.Visible));
    }

    /// <summary>
    /// Ends a fight while the tutorial is at the step that the result points at, and plays until the overlay comes up on the
    /// result, as it first stands. The level-up fight points there only after a win.
    /// </summary>
    private (UI_page_result, UI_page_guide) EndAtTheCollectStep(string arena, Func<CGuideConfig, CGuideConfig>? rewrite = null)
    {
        (int mode, int step, Action lose) = arena switch
        {
            "hearts" => (FightMode.Lunge, 7, game.FallInHearts),
            "knockout" => (FightMode.KnockOut, 4, game.JumpOffTheIsland),
            _ => (FightMode.Strike, 4, (Action)FellTheRivals),
        };
        Action enter = arena switch
        {
            "hearts" => () => game.EnterHearts(FightOffer.Lunge),
            "knockout" => () => game.EnterKnockout(),
            _ => () => game.EnterLevelUp(),
        };

        // Without ads no rival comes back, so that one blow each ends a fight.
        ConfigManager.HAS_REWEARD_AD = false;
        enter();
        game.SetArenaTutorial(mode, step);
        if (rewrite is not null)
            game.Player.guideConfigDic[step] = rewrite(game.Player.guideConfigDic[step]);
        lose();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_page_guide>() is not null, seconds: 40);
        return (game.Shown<UI_page_result>(), game.Shown<UI_page_guide>());
    }

    /// <summary>Fells the rivals, the last of them once the others are down.</summary>
    private void FellTheRivals()
    {
        game.WaitUntil(() => Arena.Current.mAI.Require<Spawner>().mIsGenAllMonster);
        List<FightAI> rivals = LevelUpPlay.Rivals;
        rivals.Skip(1).ToList().ForEach(Fell);
        game.Wait(0.4f);
        Fell(rivals[0]);

        static void Fell(FightAI rival) => FightManager.inst.SetHurt(LevelUpPlay.Me.Owner, rival.Owner, 10_000, hitRatio: 1);
    }
}
