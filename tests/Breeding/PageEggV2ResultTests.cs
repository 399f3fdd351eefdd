/*
 * Checks the drawing of rewards from a drop table on its own, then the result page from its first
 * tap to the collect button. The page may show rewards early, but the player must receive them on
 * collecting.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Fight;

namespace Mergerie.Tests.Breeding;

public sealed class PageEggV2ResultTests
{
    [Fact]
    public void ARowThatMustNotRepeatDropsOnceAndAnEmptiedTableGivesNothing()
    {
        using var game = GameDriver.StartGame();
        List<CDropWeightCell> table = ConfigManager.dropWeightDic[17];
        CDropWeightCell rare = table.Single(cell => cell.dropCfg.repeat == 0);

        List<CDropWeightCell?> draws = [.. PageEggV2Result.Draw(table, 300)];
        // 300 draws are enough for the rare row to turn up, and it must then not come again.
        Assert.Single(draws, rare);
        Assert.DoesNotContain(null, draws);
        // The first draw uses up the only row, so the second has nothing left and gives null.
        Assert.Equal([rare, null], PageEggV2Result.Draw([rare], 2));
    }

    [Fact]
    public void TheEggsAnimalsAndTheFightsCoinsArePaidOnCollect()
    {
        using var game = GameDriver.StartZoo();
        (int animals, long money, int closed) = (Animals(), game.Player.Money, 0);
        FightManager.inst.mGoldRward = 100;
        var ui = UI_page_resultEggV2.CreateInstance();
        game.Zoo._ui.Open<PageEggV2Result>(ui).showPage(4, () => closed++, () => { });
        // Taps on until the result appears, however many taps that takes.
        while (ui.m_pnl.m_result.Page == "no")
        {
            game.WaitUntil(() => ui.m_pnl.m_touch.Visible);
            game.Tap(ui.m_pnl.m_touch);
        }

        game.WaitUntil(() => ui.m_pnl.m_btnCollect.Visible);
        // The coins are on show, yet no animal has been added so far.
        Assert.Equal(("100", animals), (ui.m_pnl.m_coinNum.Text, Animals()));
        game.Tap(ui.m_pnl.m_btnCollect);
        game.Wait(2);

        Assert.Equal((animals + ConfigManager.getBoxRepeatTime(19), money + 100, 1), (Animals(), game.Player.Money, closed));
        Assert.Equal("suc", (string?)Assert.Single(game.Tracked("battle_finish"))["battleresult"]);

        // Sums over all species, because chance decides which animals drop.
        int Animals() => ConfigManager.animalConfig.Keys.Sum(game.Player.GetAnimalNumForZooV2);
    }
}
