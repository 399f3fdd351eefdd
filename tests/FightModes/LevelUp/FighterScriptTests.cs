/*
 * Tests what the fighters of both sides share: health, experience, buffs and the landing of blows.
 * The talents handed to the base class are in the save before the game starts, so the player's
 * maximum health and the damage it takes already include them. Expected values are therefore
 * worked out from the fighter and the configuration tables instead of being written as fixed
 * numbers.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;
using Mergerie.Tests.Core;

namespace Mergerie.Tests.FightModes.LevelUp;

/// <summary>The player has the second level of the talents for health and for less damage.</summary>
public sealed class FighterScriptTests() : LevelUpTest("""[{"idx":2,"currLevel":2},{"idx":5,"currLevel":2}]""")
{
    private static int LevelTwo => ConfigManager.levelDict[2].startExp;

    [Fact]
    public void TheFirstHitCountsEvenThoughATalentHasRaisedTheMaximum()
    {
        // The talent must really have raised the maximum, or the check after the blow would prove
        // nothing.
        Assert.True(Me.MaxHealth > Me.mStatCfg.hp);

        Hit(CallIn(60, 0, dummy: true), Me, 30);

        Assert.Equal(Me.MaxHealth - 30, Me.NowHp);
        Assert.Equal(Me.HpPercent * 100, Game.Shown<UI_prg_blood>().Value, 0.01f);
    }

    [Fact]
    public void ANewLevelKeepsTheShareOfHealthThenHealsAndGrows()
    {
        Me.NowHp = Me.MaxHealth / 2;
        List<string> heard = Bus.Record(LevelUpEvents.LevelChanged);

        // One point short of the level must raise no event, and the next point exactly one.
        Me.NowExp = LevelTwo - 1;
        Assert.Empty(heard);
        Me.NowExp++;
        Game.Wait(0.6f);

        Assert.Single(heard);
        // The maximum is read after the rise, so the half kept is half of the new maximum, with
        // the level's healing on top. A new maximum of 200 and healing of 30 would give 130.
        Assert.Equal(Me.MaxHealth / 2 + ConfigManager.upgradeConfig[2].hp, Me.NowHp);
        Assert.Equal(1 + ConfigManager.levelDict[2].bodySize, Me.mBodyView.LocalScale.Y, 0.001f);
        Assert.Equal(("LV2", "LV2"), (Hud.m_exp.m_lv.Text, Game.Shown<UI_prg_blood>().m_lv.Text));
    }

    [Fact]
    public void ExperienceStopsAtTheEndOfTheTable()
    {
        CLevelExp last = ConfigManager.levelDict.Values.Last();

        // The amount lies beyond the table, so it is cut to the last level's end and the share of
        // that level stays full.
        Me.NowExp = 10_000;

        Assert.Equal((last.level, last.endExp, 1), (Me.Level, Me.NowExp, Me.NowExpPercent));
    }

    [Fact]
    public void BuffsDoubleSpeedForAnyoneButDamageOnlyForThePlayer()
    {
        FightAI rival = CallIn(60, 0, dummy: true);
        (int damage, float speed) = (Me.AttackDamage, Me.Speed);

        foreach (FighterScript fighter in (FighterScript[])[Me, rival])
            Array.ForEach([NEW_BUFF_TYPE.ATTACK, NEW_BUFF_TYPE.SPEED], fighter.TouchABuff);

        // Both fighters start with equal damage and speed, so the player's figures, read before
        // the buffs, serve as the measure for the rival too.
        Assert.Equal((2 * damage, damage), (Me.AttackDamage, rival.AttackDamage));
        Assert.Equal((2 * speed, 2 * speed), (Me.Speed, rival.agent.Speed));
        Game.Wait(BuffHolder.BuffSeconds + 0.1f);
        Assert.Equal((damage, speed), (Me.AttackDamage, rival.agent.Speed));
    }

    [Fact]
    public void ASwingLandsOnceAndIsSoftenedByTheTalentAndStoppedByTheShield()
    {
        StandStill();
        FightAI rival = CallIn(0, 8);
        Game.WaitUntil(() => Me.NowHp < Me.MaxHealth);
        // The extra half second would let the same swing land again if it could.
        Game.Wait(0.5f);
        // The talent leaves 92 percent of the damage, rounded up: a blow of 55 would be 50.6 and
        // cost 51.
        int left = Me.MaxHealth - (int)MathF.Ceiling(0.92f * rival.AttackDamage);
        Assert.Equal(left, Me.NowHp);

        Me.TouchABuff(NEW_BUFF_TYPE.DEFENCE);
        // A blow that the shield stops still shows its number, as -0, which proves that one
        // arrived.
        Game.WaitUntil(() => Game.ShownTexts().Contains("-0"));

        Assert.Equal(left, Me.NowHp);
    }

    [Fact]
    public void AMissIsShownAndCostsNothing()
    {
        // A hit ratio of 0 turns the blow into a miss. It must not provoke the fighter either,
        // which stays idle.
        FightManager.inst.SetHurt(CallIn(60, 0, dummy: true).Owner, Me.Owner, 50, hitRatio: 0);
        Game.Wait(0.2f);

        Assert.Contains("Miss", Game.ShownTexts());
        Assert.Equal((Me.MaxHealth, PlayerBehavior.Idle), (Me.NowHp, Me.PLAYER_STATE));
        Game.Wait(0.4f);
        Assert.DoesNotContain("Miss", Game.ShownTexts());
    }
}
