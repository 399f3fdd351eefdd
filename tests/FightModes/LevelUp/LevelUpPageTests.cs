/*
 * Plays whole level-up fights and checks the page around them: rivals and arrows, layout on tall
 * screens, and the two tutorials. Unlike the tests on an emptied field, each one starts and
 * disposes its own game, because the screen height, the first-fight flag or the event recorder
 * must be in place before the fight is entered. The fight then runs with its own spawning, and the
 * tests wait for its events or pages.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;
using Mergerie.Tests.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.FightModes.LevelUp;

public sealed class LevelUpPageTests
{
    private static UI_Main Hud => LevelUpPlay.Page._ui;

    [Fact]
    public void FifteenRivalsComeOutOfSightAndTheLastFewGetArrows()
    {
        using var game = GameDriver.StartZoo();
        ConfigManager.HAS_REWEARD_AD = false;
        List<string> heard = Bus.Record(FightEvents.AllSpawned);
        FightMain me = game.EnterLevelUp();
        game.WaitUntil(() => heard.Count > 0);
        game.Wait(0.2f);

        List<FightAI> rivals = LevelUpPlay.Rivals;
        Assert.Equal(15, rivals.DistinctBy(rival => rival.mName).Count());
        // No rival may appear where it could strike the player at once.
        Assert.All(rivals, rival => Assert.True(me.DistanceTo(rival) > rival.AttackRange));
        Assert.Empty(game.AllShown<UI_cpt_arrow>());

        // The survivor is moved far along +x before the others fall, so its arrow must sit 55 from
        // the right edge of the display.
        rivals[0].Owner.Position = new Vector3(90, 0, 0);
        rivals.Skip(1).ToList().ForEach(Fell);
        game.Wait(0.4f);
        Assert.Equal(Hud.Width - 55, Assert.Single(game.AllShown<UI_cpt_arrow>()).X, 1f);

        Fell(rivals[0]);
        game.Step(2);
        FightManager fight = FightManager.inst;
        Assert.Equal((FightStateType.Over, true, 15), (fight.State, fight.IsWin, fight.ResultScore));

        // The damage is far above any health here and the hit is certain, so one call is enough
        // for each rival.
        void Fell(FightAI rival) => FightManager.inst.SetHurt(me.Owner, rival.Owner, 10_000, hitRatio: 1);
    }

    [Fact]
    public void OnATallScreenTheDisplayKeepsClearOfTheNotch()
    {
        // Two games run one after the other. The positions are in an array before each game is
        // disposed, and the taller screen must show all five exactly 40 lower.
        Assert.Equal(TopsAt(1136).Select(y => y + 40), TopsAt(1400));

        static float[] TopsAt(int height)
        {
            using var game = GameDriver.StartZoo(options: new DriverOptions { Height = height });
            game.EnterLevelUp();
            return [Hud.m_exp.Y, Hud.m_killNum.Y, Hud.m_killNumTitle1.Y, Hud.m_buff_spd.Y, Hud.m_ReturnButton.Y];
        }
    }

    [Fact]
    public void AStepOfTheArenaTutorialIsPassedOnlyWhileItIsShown()
    {
        using var game = GameDriver.StartZoo();
        game.EnterLevelUp();
        game.Player.InitConfigGuideData();
        game.Player.CurrGuideIDX = 1;

        // The first close comes while no overlay is open and must not pass the step.
        Array.ForEach([GuideEvents.Close, GuideEvents.Open], name => EventManager.Instance.DispatchEvent(name));
        Assert.NotNull(game.FindShown<UI_page_guide>());
        // Only the first of these closes finds the overlay, so the step goes from 1 to 2 and not
        // to 3.
        Array.ForEach([GuideEvents.Close, GuideEvents.Close], name => EventManager.Instance.DispatchEvent(name));

        Assert.Equal((2, null), (game.Player.CurrGuideIDX, game.FindShown<UI_page_guide>()));
    }

    [Fact]
    public void TheFirstFightTeachesItsThreeStepsAndCannotBeLost()
    {
        using var game = GameDriver.StartZoo();
        FightManager.inst.mIsFirstFight = true;
        FightMain me = game.EnterLevelUp();
        Assert.Equal(("7 / 7", false, true), (Hud.m_killNum.Text, Hud.m_ReturnButton.Visible, Hud.m_guide.IsShown));

        List<(int Monsters, string Tip)> steps = [];
        // The callback notes, at each step, how many monsters stand and which tip is shown.
        game.PlayLevelUpTutorial(_ =>
            steps.Add((LevelUpPlay.Rivals.Count(rival => !rival.mIsDie), game.Shown<UI_guideTips>().m_title1.Text)));

        // The steps bring no monster, then one, then five. Those six and the player make the 7 on
        // the display.
        Assert.Equal([(0, Text(121)), (1, Text(124)), (5, Text(126))], steps);
        Assert.Equal(("1 / 7", true), (Hud.m_killNum.Text, me.NowHp > me.MaxHealth / 2));
        Assert.Equal("win", game.WaitForResult().m_pnl.m_result.Page);
        game.CollectResult();

        static string Text(int id) => UIDefine.getTxtByStringIdx(id);
    }
}
