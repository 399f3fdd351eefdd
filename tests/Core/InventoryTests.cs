/*
 * Checks what the player model stores and announces for venues, creatures, coins, missions and the
 * arena tutorial. Each test works on the player of the driver that PlayerTest sets up, changes
 * state through Player, the mission manager or SaveData, and then reads the model, the saved
 * strings, the recorded bus events or the tracked ones. Where Game.Restart stands in between, the
 * later assertions depend on what reached the save, so Player is asked again and no creature
 * object from before is trusted to be current.
 */
using Mergerie.Core;
using Mergerie.Engine.Storage;
using Mergerie.Zoo;

namespace Mergerie.Tests.Core;

public sealed class InventoryTests : PlayerTest
{
    [Fact]
    public void OpeningAVenuePutsTheNextOnSaleAndAnnouncesItInOrder()
    {
        // Runs before recording starts, so its own events stay out of the list. It accounts for
        // the 3 at fence 2 of venue 1 in the saved grid below.
        Player.unlockRoomGrids(1, 2);
        List<string> heard = Bus.Record(
            "ZooRoomCellInfo", "Zoo_roomCellStatusChange", "ZooV2_roomStatusChange", "ZooV2_unlockNewRoom", "AddZooListIcon");

        Player.ZooV2FieldUnlock = 1;
        // The same value again must announce nothing: the expected list holds one set of events
        // for two assignments.
        Player.ZooV2FieldUnlock = 1;

        Assert.Equal(
            [
                "ZooRoomCellInfo 1 0", "Zoo_roomCellStatusChange 1 1",
                .. Enumerable.Range(1, 5).Select(fence => $"Zoo_roomCellStatusChange 2 {fence}"),
                "ZooV2_roomStatusChange 0", "ZooV2_unlockNewRoom 1", "AddZooListIcon",
            ],
            heard);
        // Rows are venues and columns are fences. Opening venue 1 turns the row of venue 2 from 1
        // to 2 and adds a row of 1 for venue 3.
        Assert.Equal("[[2,3,2,2,2],[2,2,2,2,2],[1,1,1,1,1]]", SaveData.GetString("zooStatus"));

        // Jumping from 1 to 5 also opens the venues skipped: 1 to 5 are stored as 5, venue 6 as 2
        // and venue 7 as 1.
        Player.ZooV2FieldUnlock = 5;
        Assert.Equal("[5,5,5,5,5,2,1]", SaveData.GetString("zooV2Status"));
    }

    /// <summary>
    /// The result depends on the venue and the open count as well as on the stored number: in the
    /// last row a stored 3 becomes 5 for venue 1 but 1 for venue 3. In the first row venue 3 has no
    /// stored entry and reads as 1.
    /// </summary>
    [Theory]
    [InlineData("[5,1]", 1, new[] { 5, 2, 1 })]
    [InlineData("[1,1,1]", 0, new[] { 5, 1, 1 })]
    [InlineData("[3,4,3]", 1, new[] { 5, 5, 1 })]
    public void OlderVenueStatusesAreConverted(string stored, int open, int[] expected)
    {
        SaveData.SetString("zooV2Status", stored);
        SaveData.SetInt("maxUnlockV2", open);

        Assert.Equal(expected, Enumerable.Range(1, 3).Select(venue => (int)Player.getRoomCellStatus(venue, 0, isroom: true)));
    }

