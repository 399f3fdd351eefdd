/*
 * Checks the rules of the lunge mode: charge, reach, shields, kills, revival, ranking and how
 * rivals hunt. The constructor enters a fresh fight for each test case, with the rivals parked and
 * unable to act, and CallIn brings them in one by one. Blows come from HoldAndLetGo, LungeAt or
 * beAttacked, and their results are read from the fighters, the counter on the page and
 * FightManager.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;

namespace Mergerie.Tests.FightModes.Hearts;

public sealed class LungeRuleTests : HeartsTest
{
    /// <summary>
    /// Steps of holding after which letting go carries the player more than 5 units; four steps
    /// fewer do not.
    /// </summary>
    private const int FullCharge = 43;

    public LungeRuleTests() => Enter(FightOffer.Lunge);

    /// <summary>
    /// The rows vary one condition at a time: at z = 12 a rival 5 to the side falls and one 8 to
    /// the side does not, and straight ahead 16 is too far. The shielded rival survives but loses
    /// its shield.
    /// </summary>
    [Theory]
    [InlineData(FullCharge, 5, 12, false, true)]
    [InlineData(FullCharge - 4, 5, 12, false, false)]
    [InlineData(FullCharge, 8, 12, false, false)]
    [InlineData(FullCharge, 0, 16, false, false)]
    [InlineData(FullCharge, 0, 12, true, false)]
    public void AFullChargeFellsTheFighterAheadUnlessItIsShielded(int heldSteps, float x, float z, bool shielded, bool falls)
    {
        AIFighter rival = CallIn(x, z);
        if (shielded)
            rival.TouchABuff(NEW_BUFF_TYPE.DEFENCE);

        HoldAndLetGo(heldSteps);

        Assert.Equal((falls, falls ? "15/16" : "16/16"), (rival.mIsDie, Hud.m_killNum.Text));
        Assert.Equal(heldSteps == FullCharge, Me.Owner.Position.Length() > 5);
        Assert.Equal((1, false), (Me.Blood, rival.IsBuffValid(NEW_BUFF_TYPE.DEFENCE)));
        Assert.Empty(FightManager.inst.recordTimeList);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoThatLungeAtEachOtherTheFirstHits(bool playerFirst)
    {
        AIFighter rival = CallIn(0, 12);
        // Turns the parked rival to the player, so that both lunges are aimed and only their order
        // differs.
        rival.LeanToward(Me.Owner.Position, 1);
        (BaseFighter first, BaseFighter second) = playerFirst ? (Me, rival) : ((BaseFighter)rival, (BaseFighter)Me);

        first.LungeAt(second);
        // One step's lead decides it: the second fighter's lunge must not cost the first its
        // heart.
        Game.Step();
        second.LungeAt(first);
        Game.Wait(0.3f);

        Assert.Equal((1, 0), (first.Blood, second.Blood));
    }

    [Fact]
    public void KillsLengthenTheLungeAndSlowTheFighter()
    {
        float speed = Me.Speed;
        Me.KillNum = 2;
        // Two kills take off the speed entries of levels 1 and 2 together, times ten.
        Assert.Equal(speed - 10 * (ConfigManager.monLevelDict[1].speed + ConfigManager.monLevelDict[2].speed), Me.Speed, 0.001);
        Me.KillNum = 50;
        Assert.Equal(45, Me.ChangeAttackRange);
    }

    [Fact]
    public void ARevivedPlayerComesBackWholeAndIsLeftAloneForTwoSeconds()
    {
        AIFighter rival = CallIn(0, 8);
        Me.beAttacked(rival, 1);
        Game.WaitUntil(() => FightManager.inst.State == FightStateType.Relive);
        Assert.Equal("15/16", Hud.m_killNum.Text);

        // Writing this state accepts the revive. The player stays off the rival's list at 1.9
        // seconds and is on it at 2.1.
        FightManager.inst.State = FightStateType.ReliveDo;
        Game.Wait(1.9f);
        Assert.Equal((1, "16/16"), (Me.Blood, Hud.m_killNum.Text));
        Assert.DoesNotContain(Me, rival.FairGame());
        Game.Wait(0.2f);
        Assert.Contains(Me, rival.FairGame());

        // A second fall ends the fight, with no further offer to revive.
        Me.beAttacked(rival, 1);
        Game.Wait(1.1f);
        Assert.Equal(FightStateType.Over, FightManager.inst.State);
    }

    [Fact]
    public void TheRankingKeepsEqualsInOrderAndBlanksEveryRowBeyondTheLastFighter()
    {
        List<AIFighter> rivals = Arena.Current.Rivals<AIFighter>();
        (rivals[1].mName, rivals[1].KillNum) = ("Sixteen letters!", 2);
        // The slice is a new list of the same fighters, so three remain: rivals[1] leads with 2
        // kills, and the player and rivals[0] tie at none. Two rows stay blank, and the last
        // repeats the player with its rank, 2.
        rivals[2..].ForEach(rival => rival.mIsDie = true);

        EventManager.Instance.DispatchEvent(FightEvents.RefreshRank);

        List<UI_cellRank> rows = [.. Hud.m_rank.m_Rank.Children.Cast<UI_cellRank>()];
        Assert.Equal(["Sixteen letter...", Me.mName, rivals[0].mName, "", "", Me.mName], rows.Select(row => row.m_name.Text));
        Assert.Equal("2", rows[^1].m_title.Text);
    }

    [Fact]
    public void NoRivalIsHeldStillByAWallOrAnObstacle()
    {
        // Out of the rivals' sight, the player watches them hunt each other from the wall and from the foot of a tower.
        Me.mIsReliving = true;
        List<AIFighter> rivals = [CallIn(25, 15, awake: true), CallIn(29, 17, awake: true), CallIn(95, -60, awake: true)];
        rivals.Add(CallIn(80, -60, awake: true));
        for (int period = 0; period < 8; period++)
        {
            List<Vector3> before = rivals.ConvertAll(rival => rival.Owner.Position);
            HashSet<AIFighter> moved = [];
            for (int second = 0; second < 7; second++)
            {
                Game.Wait(1);
                // A rival counts once it has been more than 1 unit from its starting place at any
                // of the seven samples, or is dead, so one that circles back is not taken for
                // stuck.
                moved.UnionWith(rivals.Where((rival, i) => rival.mIsDie || (before[i] - rival.Owner.Position).Length() > 1));
            }

            Assert.Equal(rivals.Count, moved.Count);
        }
    }

    [Fact]
    public void AHunterWhoseRunMeetsNobodyWaitsWhereItEnds()
    {
        // From near a corner, the run ends well inside the walls; the player is out of sight, and the target out of play.
        Me.mIsReliving = true;
        Put(Me, new Vector3(-60, 0, 60));
        Vector3 start = new(-88, 0, -60), ahead = Vector3.Normalize(new Vector3(2, 0, 1));
        AIFighter hunter = CallIn(0, 0, awake: true), quarry = CallIn(0, 0);
        Put(hunter, start);
        Put(quarry, start + 40 * ahead);
        // With its target inactive the hunter hits nobody, so it runs on past the 40 units to the
        // full 200.
        quarry.Owner.Active = false;

        (hunter.mFSMSystem.mTarget, hunter.agent.Enabled) = (quarry, true);
        hunter.mFSMSystem.ChangeBehavior(NewTransition.FindTarget);
        // Gives the run a second to get under way before arrival is asked for.
        Game.Wait(1);
        Game.WaitUntil(() => hunter.agent.HasArrived, seconds: 20);
        Game.Wait(0.5f);
        Vector3 end = hunter.Owner.Position;
        Game.Wait(6);

        Assert.Equal(NewFSMBehavior.Attack, hunter.mFSMSystem.currentBehavior);
        Assert.InRange((hunter.Owner.Position - end).Length(), 0, 0.5f);
        // From (-88, -60), 200 units along (2, 1) end near (91, 29).
        Assert.InRange((end - start - 200 * ahead).Length(), 0, 3);
    }
}
