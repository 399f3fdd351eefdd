/*
 * Tests how a monster picks a target, gives up, flees and comes back, by placing rivals around a
 * player's fighter that is pinned for every test. The checks read the monster's state machine,
 * target and health after set times. Dummies serve where a rival must neither move nor fight, so
 * that only the blow dealt by the test matters.
 */
using Mergerie.Core;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Tests.FightModes.LevelUp;

public sealed class FightAITests : LevelUpTest
{
    public FightAITests() => StandStill();

    [Fact]
    public void ItPrefersAnyRivalInSightToANearerPlayer()
    {
        // The hunter stands 6 from the player and 14 from the other rival, yet must choose the
        // rival.
        FightAI other = CallIn(0, 20, dummy: true), hunter = CallIn(0, 6);
        Game.Wait(0.15f);
        Assert.Same(other, hunter._attackTarget);

        Hit(hunter, other);
        Game.Wait(0.15f);

        Assert.Same(Me, hunter._attackTarget);
        Assert.Equal(1, hunter.KillNum);
    }

    [Fact]
    public void AChaseThatGetsNowhereEndsInADaze()
    {
        FightAI hunter = CallIn(0, 16);
        // Without speed the hunter never reaches its target, so the chase must time out between 3
        // and 3.3 seconds.
        hunter.agent.Speed = 0;

        Game.Wait(3);
        Assert.Equal(AIBehavior.Chase, hunter.fsm.currentBehavior);
        Game.Wait(0.3f);
        Assert.Equal(AIBehavior.Daze, hunter.fsm.currentBehavior);
        Game.WaitUntil(() => hunter.fsm.currentBehavior == AIBehavior.Wander, seconds: 2);
    }

    [Fact]
    public void TheChanceOfFlightGrowsWithWoundsAndWithTheAttackersLevel()
    {
        FightAI rival = CallIn(60, 0, dummy: true);
        rival.initHp(100);
        // The values straddle the steps: of 100 health, 80 left gives no chance and 79 gives 10
        // percent. A player at level 3 adds 10 points to each but 85, which stays at 0.
        int[] health = [85, 80, 79, 60, 40, 20];
        Assert.Equal([0, 0, 10, 10, 30, 40], health.Select(PercentAt));

        Me.NowExp = ConfigManager.levelDict[3].startExp;
        Assert.Equal([0, 10, 20, 20, 40, 50], health.Select(PercentAt));

        int PercentAt(int hp)
        {
            rival.NowHp = hp;
            return (int)MathF.Round(100 * rival.FleeChance(Me));
        }
    }

    [Fact]
    public void AFrightenedMonsterCowersAndThenBolts()
    {
        FightAI rival = CallIn(0, 8);
        Game.Wait(0.3f);
        rival.NowHp = 1;
        // Flight is a matter of chance, so the attack is repeated until one of them frightens the
        // monster.
        Game.WaitUntil(() =>
        {
            rival.BeAttacked(Me);
            return rival.fsm.currentBehavior == AIBehavior.Escape;
        });
        Vector3 place = rival.Owner.Position;

        Game.Wait(3.8f);
        Assert.Equal(place, rival.Owner.Position);
        Game.Wait(1.2f);
        Assert.NotEqual(place, rival.Owner.Position);
    }

    [Fact]
    public void AMonsterComesBackOnlyOnceAndIsThenCountedAsStanding()
    {
        int dead = 0;
        FightAI rival;
        // Return is also a matter of chance: fresh monsters are felled until one is down without
        // being finally dead. Those lost for good are counted.
        for (Hit(Me, rival = CallIn(60, 0, dummy: true)); rival.mIsDie; Hit(Me, rival = CallIn(60, 0, dummy: true)))
            dead++;
        // The fallen monster is not counted until it stands up. With 2 dead the display reads 13 /
        // 16, then 14 / 16.
        Assert.Equal($"{15 - dead} / 16", Hud.m_killNum.Text);

        Game.WaitUntil(() => rival.mBodyView.IsActive, seconds: 4.6f);
        Assert.Equal((rival.MaxHealth, $"{16 - dead} / 16"), (rival.NowHp, Hud.m_killNum.Text));

        Hit(Me, rival);
        Game.Wait(1.6f);
        Assert.False(rival.Exists());
    }
}
