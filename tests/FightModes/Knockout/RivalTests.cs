/*
 * Checks the computer's fighters by calling them in at chosen distances and reading their state
 * machine, position or badge. Most checks depend on a rival keeping its place, so its navigation
 * agent is paused while its state machine runs on. The edge and walking checks use a walker
 * instead, which has lost its attack state and so cannot be drawn off course.
 */
using Game;
using Mergerie.Fight;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Tests.FightModes.Knockout;

/// <summary>How the computer's fighters roam, hunt and are pointed out.</summary>
public sealed class RivalTests : KnockoutTest
{
    /// <summary>
    /// The two distances enclose the limit of sight: at 39 the player becomes the target, at 41
    /// there is none.
    /// </summary>
    [Theory]
    [InlineData(39, true)]
    [InlineData(41, false)]
    public void ARivalGoesForWhoeverIsWithinSight(float distance, bool hunts)
    {
        Enter();
        AINewFighter rival = Rooted(CallIn(0, z: -distance));
        Game.Wait(1);

        Assert.Equal(hunts ? Me : null, rival.mFSMSystem.mTarget);
    }

    [Fact]
    public void AChaseIsForTheNearestAndEndsAfterFiveSecondsOrWithABump()
    {
        Enter();
        // The first rival has the second 20 away and the player 30 away, so the nearest is not the
        // player.
        AINewFighter rival = Rooted(CallIn(0, z: -30)), nearer = Rooted(CallIn(20, z: -30));
        Game.WaitUntil(() => rival.mFSMSystem.mTarget is not null);
        Assert.Same(nearer, rival.mFSMSystem.mTarget);

        // The chase is still on after 4.9 seconds and over after 5.1.
        Game.Wait(4.9f);
        Assert.Equal(NewFSMBehavior.Attack, rival.mFSMSystem.currentBehavior);
        Game.Wait(0.2f);
        Assert.Equal(NewFSMBehavior.Wander, rival.mFSMSystem.currentBehavior);

        Game.Wait(1);
        // Setting the two 3 apart makes them bump, and two steps later neither may be attacking.
        Put(nearer, 3, z: -30);
        Game.Step(2);
        Assert.All([rival, nearer], fighter => Assert.Equal(NewFSMBehavior.Wander, fighter.mFSMSystem.currentBehavior));
    }

    [Theory]
    [InlineData(Round)]
    [InlineData(Square)]
    public void ARivalTurnsBackAtTheEdge(int shape)
    {
        Enter(shape);
        AINewFighter rival = CallInWalker(Edge - 5, yaw: 90);
        // Reaching the last unit before the edge comes first, so that the return below proves a
        // turn and not a rival that never got there.
        Game.WaitUntil(() => rival.Owner.Position.X > Edge - 1, seconds: 1);
        Game.WaitUntil(() => rival.Owner.Position.X < Edge - 5);

        Assert.True(rival.IsFighting);
    }

    [Fact]
    public void AWalkToNowhereEndsAtOnce()
    {
        Enter();
        AINewFighter rival = CallInWalker(10);
        rival.StartMove(new Vector3(float.NaN, 0, 0));

        Assert.True(rival.AgentDone());
    }

    [Fact]
    public void EachRivalOutOfSightHasItsBadgeOnTheEdge()
    {
        Enter();
        AINewFighter east = Rooted(CallIn(50)), west = Rooted(CallIn(-50));
        east.killNumExtend = 6;
        Me.attackNewTarget(west);
        Game.Wait(0.5f);

        Assert.Equal(8, Hud.m_arrowPnl.Children.Count);
        // The raised number makes the east rival's badge read 7, which tells it from the others.
        UI_cpt_title badge = Assert.Single(
            Hud.m_arrowPnl.Children.Cast<UI_cpt_title>(), each => each.Visible && each.m_idx.Text == "7");
        Assert.Equal((Hud.Width - 22, east.mTitleIdx), (badge.X, badge.m_idxBg.Index));
    }

    private static AINewFighter Rooted(AINewFighter rival)
    {
        rival.Owner.Require<CustomNavmeshAgent>().Pause = true;
        return rival;
    }
}
