/*
 * Opens the pages that follow a fight and checks what they pay: eggs in the newer zoo, coins in
 * the first one. Open prepares the mode and the rank and then shows the page, and the tests
 * compare the player's animals and money before and after. One test computes the eggs for a mass
 * directly, without a page.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Fight;

namespace Mergerie.Tests.Fight;

public sealed class ResultPageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo(player => player.mNowMonsterId = 999);

    private static FightManager Fight => FightManager.inst;

    /// <summary>
    /// Adds up the player's animals of all configured kinds, since it is not known beforehand which
    /// kind an egg will hold.
    /// </summary>
    private int Animals => ConfigManager.animalConfig.Keys.Sum(game.Player.GetAnimalNumForZooV2);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FightMode.Strike, 1, 60, 0, 3)]
    [InlineData(FightMode.Lunge, 2, 60, 0, 1)]
    [InlineData(FightMode.KnockOut, 3, 0, 0, 1)]
    [InlineData(FightMode.Growth, 1, 0, 10, 1)]
    public void AFightPaysItsEggsAndNeitherShowsNorPaysCoins(int mode, int rank, int exp, int mass, int eggs)
    {
        (int animalsBefore, long moneyBefore) = (Animals, game.Player.Money);
        (Fight.mZooV2Exp, Fight.mFight4Weight) = (exp, mass);
        UI_page_result page = Open(mode, rank);
        Assert.Equal("no", page.m_pnl.m_reward.Page);

        Assert.Equal(eggs, game.CollectResult());

        // One egg may bring from one to three animals, hence a range.
        Assert.InRange(Animals - animalsBefore, eggs, 3 * eggs);
        Assert.Equal(moneyBefore, game.Player.Money);
    }

    [Fact]
    public void TheFirstZooPaysAKnockedOutFighterItsShareInCoins()
    {
        (ConfigManager.ZooVersion, game.Player.mNowMonsterId) = (1, 1);
        long before = game.Player.Money;
        UI_page_result page = Open(FightMode.KnockOut, rank: 3);

        game.Wait(2);

        Assert.Equal($"{game.Player.Money - before}", page.m_pnl.m_rewardNum.Text);
        // Without this check, a hidden label or a reward of 0 would also pass the comparison
        // above.
        Assert.True(page.m_pnl.m_rewardNum.IsShown && game.Player.Money > before);
    }

    [Fact]
    public void MassEarnsTheEggsOfEveryStageOnTheWay()
    {
        (CMonsterWeightConfig first, CMonsterWeightConfig second) = (ConfigManager.weightList[1], ConfigManager.weightList[2]);
        // Integer division drops a remainder too small for another egg.
        int wholeFirstStage = (first.nextWeight - first.weight) / first.b_price;

        // This mass is one short of the second egg of the second stage, so that stage adds only
        // one box.
        List<int> boxes = FightEggs.ForMass(second.weight + 2 * second.b_price - 1);

        Assert.Equal([10, .. Enumerable.Repeat(first.box_id, wholeFirstStage), second.box_id], boxes);
    }

    [Fact]
    public void EggsThatHoldNothingCanStillBeCollected()
    {
        bool closed = false;
        PageEggReward page = game.Zoo._ui.Open<PageEggReward>(UI_page_reward.CreateInstance());
        // The only box is -1, which yields nothing, yet the button must still work and call the
        // closing action.
        page.showPageFight4([-1], () => closed = true, () => { });
        game.Wait(1);

        game.Tap(page._ui.m_pnl.m_btnCollect);

        Assert.True(closed);
    }

    private UI_page_result Open(int mode, int rank)
    {
        // The mode and the rank have to be set before the page opens, because it presents the
        // fight that they describe.
        ConfigManager.New_Fight = mode;
        Fight.setResult(rank);
        return game.Zoo._ui.Open<PageGameResult>(UI_page_result.CreateInstance())._ui;
    }
}
