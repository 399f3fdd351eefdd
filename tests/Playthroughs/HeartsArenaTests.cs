using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

/// <summary>From the zoo into the hearts arena, under both rules, and back by every way out.</summary>
public sealed class HeartsArenaTests : IDisposable
{
    private const int Tries = 5;

    private readonly GameDriver game = GameDriver.StartZoo(player => player.GiveMonster(3, venue: 1, fence: 1));

    private int Animals => ConfigManager.animalList.Sum(animal => game.Player.GetAnimalNumForZooV2(animal.idx));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void ACarefulPlayerWins(string card)
    {
        for (int tries = 1; !FightAndCollect(card, () => game.FightHearts()); tries++)
            Assert.True(tries < Tries, "The player keeps losing.");
    }

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void ACarelessPlayerFallsAndTheReviveRunsOut(string card) => Assert.False(FightAndCollect(card, () =>
    {
        game.FallInHearts();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_panel_relive>() is not null);
        game.Wait(1);
        game.Tap(game.Shown<UI_panel_relive>().m_btn_ok);
    }));

    [Theory]
    [InlineData("strike")]
    [InlineData("lunge")]
    public void LeavingEvenBeforeEveryoneHasComeEarnsNothingAndSpoilsNoLaterFight(string card)
    {
        int animals = Animals;
        game.EnterHearts(Offer(card));
        game.LeaveFight(game.Shown<UI_Page_newFight>().m_ReturnButton);

        Assert.Equal(animals, Animals);
        AssertTheZooWorks();
        game.EnterHearts(Offer(card));
        Assert.Equal((FightStateType.Fight, "16/16"), (FightManager.inst.State, game.Shown<UI_Page_newFight>().m_killNum.Text));
    }

    [Fact]
    public void TheCreatureLastTappedIsTheOneThatFights()
    {
        game.OpenCloseUp(fence: 1);
        game.LeaveCloseUp();

        Assert.StartsWith(ConfigManager.monsterConfig[3].res, game.EnterHearts(FightOffer.Strike).Owner.Name);
    }

    [Fact]
    public void WithoutTheZooEveryFightLeadsToTheNext()
    {
        game.EnterHearts(FightOffer.Strike);
        ConfigManager.New_func_zoon_enable = false;
        game.FallInHearts();
        game.LetGo();
        game.WaitUntil(() => game.FindShown<UI_page_result>() is not null);
        game.Tap(game.Shown<UI_panel_result>().m_btn_exit);

        game.WaitUntil(() => Scenes.Current == nameof(ScenesName.NewCombinationlay) && FightManager.inst.State == FightStateType.Fight);
        game.FightHearts(until: () => HeartsPlay.Me.KillNum > 0);
    }

    private static FightOffer Offer(string card) => FightOffer.All.Single(offer => offer.Card == card);

    /// <returns>Whether the fight was won.</returns>
    private bool FightAndCollect(string card, Action fight)
    {
        int animals = Animals;
        Fighter me = game.EnterHearts(Offer(card));
        fight();

        UI_panel_result result = game.WaitForResult().m_pnl;
        bool won = Arena.Current.Rivals<Fighter>().TrueForAll(rival => rival.mIsDie);
        Assert.Equal(won ? "win" : "die", result.m_result.Page);
        Assert.Equal($"{me.KillNum}", game.Shown<UI_cell_result>().m_num.Text);

        int listed = 0;
        int eggs = game.CollectResult(_ => listed = game.AllShown<UI_cell_Aaimal_num>().Sum(line => int.Parse(line.m_num.Text[1..])));
        Assert.Equal(1, eggs);
        Assert.InRange(listed, 1, int.MaxValue);
        AssertTheZooWorks();
        Assert.Equal(animals + listed, Animals);
        Assert.Equal(Animals, game.Zoo.anis.Children.Count);
        return won;
    }

    private void AssertTheZooWorks()
    {
        Assert.Single(Runtime.Current.World.All<PageGameMainNew>());
        Assert.Equal((FightMode.Growth, 1), (ConfigManager.New_Fight, Time.Scale));
        game.WaitUntil(() => game.LyingCoins().Count > 0, seconds: 20);
        Assert.True(game.TapCoins());
        game.WaitForCoinsToLand();
    }
}
