namespace Mergerie.Fight;

/// <summary>The timed buffs of one fighter.</summary>
/// <param name="mNeedDispatch">Announces every buff gained or lost, for the page's buff cells.</param>
/// <param name="mBaseFigher">The fighter.</param>
public sealed class BuffHolderManager(bool mNeedDispatch, Fighter mBaseFigher)
{
    private readonly Dictionary<NEW_BUFF_TYPE, BuffHolder> mBuffDict = [];

    /// <summary>Starts a buff, or gives a running one its full time again.</summary>
    public void addBuff(NEW_BUFF_TYPE type)
    {
        if (mNeedDispatch)
            EventManager.Instance.DispatchEvent(FightEvents.BuffAdded, type);

        if (!mBuffDict.TryGetValue(type, out BuffHolder? holder))
            mBuffDict[type] = holder = new BuffHolder(type, mNeedDispatch, mBaseFigher);
        holder.reUse();
    }

    public bool isBuffValid(NEW_BUFF_TYPE type) => mBuffDict.GetValueOrDefault(type) is { IsValid: true };

    /// <summary>Ends a buff now.</summary>
    public void breakBuff(NEW_BUFF_TYPE type) => mBuffDict.GetValueOrDefault(type)?.breakBUff();
}
