/*
 * Checks how energy, tools and speed-up energy come back with time, both while the game runs and
 * while it is closed. Time away is imitated by a saved timestamp in the past or by a restart with
 * a time span; time in play passes through Game.Wait.
 */
using Mergerie.Core;
using Mergerie.Engine.Storage;

namespace Mergerie.Tests.Core;

public sealed class RecoveryTests : PlayerTest
{
    /// <summary>
    /// An interval is 600 seconds. 1300 seconds give two energy and leave 100, so the next is due
    /// in 500, or 8:20. A timestamp 60 seconds ahead takes nothing away but makes the wait 660, or
    /// 11:00. At 8 the countdown gives way to a text.
    /// </summary>
    [Theory]
    [InlineData(5, 1900, 8, "已满")]
    [InlineData(3, 1300, 5, "8分20秒")]
    [InlineData(3, 293, 3, "5分07秒")]
    [InlineData(3, -60, 3, "11分00秒")]
    public void TimeAwayIsCreditedInWholeIntervals(int energy, int secondsAgo, int expected, string countdown)
    {
        SaveData.SetInt("energy", energy);
        SaveData.SetInt("lastEnergyRecoverS", QuarUtils.GetNowTimeS() - secondsAgo);
        List<string> eggs = Bus.Record("AddEgg");

        Assert.Equal((expected, countdown), (Player.Energy, Player.getNextEnergyRecoverTimeStr()));
        Assert.Equal(expected - energy, eggs.Count);
    }

    [Fact]
    public void SpendingAgainLeavesTheRunningIntervalAloneEvenInAPausedFight()
    {
        Player.ShuaZiNum--;
        Game.Wait(200);
        // The interval began with the first spending, so at 200 + 399 = 599 seconds one second is
        // left. Had this line restarted it, 201 would be.
        Player.ShuaZiNum--;
        Player.PauseGame = true;
        Game.Wait(399);
        Assert.Equal((8, "0:01"), (Player.ShuaZiNum, Player.getNextSToolRecoverTimeStr()));

        Game.Wait(2);
        Assert.Equal((9, "9:59", 10), (Player.ShuaZiNum, Player.getNextSToolRecoverTimeStr(), Player.ShaLunNum));
    }

    [Fact]
    public void EnergyIsCappedAndAnnouncesEachEggBeforeTheNewCount()
    {
        Player.Energy = 6;
        List<string> heard = Bus.Record("AddEgg", "UI_energyChanged");

        // From 6 only two fit below the cap of 8, hence two eggs. A full store has no running
        // interval, so its timestamp is 0.
        Player.Energy = 12;

        Assert.Equal(["AddEgg", "AddEgg", "UI_energyChanged"], heard);
        Assert.Equal((8, 0), (SaveData.GetInt("energy"), SaveData.GetInt("lastEnergyRecoverS")));
    }

    /// <summary>
    /// 90 seconds add 50 to the 40. At that rate 300 seconds would pass 100, where it stops, and a
    /// clock set back leaves the 40 alone.
    /// </summary>
    [Theory]
    [InlineData(90, 90)]
    [InlineData(300, 100)]
    [InlineData(-50, 40)]
    public void SpeedUpEnergyRefillsWhileTheGameIsClosed(int secondsAway, float expected)
    {
        Player.AccelerateEnergy = 40;
        Game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(expected, Player.refreshNowAcclerateEnergy());
    }
}
