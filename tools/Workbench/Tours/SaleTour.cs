/*
 * Stocks a zoo with defective animals, opens the sale directly and takes one picture after tapping
 * the second sale cell.
 */
using Game;

namespace Mergerie.Workbench.Tours;

/// <summary>The sale of defective animals, which no tap leads to.</summary>
public sealed class SaleTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo(player =>
        {
            player.GiveHybrid(2, 6, venue: 1, fence: 1);
            // Counts fall as species rise: five of species 3, down to one of species 7.
            for (int species = 3; species <= 7; species++)
                player.GiveDefectiveAnimals(species, count: 8 - species, price: 40, fence: 1);
        });
        game.OpenSale(1);
        game.Tap(game.AllShown<UI_cell_sale>()[1]);
        game.Wait(0.2f);
        studio.Save("sale");
    }
}
