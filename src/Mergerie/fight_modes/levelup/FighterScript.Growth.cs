using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

// Health, experience and levels, and the pick-ups that give them.
public abstract partial class FighterScript
{
    private const int HeartHealth = 50;
    private const float GrowSeconds = 0.5f;

    private CLevelExp _levelExpCfg = ConfigManager.levelDict[1];
    private HealthPanel? _healthPanel;

    /// <summary>The health of its row, before levels and talents.</summary>
    private int __maxHealth;

    /// <summary>The maximum of which <see cref="_nowHealth"/> is a share.</summary>
    private int _oldMaxHealth;

    private int _nowHealth;

    public int Level { get; private set; } = 1;

    public int NowHp
    {
        get => _nowHealth;
        set
        {
            _nowHealth = Math.Min(value, MaxHealth);
            _healthPanel?.ShowHealth(HpPercent);
            mIsDie |= value <= 0 && misRelived;
        }
    }

    public float HpPercent => (float)_nowHealth / MaxHealth;

    /// <summary>It stops at the end of the last level.</summary>
    public int NowExp
    {
        get;
        set
        {
            int level = ConfigManager.getLevelByExp(value, RoleType);
            _levelExpCfg = (isReadyPlayer() ? ConfigManager.levelDict : ConfigManager.monLevelDict)[level];
            field = Math.Min(value, _levelExpCfg.endExp);
            RescaleHealth();
            AnnounceIfPlayer(LevelUpEvents.ExpChanged);

            if (level > Level)
                CelebrateLevel(level);
            else if (value != 0)
                return;

            Level = level;
            _healthPanel?.ShowLevel(level);
            AnnounceIfPlayer(LevelUpEvents.LevelChanged);
        }
    }

    /// <summary>How far it has come within its level, from 0 to 1.</summary>
    public float NowExpPercent => _levelExpCfg.endExp == _levelExpCfg.startExp
        ? 1
        : (float)(NowExp - _levelExpCfg.startExp) / (_levelExpCfg.endExp - _levelExpCfg.startExp);

    public void initHp(int blood) => __maxHealth = _oldMaxHealth = _nowHealth = blood;

    public void TouchABuff(BuffScript pickUp)
    {
        if (pickUp.mType == BUFF_TYPE.EXP)
        {
            PlayEffect(EFFECT_TYPE.EXP_ADD);
            NowExp++;
        }
        else
        {
            PlayEffect(EFFECT_TYPE.BLOOD_ADD);
            NowHp += HeartHealth;
        }

        EventManager.Instance.DispatchEvent(LevelUpEvents.PickedUp, pickUp);
    }

    /// <summary>Health keeps its share of a new maximum. Done at once, so that no hit or healing is lost to it.</summary>
    private void RescaleHealth()
    {
        int max = MaxHealth;
        if (max != _oldMaxHealth)
            (_nowHealth, _oldMaxHealth) = ((int)((float)_nowHealth / _oldMaxHealth * max), max);
    }

    private void CelebrateLevel(int level)
    {
        NowHp += ConfigManager.upgradeConfig[level].hp;
        changeBodySize();
        PlayLevelUpAction();
    }

    private void changeBodySize()
    {
        mBodyView.TweenScale(BodySize + 1, GrowSeconds).Eased(Ease.SineOut);
        if (_healthPanel?.Holder is { } holder)
            holder.TweenLocalPosition(holder.LocalPosition + Vector3.UnitY, GrowSeconds).Eased(Ease.SineOut);
    }

    private void AnnounceIfPlayer(string change)
    {
        if (isReadyPlayer())
            EventManager.Instance.DispatchEvent(change, this);
    }
}
