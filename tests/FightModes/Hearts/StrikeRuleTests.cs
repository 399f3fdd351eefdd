/*
 * Checks the rules of the strike mode: what a blow costs, whom it reaches, when rivals hunt or
 * return, and how towers, shields and the heart bar behave. The constructor enters a fresh fight
 * for each test case with the rivals parked, and tests set hearts before they let blows fall. A
 * strike costs both fighters a heart, so the expected numbers have to be worked out for the two
 * sides together.
 */
using Game;
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;
using static Mergerie.Fight.NEW_BUFF_TYPE;

namespace Mergerie.Tests.FightModes.Hearts;

public sealed class StrikeRuleTests : HeartsTest
{
    public StrikeRuleTests() => Enter(FightOffer.Strike);

    /// <summary>
    /// Both lose one heart, a shield saves one and an attack buff takes one more, so ATTACK against
    /// DEFENCE gives 2 and 2 again. With 2 against 1 the player drops to 1 and gains one for the
    /// kill, ending at 2; with 1 against 1 both fall and no heart is gained.
    /// </summary>
    [Theory]
    [InlineData(3, null, 3, null, 2, 2)]
    [InlineData(3, DEFENCE, 3, null, 3, 2)]
    [InlineData(3, ATTACK, 3, DEFENCE, 2, 2)]
    [InlineData(3, DEFENCE, 3, ATTACK, 2, 2)]
    [InlineData(2, null, 1, null, 2, 0)]
    [InlineData(1, null, 1, null, 0, 0)]
    public void AStrikeCostsBothSidesAndAKillBringsAHeart(
        int mine, NEW_BUFF_TYPE? myBuff, int theirs, NEW_BUFF_TYPE? theirBuff, int mineAfter, int theirsAfter)
    {
        AIFighter rival = CallIn(0, 12);
        Arm(Me, mine, myBuff);
        Arm(rival, theirs, theirBuff);

        HoldAndLetGo();

        Assert.Equal((mineAfter, theirsAfter), (Me.Blood, rival.Blood));
        Assert.Equal(5, Me.DistanceTo(rival), 0.01);
        Assert.False(Me.IsBuffValid(DEFENCE) || rival.IsBuffValid(DEFENCE));
        Assert.Equal($"x {(theirsAfter == 0 ? 1 : 0)}", Hud.m_killNumTitle1.Text);
        // Growth needs a kill that the player survives, so the double fall shows a kill but no
        // larger body.
        Assert.Equal(theirsAfter == 0 && mineAfter > 0, Me.mBodyView.LocalScale.X > rival.mBodyView.LocalScale.X);
    }

    [Fact]
    public void OnlyTheNearestWithinReachIsStruck()
    {
        SetHearts(Me, 3);
        AIFighter outOfReach = CallIn(0, -15);
        HoldAndLetGo();
        Assert.Equal((3, 1), (Me.Blood, outOfReach.Blood));

        // Neither stands ahead of the player, who faces +z: a strike picks by distance alone, 13
        // before 14, whereas 15 was out of reach.
        AIFighter far = CallIn(14, 0), near = CallIn(-13, 0);
        HoldAndLetGo();
        Assert.Equal((1, 0), (far.Blood, near.Blood));
    }

    [Fact]
    public void ARivalHuntsOnlyWithAHeartToSpare()
    {
        AIFighter rival = CallIn(0, 10, awake: true);
        Game.Wait(4);
        Assert.Equal(NewFSMBehavior.Wander, rival.mFSMSystem.currentBehavior);

        // The second heart is what turns it from wandering to hunting. The strike costs it one,
        // and the kill raises its maximum to 3.
        SetHearts(rival, 2);
        rival.mBuffMnger.breakBuff(SPEED);
        Put(rival, new Vector3(0, 0, -7));
        Game.WaitUntil(() => Me.Blood == 0);
        Game.Step();
        Assert.Equal((1, 3), (rival.KillNum, rival.mBloodViewST.BloodMax));
    }

    [Fact]
    public void ARivalStruckByAWeakerFighterStrikesBack()
    {
        AIFighter rival = CallIn(0, 12);
        SetHearts(rival, 4);
        SetHearts(Me, 2);
        // This blow takes the rival from 4 to 3; its own strike then costs both a heart, leaving 2
        // and 1.
        rival.beAttacked(Me, 1);
        // CallIn left this flag on to hold the rival still; clearing it only now means the rival
        // acts after it has been hit.
        rival.mIsAttacking = false;

        Game.Wait(0.5f);
        Assert.Equal((1, 2), (Me.Blood, rival.Blood));
    }

