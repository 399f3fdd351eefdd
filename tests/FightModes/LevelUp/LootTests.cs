/*
 * Tests the loot of a level-up fight: what falls, when it can be picked up, how it is pooled, and
 * the timed buffs in their slots. The base class has stopped the factory's routines and cleared
 * the field, so a test sees only the items it causes. Waits are set just before and after a
 * landing, a new star or a restock.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Tests.FightModes.LevelUp;

public sealed class LootTests : LevelUpTest
{
    [Fact]
    public void AFallenFighterDropsAHeartAndStarsByItsLevelWithinTheWallsAndTakesNoneBack()
    {
        // At 94 the rival lies close to the wall, so loot scattered evenly around it would pass
        // 97.
        FightAI rival = CallIn(94, 0, dummy: true);
        rival.NowExp = ConfigManager.monLevelDict[2].startExp;

        Hit(Me, rival);
        Game.Wait(1);

        Assert.Equal([BUFF_TYPE.BLOOD, .. Enumerable.Repeat(BUFF_TYPE.EXP, 13)], LevelUpPlay.Loot.Select(item => item.mType));
        Assert.All(LevelUpPlay.Loot, item => Assert.InRange(item.Owner.Position.X, 84, 97));
    }

    [Fact]
    public void PickUpsAreTakenOnlyOnceTheyHaveLandedAndAreThenReused()
    {
        Me.NowHp = 20;
        Array.ForEach([BUFF_TYPE.BLOOD, BUFF_TYPE.EXP], type => Factory.genABuffForGuide(type, Me.Owner.Position));
        BuffScript heart = LevelUpPlay.Loot[0];

        // At 0.6 seconds the items are still falling and change nothing. At 0.8 the heart has
        // given 50 health and the star 1 experience.
        Game.Wait(0.6f);
        Assert.Equal((20, 0), (Me.NowHp, Me.NowExp));
        Game.Wait(0.2f);
        Assert.Equal((70, 1), (Me.NowHp, Me.NowExp));

        Factory.genABuffForGuide(BUFF_TYPE.BLOOD, Me.Owner.Position);
        // The heart taken before must come back as the same object, and it heals again, from 70 to
        // 120.
        Assert.Same(heart, Assert.Single(LevelUpPlay.Loot));
        Game.Wait(0.8f);
        Assert.Equal(120, Me.NowHp);
    }

    [Fact]
    public void OnceTheLimitHasBeenMadeNoMoreAppearEvenFromThePool()
    {
        // The loop asks for one more than the limit, and that last request must yield nothing.
        for (int i = 0; i <= ConfigManager.maxBuffLimit; i++)
            Factory.genABuff(BUFF_TYPE.EXP);
        Assert.Equal(ConfigManager.maxBuffLimit, LevelUpPlay.Loot.Count);

        // Recycling empties the field but does not lower the number already made, so the limit
        // still holds.
        LevelUpPlay.Loot.ForEach(Factory.recycleBuff);
        Factory.genABuff(BUFF_TYPE.EXP);

        Assert.Empty(LevelUpPlay.Loot);
    }

    [Fact]
    public void StarsComeEveryTwoSecondsAndAllGoWhenTheFightEnds()
    {
        // An inactive player cannot pick up the stars that are to be counted: one at once, one at
        // 2 and one at 4 seconds.
        Me.Owner.Active = false;
        Factory.StartCreateBuff();
        Game.Wait(4.1f);
        Assert.Equal(3, LevelUpPlay.Loot.Count);

        FightManager.inst.forceQuitGame();
        Game.Wait(2);

        Assert.Empty(LevelUpPlay.Loot);
    }

    [Fact]
    public void ASlotGivesItsBuffAndIsRestockedFifteenSecondsLater()
    {
        NewNewBuff buff = LevelUpPlay.TimedBuffs[0];
        SceneObject slot = buff.Owner.Parent!;
        Me.Owner.Position = slot.Position;
        Game.Wait(0.5f);
        // The player leaves the slot, or it would take the new buff as soon as that appeared.
        Me.Owner.Position = Vector3.Zero;

        Assert.True(Me.IsBuffValid(buff.mType) && slot.Child(BuffSlots.EmptyLook).IsActive);
        Assert.Single(Game.AllShown<UI_cell_buff>());
        Game.Wait(14.5f);
        Assert.Null(slot.GetInTree<NewNewBuff>());
        Game.Wait(0.5f);
        Assert.NotNull(slot.GetInTree<NewNewBuff>());
    }
}
