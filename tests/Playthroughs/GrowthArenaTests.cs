using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Tests.FightModes.Growth;
using static Mergerie.Harness.GrowthPlay;

namespace Mergerie.Tests.Playthroughs;

public sealed class GrowthArenaTests : GrowthFixture
{
    private int Animals => ConfigManager.animalConfig.Keys.Sum(Game.Player.GetAnimalNumForZooV2);

    [Fact]
    public void GrowingAStageGainsTimeAndDecliningMoreOfItWins()
    {
        Game.EnterGrowth();
        Fight.goldLike = true;
        double start = Time.Now;
        Game.HuntUntil(Map.IsTranstion);
        Assert.Equal(90 + 30 - (Time.Now - start), Page.Clock.SecondsLeft, tolerance: 0.2);

        Game.Tap(RunOutOfTime().m_btnClose);
        var row = (UI_cell_result)Assert.Single(Game.WaitForResult().m_pnl.m_list.Children);
        Assert.Equal($"{Eater.KillNum}", row.m_num.Text);
        ExpectResult(won: true, eggs: 2);
    }

    [Fact]
    public void TheClockWarnsAndCanBeExtendedTwice()
    {
        EnterEmptyArena();
        foreach (int seconds in (int[])[30, 15])
        {
            Game.Wait(Page.Clock.SecondsLeft - seconds + 0.5f);
            Game.ShownText($"还剩{seconds}秒");
        }

        for (int offer = 0; offer < 2; offer++)
        {
            UI_panel_addTime panel = RunOutOfTime();
            Assert.Equal((FightStateType.Pause, 0), (Fight.State, Time.Scale));
            Game.Tap(panel.m_btnUp);
            Game.Wait(29);
            Assert.Equal(FightStateType.Fight, Fight.State);
        }

        ExpectResult(won: true, eggs: 1);
    }

    [Fact]
    public void BeingEatenLosesButTheHighestMassStillEarnsItsEggsAndTheNextFightStartsAfresh()
    {
        EnterEmptyArena();
        Game.GrowTo(3);
        Page.Clock.Set(2);
        Rival(MassOf(3) + 1, new(0, 0, 8));
        Walk(Vector3.UnitZ, 1);
        Game.WaitUntil(() => Game.FindShown<UI_page_relive>() is not null);
        ExpectResult(won: false, eggs: 3);

        Game.EnterGrowth();
        Assert.Equal((10, 1, 30), (Eater.MaxMass, Map.mNowStage, Rivals.Count));
        Assert.InRange(Page.Clock.SecondsLeft, 89, 90);
    }

    [Fact]
    public void LeavingEarnsNothing()
    {
        int before = Animals;
        Game.EnterGrowth();
        Game.HuntUntil(() => Eater.KillNum > 0);
        Game.LeaveFight(Page._ui.m_ReturnButton);
        Assert.Equal((before, 1), (Animals, Time.Scale));
    }

    [Fact]
    public void EveryStageLeadsOnToTheCapWhichIsAnnouncedOnceAndWins()
    {
        Game.EnterGrowth();
        Fight.goldLike = true;
        for (int stage = 2; stage <= ConfigManager.maxMapStage; stage++)
            Game.GrowTo(stage);

        GiveMass(ConfigManager.Fight_4_mass_max - 10 - Eater.Mass);
        Rivals.Where(rival => rival.StageOffset > 0).ToList().ForEach(Eater.attackTarget);
        Game.Wait(1);
        Assert.Equal(ConfigManager.Fight_4_mass_max, Eater.Mass);
        Assert.Contains(Rivals, rival => rival.Mass == ConfigManager.Fight_4_mass_max);

        Game.Tap(Assert.Single(Game.AllShown<UI_panel_reachmax>()).m_btnOK);
        ExpectResult(won: true, eggs: 9);
    }

    private UI_panel_addTime RunOutOfTime()
    {
        Page.Clock.Set(1);
        Game.Wait(2);
        return Game.Shown<UI_panel_addTime>();
    }

    private void ExpectResult(bool won, int eggs)
    {
        int before = Animals;
        Assert.Equal(won ? "win" : "die", Game.WaitForResult().m_pnl.m_result.Page);
        Assert.Equal(eggs, Game.CollectResult());
        Assert.Equal((before + eggs, 1), (Animals, Time.Scale));
    }
}