    [Fact]
    public void RivalsComeBackOnceAtMostAndOnlyThoseGoneForGoodAreCounted()
    {
        List<AIFighter> rivals = Arena.Current.Rivals<AIFighter>();
        rivals.ForEach(rival => rival.beAttacked(rival, 1));
        Game.Wait(4.6f);

        List<AIFighter> back = rivals.FindAll(rival => rival.IsFighting);
        // How many return is not fixed, but some must and not all 15; the counter adds the player
        // to them.
        Assert.InRange(back.Count, 1, 14);
        Assert.Equal($"{back.Count + 1}/16", Hud.m_killNum.Text);

        back.ForEach(rival => rival.beAttacked(rival, 2));
        // The result can only come if none of them returns a second time.
        Game.WaitForResult();
        Assert.True(FightManager.inst.IsWin);
    }

    [Fact]
    public void FallingWithTheLastRivalEndsTheFightOnce()
    {
        AIFighter last = CallIn(0, 12);
        // Leaves one rival standing, so that a single exchange at one heart each fells the last
        // two fighters together.
        Arena.Current.Rivals<AIFighter>().ForEach(rival => rival.mIsDie = rival != last);
        FightManager.inst.mIsFirstFight = true;
        Me.Blood = 1;
        HoldAndLetGo();
        FightManager.inst.mIsFirstFight = false;

        // Leaves time for a second result page or an offer to revive to turn up, if either were
        // coming.
        Game.Wait(7);
        Assert.Equal(0, Me.Blood);
        Assert.Single(Game.AllShown<UI_page_result>());
        Assert.Empty(Game.AllShown<UI_page_relive>());
    }

    [Fact]
    public void ATowerHealsOnlyTheWoundedAndThenRecharges()
    {
        NewBloodTower tower = SceneObject.Named(PageGameNewFight.TowersRoot)!.Child("2").Require<NewBloodTower>();
        SetHearts(Me, 3);
        Put(Me, tower.Owner.Position - new Vector3(0, 0, 5));
        // A player with full hearts beside the tower must not use up its light.
        Game.Wait(1);
        Assert.True(tower.IsLit);

        Me.Blood = 1;
        Put(Me, Vector3.Zero);
        Game.WalkTo(tower.Owner.Position, within: 5.5f);
        Game.LetGo();
        // The tower gives one heart on arrival, 1 to 2, and is still recharging 15 seconds later;
        // the next comes within another 0.7.
        Game.Wait(15);
        Assert.Equal(2, Me.Blood);
        Game.Wait(0.7f);
        Assert.Equal(3, Me.Blood);
        Game.Shown<UI_prg_bloodAddCD>();
    }

    [Fact]
    public void AShieldSlotIsNeverLeftEmpty()
    {
        SceneObject slot = SceneObject.Named(NewBuffFactory.ShieldSlot)!;
        Put(Me, slot.Position);
        // The player stays on the slot and so takes each shield as it appears. Every round needs a
        // new one within 17 seconds and sees it run out after 10.1.
        for (int round = 0; round < 5; round++)
        {
            Game.WaitUntil(() => Hud.m_buff_dfc.Visible, seconds: 17);
            Game.Wait(10.1f);
            Assert.False(Hud.m_buff_dfc.Visible || Me.IsBuffValid(DEFENCE));
        }
    }

    [Theory]
    [InlineData(1, 19, 17)]
    [InlineData(7, 99, 35)]
    [InlineData(13, 139, 35)]
    public void TheBarGrowsInTwoRows(int hearts, float width, float height)
    {
        Me.mBloodViewST.BloodMax = hearts;
        // Spending one heart tells the filled ones from the maximum. The count of hearts - 1 also
        // requires that raising BloodMax filled the added hearts.
        Me.Blood--;

        UI_prg_bloodNew bar = Me.mBloodViewST._ui;
        Assert.Equal(new Vector2(width, height), bar.Size);
        Assert.Equal(hearts - 1, bar.Children.Cast<UI_cell_hp>().Count(heart => heart.Visible && heart.m_st.Page == "fill"));
    }

    /// <summary>
    /// Sets the hearts first and then the buff, if there is one.
    /// </summary>
    private static void Arm(BaseFighter fighter, int hearts, NEW_BUFF_TYPE? buff)
    {
        SetHearts(fighter, hearts);
        if (buff is { } type)
            fighter.TouchABuff(type);
    }
}
