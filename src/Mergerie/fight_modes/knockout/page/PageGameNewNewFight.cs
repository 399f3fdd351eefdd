/*
 * Runs the knock-out page from line-up to result. StartNow adds the joystick and the edge badges,
 * LineUp creates the player and then has the rivals created, and CountIn switches the shared
 * FightManager state to Fight, before which the player's fighter does not move. In a first or
 * guided fight the hints follow the countdown. ShowOutcome works out the player's rank.
 */
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.FightModes.Knockout;

/// <summary>The page of the knock-out arena: it lines the fighters up, counts them in, and ranks the player at the end.</summary>
public sealed class PageGameNewNewFight : RankedFightPage
{
    /// <summary>The tips that take turns in the first fight.</summary>
    private static readonly int[] TipTexts = [117, 118, 119, 120];

    protected override int FighterCount => getNowFightTotalNum();

    protected override string CountSeparator => " / ";

    private static FightManager Fight => FightManager.inst;

    private static bool IsKnockOut => ConfigManager.New_Fight == FightMode.KnockOut;

    /// <summary>Everyone in the fight, the player included.</summary>
    public static int getNowFightTotalNum() =>
        (IsKnockOut ? NewNewCreateAIComponent.RivalCount : ConfigManager.fightMonsterLimit) + 1;

    protected override void StartNow()
    {
        base.StartNow();
        Owner.Add(new Joystick(_ui.m_rocker, mCamera) { Begins = OnRockerTouchBegin, Ends = () => HintAtSteering(true) });
        Owner.Add(new EdgeBadges(_ui.m_arrowPnl));
        // The line-up comes first because CountIn can start the fight at once.
        LineUp();
        CountIn();
    }

    protected override void ShowOutcome()
    {
        // Each kill lifts the player one place from the bottom: among 10 fighters, no kills give
        // rank 10 and 9 kills rank 1. It is stored before the base shows the outcome.
        Fight.ResultRank = FighterCount - Player.totalKillNum;
        base.ShowOutcome();
    }

    private void LineUp()
    {
        bool inCircle = Chance.Range(0, 2) == 1;
        var layout = new StartLayout(SceneObject.Named(StartLayout.Root)!, NewNewCreateAIComponent.RivalCount, inCircle);

        CMonsterConfig monster = FightManager.PlayerMonster;
        SceneObject newAnimal = QuarUtils.gen3dMonster(monster, disablePhysical: false);
        layout.mPlayPos.Place(newAnimal);
        // The title is added to mBloodHost inside initMonster, so the host is set on construction.
        // With no difficulty config, the speed comes from the monster's own stats.
        EnterPlayer(newAnimal, new PlayerNewFighter { mBloodHost = _ui.m_bloodView })
            .initMonster(monster.idx, config: null, PlayerNewFighter.TitleColor);
        // KillTip takes its target from the arena's current player, so the player has to be
        // entered by now.
        _ui.m_killerNumTips.SceneObject.Add<KillTip>();

        Fight.genFightAINames();
        Arena.mAI.Require<NewNewCreateAIComponent>().StartCreateAI(layout, _ui.m_bloodView);
    }

    private void CountIn()
    {
        // Other modes have no countdown and go straight to the fight.
        if (!IsKnockOut)
        {
            Fight.State = FightStateType.Fight;
            return;
        }

        _ui.m_hasReady.Page = "yes";
        _ui.m_viewReady.m_readygo.Play(() =>
        {
            Fight.State = FightStateType.Fight;
            // The state is read back after it is set, so the hints appear only if the fight is
            // really on at this point.
            if (Fight.State == FightStateType.Fight && (Fight.mIsFirstFight || GuideMnger.Instance.isInGuide()))
                ShowFirstFightHints();
        });
    }

    private void ShowFirstFightHints()
    {
        _ui.m_rocker.Alpha = 0;
        GuideMnger.Instance.initForFight3();
        GuideMnger.Instance.showSequenceTipMode(Array.ConvertAll(TipTexts, UIDefine.getTxtByStringIdx));
        ShowMoveHint();
    }

    private bool OnRockerTouchBegin()
    {
        HintAtSteering(false);
        return true;
    }

    /// <summary>In the first fight the hint stands in the joystick's place whenever that is let go.</summary>
    private void HintAtSteering(bool shown)
    {
        // A touch hides the hint and shows the joystick, and letting go does the reverse; in later
        // fights neither is changed here.
        if (Fight.mIsFirstFight)
            (_ui.m_guide.Visible, _ui.m_rocker.Alpha) = (shown, shown ? 0 : 1);
    }
}
