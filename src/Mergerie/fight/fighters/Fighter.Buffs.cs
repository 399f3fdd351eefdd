namespace Mergerie.Fight;

// Timed buffs, and the effects that show them.
public abstract partial class Fighter
{
    private readonly Dictionary<NEW_BUFF_TYPE, SceneObject> buffEffects = [];

    public BuffHolderManager mBuffMnger => field ??= new BuffHolderManager(mNeedDispatch: RoleType == ROLE_TYPE.PLAYER, this);

    public bool IsBuffValid(NEW_BUFF_TYPE type) => mBuffMnger.isBuffValid(type);

    /// <summary>Gains or renews a buff.</summary>
    public void TouchABuff(NEW_BUFF_TYPE type)
    {
        mBuffMnger.addBuff(type);
        if (!buffEffects.ContainsKey(type))
            buffEffects[type] = FightManager.inst.AttachEffect(mBUFFHost, EffectOf(type));
        ShowBuff(type, true);
    }

    /// <summary>A buff has ended.</summary>
    public void breakABuff(NEW_BUFF_TYPE type) => ShowBuff(type, false);

    /// <summary>Tells whatever moves the fighter that its speed has changed.</summary>
    public virtual void refreshSpeed()
    {
    }

    private static EFFECT_TYPE EffectOf(NEW_BUFF_TYPE type) => type switch
    {
        NEW_BUFF_TYPE.SPEED => EFFECT_TYPE.ADD_SPEED,
        NEW_BUFF_TYPE.DEFENCE => EFFECT_TYPE.ADD_DEFENCE,
        _ => EFFECT_TYPE.ADD_ATTACK,
    };

    private void ShowBuff(NEW_BUFF_TYPE type, bool shown)
    {
        buffEffects.GetValueOrDefault(type)?.Active = shown;
        if (type == NEW_BUFF_TYPE.SPEED)
            refreshSpeed();
    }
}
