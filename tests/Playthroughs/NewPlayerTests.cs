/*
 * Lets a bot play a new game until two venues are open and checks that this took three to ten
 * minutes.
 */
namespace Mergerie.Tests.Playthroughs;

public sealed class NewPlayerTests
{
    [Fact]
    public void TheFirstVenueIsCompleteWithinTenMinutes()
    {
        using GameDriver game = GameDriver.StartGame();
        var bot = new Bot(game, new Diary());

        bot.PlayUntilOpen(venues: 2);

        Assert.InRange(bot.Times.Now.TotalMinutes, 3, 10);
        Assert.Equal(2, game.ShownVenue());
    }
}
