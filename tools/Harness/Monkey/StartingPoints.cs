/*
 * Turns a seed into a started game for the monkey. Start reads the language and the kind of
 * progress from the seed, then starts the game plainly or hands StartZoo one of the methods below
 * to fill in the player's data.
 */
using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>The progress with which a seed begins. Any eight seeds in a row have all four kinds in both languages.</summary>
public static class StartingPoints
{
    private const int Kinds = 4;

    public static GameDriver Start(int seed)
    {
        // The kind changes with each seed, the language after every fourth: seed 5 gives 5 / 4 =
        // 1, odd, so English, and 5 % 4 = 1, so Early.
        var settings = new GameSettings { Language = seed / Kinds % 2 == 0 ? GameSettings.Chinese : GameSettings.English };
        var options = new DriverOptions { Seed = seed * 1000, Settings = settings };
        return (seed % Kinds) switch
        {
            0 => GameDriver.StartGame(options),
            1 => GameDriver.StartZoo(Early, options),
            2 => GameDriver.StartZoo(Late, options),
            _ => GameDriver.StartZoo(Special, options),
        };
    }

    /// <summary>A zoo with something of everything, and more still to buy.</summary>
    public static void Late(PlayerDataModel player)
    {
        (player.Money, player.WarehouseNum) = (1_000_000_000, 16);
        player.CompleteVenues(3);
        player.DiscoverACreature();
        player.GiveAnimals(21, 21, 32, 32, 43, 43, 54, 54, 65, 66, 87, 87, 91, 91, 92, 13, 14, 15);
        // Covers the same three venues as CompleteVenues(3). Hybrids 12, 13 and 14 name a fence;
        // 22, 23 and 24 do not.
        for (int venue = 1; venue <= 3; venue++)
        {
            player.GiveHybrid(venue + 11, 1, venue, fence: venue);
            player.GiveHybrid(venue + 21, venue + 2);
            player.GiveMonster(venue);
        }
    }

    private static void Early(PlayerDataModel player)
    {
        (player.Money, player.ShuaZiNum, player.ShaLunNum) = (20_000, 1, 1);
        player.GiveMonster(1, venue: 1, fence: 1);
        player.GiveAnimals(1, 2, 2, 3);
    }

    private static void Special(PlayerDataModel player)
    {
        (player.IsTeShu, player.WarehouseNum) = (1, 6);
        player.GiveAnimals(3, 4, 5, 6, 7);
    }
}
