/*
 * Checks how defective animals are gathered into groups for sale and how those groups are sold.
 * The first test calls the grouping directly and looks at both its result and the order of the
 * player's list. The second goes through the sale panel, with repeated taps, a reopening and a
 * restart, to show that a group is paid for once and does not come back.
 */
using Game;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Playthroughs;

/// <summary>The sale of defective animals, which only a test opens.</summary>
public sealed class DefectiveSaleTests
{
    /// <summary>An animal is written as its species, its fence and a letter of its own.</summary>
    [Theory]
    [InlineData("31a 41b 31c 31d", "31d x3, 41b x1", "41b 31d 31a 31c")]
    [InlineData("52a 31b 52c 31d", "31d x2", "52a 52c 31d 31b")]
    [InlineData("32a 31b", "31b x1", "32a 31b")]
    public void AFencesAnimalsAreGroupedByLook(string animals, string groups, string order)
    {
        using GameDriver game = GameDriver.StartGame();
        // The animal is the key and its written name the value. In "31a" the species is 3, the
        // fence 1, and the letter only tells it from its like.
        Dictionary<CCompositeFailAni, string> names = animals.Split(' ').ToDictionary(
            name => game.Player.GiveDefectiveAnimals(name[0] - '0', count: 1, price: 1, fence: name[1] - '0')[0]);

        List<CCompositeFailAniNum> found = DefectiveGroups.CreateMonFailList(1, 1);
        // A group is represented by the animal given last: of 31a, 31c and 31d it is 31d. Animals
        // of fence 2 join no group here but stay in the list.
        Assert.Equal(groups, string.Join(", ", found.Select(group => $"{names[group.ani]} x{group.num}")));
        Assert.Equal(order, string.Join(' ', game.Player.compositeFailAniDic[1].Select(animal => names[animal])));
    }

    [Fact]
    public void SelectedGroupsAreSoldOnceAndForGood()
    {
        using GameDriver game = GameDriver.StartZoo(player =>
        {
            player.Money = 0;
            player.BuildFence(1, 2);
            player.GiveDefectiveAnimals(4, count: 1, price: 25, fence: 1);
            player.GiveDefectiveAnimals(3, count: 3, price: 40, fence: 1);
        });
        UI_panel_sell sale = game.Zoo._ui.m_pnl_sale;
        // Fence 2 has no defective animals, so the request ends in its close-up instead of a sale.
        game.OpenSale(2);
        Assert.Equal(ZooMode.CloseUp, game.Zoo.Mode);
        game.LeaveCloseUp();

        game.OpenSale(1);
        Assert.False(sale.m_btn_sale.IsShown);
        // A tap selects a card and a second tap releases it. Three animals at 40 make 120, the one
        // at 25 brings 145, releasing the three leaves 25, and the last two taps leave just the
        // three selected.
        Assert.Equal(["120", "145", "25", "145", "120"], ((string[])["x3", "x1", "x3", "x3", "x1"]).Select(TotalAfterTapping));

        // Both points are kept because the card is gone after the first sale; the later taps must
        // hit the same places and earn nothing more.
        Vector2 card = game.PointOf(Card("x3")), button = game.PointOf(sale.m_btn_sale);
        game.Tap(button);
        game.Tap(card);
        game.Tap(button);
        game.Wait(2);
        Assert.Equal((120, "0"), (game.Player.Money, sale.m_panel_saleCoin.m_coinNum.Text));
        Assert.Equal("x1", Assert.Single(game.AllShown<UI_cell_sale>()).m_monNum.Text);

        game.Tap(sale.m_btnClose);
        game.Wait(1);
        Assert.Equal(ZooMode.Map, game.Zoo.Mode);
        game.OpenSale(1);
        // A total of 25 shows that no selection survived the closing of the panel.
        Assert.Equal("25", TotalAfterTapping("x1"));

        game.RestartZoo(killed: true);
        Assert.Equal(25, Assert.Single(game.Player.compositeFailAniDic[1]).price);

        // Finds a card by its count, which works because the two groups differ in size.
        UI_cell_sale Card(string count) => game.AllShown<UI_cell_sale>().Single(cell => cell.m_monNum.Text == count);

        string TotalAfterTapping(string count)
        {
            game.Tap(Card(count));
            return sale.m_panel_saleCoin.m_coinNum.Text;
        }
    }
}
