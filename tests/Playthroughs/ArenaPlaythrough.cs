using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

/// <summary>A zoo with one creature, from which a test sets out for an arena and to which it comes back.</summary>
public abstract class ArenaPlaythrough : IDisposable
{
    protected GameDriver game { get; } = GameDriver.StartZoo(player => player.GiveMonster(3, venue: 1, fence: 1));

    protected int Animals => ConfigManager.animalList.Sum(animal => game.Player.GetAnimalNumForZooV2(animal.idx));

    /// <summary>How many animals the list of rewards shows just now.</summary>
    protected int AnimalsListed => game.AllShown<UI_cell_Aaimal_num>().Sum(line => int.Parse(line.m_num.Text[1..]));

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks the result, collects it, and checks that the zoo has been paid once.</summary>
    protected void CollectAndCheck(Fighter me, bool won, int animalsBefore, int eggs)
    {
        UI_panel_result result = game.WaitForResult().m_pnl;
        Assert.Equal(won ? "win" : "die", result.m_result.Page);
        Assert.Equal($"{me.KillNum}", game.Shown<UI_cell_result>().m_num.Text);

        int listed = 0;
        Assert.Equal(eggs, game.CollectResult(_ => listed = AnimalsListed));
        Assert.InRange(listed, eggs, int.MaxValue);
        AssertTheZooWorks();
        Assert.Equal(animalsBefore + listed, Animals);
        Assert.Equal(Animals, game.Zoo.anis.Children.Count);
    }

    protected void AssertTheZooWorks()
    {
        Assert.Single(Runtime.Current.World.All<PageGameMainNew>());
        Assert.Equal((FightMode.Growth, 1), (ConfigManager.New_Fight, Time.Scale));
        game.WaitUntil(() => game.LyingCoins().Count > 0, seconds: 20);
        Assert.True(game.TapCoins());
        game.WaitForCoinsToLand();
    }
}
