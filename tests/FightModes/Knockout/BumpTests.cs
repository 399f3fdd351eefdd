/*
 * Checks how far a bump pushes a fighter, by force or by slide, and who is credited when someone
 * goes over the edge. A walker set 8 units from the player does the bumping, while tests about
 * scoring call attackNewTarget directly to skip the collision. Kills, score, body size and the
 * counter on the page are then compared, some at once and some only after the splash.
 */
using Game;
using Mergerie.Fight;
using Mergerie.FightModes.Knockout;
using Mergerie.Tests.Core;

namespace Mergerie.Tests.FightModes.Knockout;

/// <summary>Who is pushed how far, and who gets the credit for a fall.</summary>
public sealed class BumpTests : KnockoutTest
{
    /// <summary>
    /// Yaw 90 faces the walker and 270 turns the back to it. Face to face, a lead of 3 raises the
    /// speed from 66 to 105.6, which is 1.6 times as much.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 66)]
    [InlineData(3, 90, 105.6f)]
    [InlineData(0, 270, 116.6f)]
    [InlineData(9, 270, 176)]
    public void AForceGoesByTheScoresAndIsStrongerFromBehind(int rivalScore, float myYaw, float speed)
    {
        Enter();
        Put(Me, 0, yaw: myYaw);
        CallInWalker(8).killNumExtend = rivalScore;
        Game.WaitUntil(() => Me.mCustomRigibody.mForceSpeed != default);

        // One step of twenty has worn off already.
        Assert.InRange(-Me.mCustomRigibody.mForceSpeed.X, speed * 0.94f, speed * 0.951f);
        Assert.Equal(myYaw == 270, Game.LogLines.Any(line => line.Contains("Bonus collision")));
    }

    /// <summary>
    /// The same lead lengthens the slide by the same factor, 7 to 11.2, and a bump from behind
    /// doubles it to 14.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 7)]
    [InlineData(3, 90, 11.2f)]
    [InlineData(0, 270, 14)]
    public void ASlideGoesByTheScoresAndIsLongerFromBehind(int rivalScore, float myYaw, float distance)
    {
        Enter(useForce: false);
        Put(Me, 0, yaw: myYaw);
        CallInWalker(8).killNumExtend = rivalScore;
        Game.WaitUntil(() => Me.isColliderProcess);
        // Needs the wait before it: until the bump has begun the flag is still false, and this
        // would pass at once.
        Game.WaitUntil(() => !Me.isColliderProcess);

        Assert.Equal(-distance, Me.Owner.Position.X, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(Round, true)]
    [InlineData(Round, false)]
    [InlineData(Square, true)]
    [InlineData(Square, false)]
    public void WhoeverBumpsAFighterOffGetsTheCreditAndGrows(int shape, bool useForce)
    {
        Enter(shape, useForce);
        // The player stands 3 units inside the edge with the walker 8 further in, so the push
        // leads outward.
        Put(Me, 3 - Edge);
        AINewFighter rival = CallInWalker(11 - Edge);
        Game.WaitUntil(() => !Me.Owner.Active);

        Assert.Equal((1, "9 / 10"), (rival.KillNum, Hud.m_killNum.Text));
        Assert.Contains(Arena.Current.mEffectHost.AllInTree<EffectScript>(), effect => effect.mType == EFFECT_TYPE.WATER_SPLASH);
        Assert.Equal(1.3f, rival.Owner.LocalScale.X, tolerance: 0.01f);
    }

    [Fact]
    public void OnceTheKnockBackHasDiedAwayAFallCreditsNobody()
    {
        Enter();
        AINewFighter rival = CallInWalker(8);
        Game.WaitUntil(() => Me.mCustomRigibody.mForceSpeed != default);
        Put(rival, 0, z: -40);
        // The push wears off over twenty steps, so after 21 the rival, already moved away, has no
        // claim to the fall.
        Game.Step(21);
        Put(Me, Edge + 1);
        Game.Wait(0.5f);

        Assert.Equal((0, 0, false), (rival.KillNum, Me.KillNum, Me.Owner.Active));
    }

    [Fact]
    public void AKillIsWorthTheVictimsKillsTooAndShowsWhenItSplashes()
    {
        Enter();
        List<string> tips = Bus.Record(FightEvents.KillTips);
        UI_player_title title = Me.mPlayerTitleST!._ui;
        AINewFighter rival = CallIn(30);
        rival.KillNum = 4;
        Me.attackNewTarget(rival);
        // Repeats the attack on a rival already beaten; it must not score twice.
        Me.attackNewTarget(rival);
        Game.Step(2);
        // The victim is worth itself and its 4 kills, 5 in all. Tip and counter change at once,
        // but the title still shows 1 and turns to 6 only with the splash.
        Assert.Equal(["KillNumTips 5"], tips);
        Assert.Equal(("1", "9 / 10"), (title.m_titleIdx.m_idx.Text, Hud.m_killNum.Text));

        Game.Wait(0.8f);
        Assert.Equal(("6", "+5", "x 1"), (title.m_titleIdx.m_idx.Text, title.m_addNum.Text, Hud.m_killNumTitle1.Text));
        // Size grows by 0.3 a point: 1 + 5 × 0.3 = 2.5. At 14 points that would be 5.2, but the
        // size below stops at 4.
        Assert.Equal(2.5f, Me.Owner.LocalScale.Y, tolerance: 0.01f);

        Me.attackNewTarget(CallIn(30));
        Game.Wait(0.8f);
        Assert.Equal(("3", "+5"), (title.m_titleIdx.m_idx.Text, title.m_addNum.Text));

        Me.killNumExtend = 14;
        Assert.Equal(4, Me.BodySize, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(-0.05f, "win")]
    [InlineData(0.2f, "die")]
    [InlineData(3, "die")]
    public void WhenEveryoneFallsTheLastToGoWins(float rivalsLater, string outcome)
    {
        Enter();
        List<AINewFighter> rivals = KnockoutPlay.Rivals;
        Tween.After(1, () => Put(Me, Edge + 1));
        // Rivals fall by their own hand, so the player gets no kills. At -0.05 they go just before
        // the player, who wins; at 0.2 or 3 they outlast it.
        Tween.After(1 + rivalsLater, () => rivals.ForEach(rival => rival.attackNewTarget(rival)));

        Assert.Equal(outcome, Game.WaitForResult().m_pnl.m_result.Page);
        Game.Wait(2);
        Assert.Empty(Game.AllShown<UI_page_relive>());
        Assert.Single(Game.AllShown<UI_page_result>());

        // A fallen player is ranked by those still standing, here nobody, and the page warns of that rank.
        Assert.Equal(outcome == "die" ? [WarningCheck.RankOfNobody] : Array.Empty<string>(), Game.Warnings);
    }

    [Fact]
    public void ARevivedPlayerStandsInTheMiddleWithItsScore()
    {
        Enter();
        // One kill makes the score 2, which must outlive the fall.
        Me.attackNewTarget(CallIn(-30));
        Game.Wait(1);
        Put(Me, Edge + 1);
        Game.WaitUntil(() => FightManager.inst.State == FightStateType.Relive);
        FightManager.inst.State = FightStateType.ReliveDo;
        Game.Step();

        // The counter reads 9 because the player is back in and the beaten rival is not.
        Assert.Equal((Vector3.Zero, 2, true, "9 / 10"), (Me.Owner.Position, Me.Score, Me.IsFighting, Hud.m_killNum.Text));
    }
}
