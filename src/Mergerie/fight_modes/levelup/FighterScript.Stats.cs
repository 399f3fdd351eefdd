/*
 * Works out a fighter's figures afresh at each read from its row, level, talents and buffs, so a
 * new level or an ended buff counts from the next read. RescaleHealth compares MaxHealth with the
 * maximum it remembers to keep the health's share, and ReceiveBlow takes damage and hit ratio from
 * the attacker.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

// What a fighter's row, level, talents and buffs add up to.
public abstract partial class FighterScript
{
    private const float Percent = 0.01f;

    /// <summary>
    /// The player's two gains are rounded up separately: a base of 105, blood 10 and a talent of
    /// 0.05 give 105 + 11 + 6 = 122.
    /// </summary>
    public int MaxHealth => RoleType switch
    {
        ROLE_TYPE.PLAYER => __maxHealth
            + RoundUp(_levelExpCfg.blood * Percent * __maxHealth) + RoundUp(Talent(EBuffType.blood_Add) * __maxHealth),
        ROLE_TYPE.MONSTER => RoundUp((_levelExpCfg.blood * Percent + 1) * __maxHealth),
        _ => __maxHealth,
    };

    /// <summary>A monster gains nothing from the attack buff.</summary>
    public int AttackDamage => RoleType switch
    {
        ROLE_TYPE.PLAYER => RoundUp((_levelExpCfg.hurt * Percent * (1 + Talent(EBuffType.att_Add)) + 1) * BuffedAttack),
        ROLE_TYPE.MONSTER => RoundUp((_levelExpCfg.hurt * Percent + 1) * mStatCfg.attack),
        _ => BuffedAttack,
    };

    public float HitRatio => mStatCfg.hit_ratio * (1 + (RoleType == ROLE_TYPE.PLAYER ? Talent(EBuffType.hitPro_Add) : 0));

    public float Speed
    {
        get
        {
            // The buff doubles the player's base speed but not the level's gain: base 4, gain 1
            // and a talent of 0.5 make 8 + 1.5 = 9.5.
            int boost = Boost(NEW_BUFF_TYPE.SPEED);
            float gained = _levelExpCfg.speed * ConfigManager.MoveSpeedUnit;
            return BaseSpeed * boost + RoleType switch
            {
                ROLE_TYPE.PLAYER => gained * (1 + Talent(EBuffType.moveSpeed_Add)),
                ROLE_TYPE.MONSTER => gained * (1 + Talent(EBuffType.moveSpeed_Add)) * boost,
                _ => gained * boost,
            };
        }
    }

    /// <summary>What is added to the body's scale of 1.</summary>
    public float BodySize => RoleType == ROLE_TYPE.ANIMAL ? 1 : _levelExpCfg.bodySize;

    /// <summary>How far the fighter looks for a target.</summary>
    public float AttackRange => mStatCfg.warn_range * ConfigManager.WarnRangeUnit;

    protected float BaseSpeed => mStatCfg.move_speed * ConfigManager.MoveSpeedUnit;

    /// <summary>
    /// Doubled before the level counts: attack 11, hurt 50 and a talent of 0.2 make the player's
    /// damage 1.6 * 22 = 35.2, rounded up to 36.
    /// </summary>
    private int BuffedAttack => mStatCfg.attack * Boost(NEW_BUFF_TYPE.ATTACK);

    private static int RoundUp(float value) => (int)MathF.Ceiling(value);

    private static float Talent(EBuffType talent) => PlayerDataModel.Instance.GetTelentAddBuff(talent);

    private int Boost(NEW_BUFF_TYPE buff) => IsBuffValid(buff) ? 2 : 1;
}