    [Fact]
    public void CreaturesAndDiscoveriesSurviveARestart()
    {
        CZooV2MonsterDetail hybrid = Player.GiveHybrid(13, 7, venue: 1, fence: 2);
        Assert.True(Player.AddMonsterTypeRecord(7, 3, null, hybrid.noPerfectAnimal, isBreed: false));
        Game.Restart();

        CZooV2MonsterDetail loaded = Player.GetZooV2MonsterDetailById(Assert.Single(Player.GetZooV2MonsterList(1)))!;
        Assert.Equivalent(hybrid, loaded);
        Assert.Equal((1, 2, 3), (loaded.id, loaded.type, loaded.starLevel));
        // The pair comes in the other order and after the restart, so false shows both that 7,3
        // and 3,7 are one discovery and that it was saved.
        Assert.False(Player.AddMonsterTypeRecord(3, 7, null, loaded.noPerfectAnimal, isBreed: false));
        // Tuple items are evaluated from left to right, so the types are counted before the new
        // creature arrives. Its id of 2 shows that numbering goes on after a restart.
        Assert.Equal((1, 2), (Player.ZooV2TypeNum, Player.GiveMonster(1).id));
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void ACreatureWithoutAPlaceGoesToTheWarehouseEvenWhenThatIsOverfull()
    {
        // Ids are given in order. Creature 1 takes the fence, 2 finds it taken, 3 and 4 are moved
        // to places that do not accept them, and 5 has no place at all; 2 to 5 must all end up in
        // list 0.
        Player.GiveMonster(1, venue: 1, fence: 1);
        Player.GiveMonster(1, venue: 1, fence: 1);
        Player.MoveCreature(Player.GiveMonster(1), 1, 3);
        Player.MoveCreature(Player.GiveMonster(1), 9, 1);
        Player.GiveMonster(1);
        Game.Restart();

        Assert.Equal([1], Player.GetZooV2MonsterList(1));
        Assert.Equal([5, 2, 3, 4], Player.GetZooV2MonsterList(0));
        Assert.Equal((4, true), (Player.ExceedMaxWarehouseNum(), Player.IsWarehouseFull));
    }

    [Fact]
    public void CoinsBeyond32BitsAreKeptAndDoNotWrapTheMission()
    {
        CMissionConfig earning = ConfigManager.missionDic.Values.First(mission => mission.type == (int)MISSION_TYPE.GET_COIN);
        MissionMnger.Instance.CurMissionIdx = earning.idx;
        // Spending must not count towards earning: after minus 100 and plus 1 the progress is 1.
        Player.Money -= 100;
        Player.Money += 1;
        Assert.Equal(1, Player.MissionProgress);

        // This gain alone is beyond int.MaxValue (2,147,483,647), so the progress has to stop
        // there, and the 7 that follow must not wrap it to a negative number.
        Player.Money = 5_000_000_000;
        Player.Money += 7;
        Game.Restart();

        Assert.Equal((5_000_000_007, int.MaxValue), (Player.Money, Player.MissionProgress));
        Assert.Single(Game.Tracked("mission_finish"));
    }

    [Fact]
    public void ClaimingTheLastMissionPaysItAndEndsTheChain()
    {
        CMissionConfig last = ConfigManager.missionDic.Values.MaxBy(mission => mission.idx)!;
        MissionMnger.Instance.CurMissionIdx = last.idx;
        List<string> payments = Bus.Record("UI_addCoinMoneyWithAction");

        MissionMnger.Instance.ClaimMissionReward();
        // The second claim finds the chain ended, with index -1, and must not pay again.
        MissionMnger.Instance.ClaimMissionReward();

        // The spaces make the reward match as a whole argument and not as part of a longer number.
        Assert.Contains($" {last.reward} ", Assert.Single(payments));
        Assert.Equal(-1, SaveData.GetInt("MissionIdx"));
    }

    [Theory]
    [InlineData(3, true, "96 82 83 85 86")]
    [InlineData(2, false, "96 82 83 102 106 103 107 86")]
    [InlineData(4, true, "")]
    public void TheArenaTutorialFollowsTheFightMode(int mode, bool hasAds, string texts)
    {
        (ConfigManager.New_Fight, ConfigManager.HAS_REWEARD_AD) = (mode, hasAds);
        List<string> shown = [];
        // Walks the guide by hand: GetCondition tells whether there is a step to show at the
        // current index. In mode 4 it is false at once, which gives the empty text.
        for (; Player.GetCondition(); Player.CurrGuideIDX++)
            shown.Add(Player.guideConfigDic[Player.CurrGuideIDX].guideTipsContent);

        Assert.Equal(texts, string.Join(' ', shown));
    }
}
