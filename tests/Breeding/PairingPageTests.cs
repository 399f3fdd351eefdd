/*
 * Opens the pairing page straight on the zoo's UI and works it by taps: choosing a pair, paying
 * for the merge, scrolling, closing and wiping the player's data. Each test calls Open first,
 * since it sets the page that Panel reads. Requests that the page sends to the rest of the game
 * are checked as recorded events, and costs on the player's money.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Tests.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Breeding;

/// <summary>Nothing opens the pairing page, but it works when it is opened. A new player has animals 1 and 2.</summary>
public sealed class PairingPageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo();
    private PageBreed page = null!;

    private UI_panel_breed Panel => page._ui.m_pnl;

    private List<UI_cell_Aaimal_02> Cards => game.AllShown<UI_cell_Aaimal_02>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoAreChosenAThirdIsIgnoredAndAChoiceCanBeTakenBack()
    {
        Open(3);
        // Animals 1, 2 and 3 are tapped in turn; the first two fill the pair, so the third tap
        // changes nothing.
        Cards.ForEach(game.Tap);
        SceneObject left = Panel.m_animal_one.View!.Target!, right = Panel.m_animal_two.View!.Target!;
        Assert.True(left.LocalPosition.X < 0 && right.LocalPosition.X > 0);
        Assert.Equal(["yes", "yes", "no"], Cards.Select(card => card.m_isDuigou.Page));
        Assert.Equal($"{PriceOf(1, 2)}", Panel.m_btn_breed.m_price.Text);
        Assert.False(Panel.m_btn_nextpage.Visible);

        game.Tap(Cards[0]);
        // Taking one back empties its place, and without a full pair there is no price.
        Assert.Equal(("?", null), (Panel.m_btn_breed.m_price.Text, Panel.m_animal_one.View.Target));

        game.Tap(Cards[0]);
        game.Wait(0.5f);
        // Choosing the animal again brings back the same model, so taking it back must not destroy
        // it.
        Assert.Same(left, Panel.m_animal_one.View.Target);
        Assert.Equal((new Vector3(0, 0, -200), true), (left.LocalPosition, left.IsActive));
    }

    [Fact]
    public void TheMergeCostsBothPricesOrAsksForWhatIsMissing()
    {
        List<string> heard = Bus.Record(ZooEvents.GoldSupply, MergeEvents.Merge);
        (ConfigManager.HAS_REWEARD_AD, game.Player.Money) = (false, PriceOf(1, 2) - 7);
        Open();
        game.Tap(Cards[1]);
        // With one animal chosen this tap must do nothing, as the list of events below confirms.
        game.Tap(Panel.m_btn_breed);
        game.Tap(Cards[0]);
        game.Tap(Panel.m_btn_breed);
        // The player was 7 short, so 10 more cover the price and leave 3.
        game.Player.Money += 10;
        game.Tap(Panel.m_btn_breed);

        // The first tap with a full pair asks for the missing 7, the second merges. The animals
        // are named in the order in which they were chosen.
        Assert.Equal(["UI_goldSupply 7", "ZooV2_merge 2 1"], heard);
        Assert.Equal((3, false, null), (game.Player.Money, page._ui.Visible, page.mSaveFirstAnimalDate));
        Assert.NotNull(game.FindShown<UI_page_merge>());
    }

    [Fact]
    public void ALongListShowsWhichWayItGoesOnAndAnEmptyOneSaysSo()
    {
        Open(3, 4, 5);
        Assert.Equal((false, true), (Panel.m_btn_uppage.Visible, Panel.m_btn_nextpage.Visible));
        // Dragging to the left brings up the end of the row, so the arrows change places.
        game.Drag(Cards[2], new Vector2(-400, 0));
        game.Wait(1);
        Assert.Equal((true, false), (Panel.m_btn_uppage.Visible, Panel.m_btn_nextpage.Visible));

        game.Player.RemoveAnimalForZooV2(1, 2);
        game.Player.RemoveAnimalForZooV2(3, 4);
        // Each call names two animals, and 5 is the last one left, so it fills both places.
        game.Player.RemoveAnimalForZooV2(5, 5);
        page.openPage();
        Assert.Empty(Cards);
        Assert.Same(Panel.m_empty, game.ShownText("还没有动物"));
    }

    [Fact]
    public void ATapBesideThePanelsClosesAndOneOnThemDoesNot()
    {
        List<string> heard = Bus.Record(ZooEvents.CloseBreed);
        Open();
        game.Tap(UiRoot.ToScreen(Panel.m_unknow.RootCenter));
        // A point at nine tenths of the panel's size, near its far corner, still counts as on the
        // panel.
        game.Tap(UiRoot.ToScreen(Panel.m_img_bla.ToRoot(Panel.m_img_bla.Size * 0.9f)));
        Assert.Empty(heard);

        game.Tap(Vector2.One);
        // The event alone does not take the page away, so the button can still be tapped and sends
        // a second one.
        game.Tap(Panel.m_btnClose);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void TheDevelopersButtonIsHiddenAndWipesAllButTheGroup()
    {
        (int group, long money) = (game.Player.mAbTestType, game.Player.Money);
        Open();
        UiObject button = Panel.Child("n52");
        Assert.False(game.CanTouch(button));

        // The test has to show the button itself, as a player cannot reach it.
        button.Visible = true;
        game.Tap(button);
        // Restarting as after a kill checks the stored data and not what was left in memory.
        game.RestartZoo(killed: true);

        PlayerDataModel player = game.Player;
        Assert.Equal((group, 0), (player.mAbTestType, player.StartMain));
        Assert.Equal((money + 1_000_000, 3), (player.Money, player.GetAnimalNumForZooV2(2)));
    }

    private static int PriceOf(params int[] animals) => animals.Sum(animal => ConfigManager.animalConfig[animal].mergePrice);

    private void Open(params int[] moreAnimals)
    {
        // Given before the page opens, so that its list already includes them.
        game.Player.GiveAnimals(moreAnimals);
        page = game.Zoo._ui.Open<PageBreed>(UI_page_breed.CreateInstance());
        game.Step(2);
    }
}
