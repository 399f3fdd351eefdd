namespace Mergerie.Fight;

public enum NEW_BUFF_TYPE
{
    SPEED = 1,
    DEFENCE,
    ATTACK,
}

/// <summary>The timed buffs of one fighter. They end with it.</summary>
/// <param name="needDispatch">Announces every buff gained or lost, for the page's buff cells.</param>
/// <param name="fighter">Is told when a buff ends.</param>
public sealed class BuffHolderManager(bool needDispatch, Fighter fighter)
{
    public const float BuffSeconds = 10;

    private readonly Dictionary<NEW_BUFF_TYPE, Tween> mBuffDict = [];

    /// <summary>Starts a buff, or gives a running one its full time again.</summary>
    public void addBuff(NEW_BUFF_TYPE type)
    {
        Announce(FightEvents.BuffAdded, type);
        mBuffDict.GetValueOrDefault(type)?.Kill();
        mBuffDict[type] = Tween.After(BuffSeconds, () => breakBuff(type)).For(fighter);
    }

    public bool isBuffValid(NEW_BUFF_TYPE type) => mBuffDict.ContainsKey(type);

    /// <summary>Ends a buff now.</summary>
    public void breakBuff(NEW_BUFF_TYPE type)
    {
        if (!mBuffDict.Remove(type, out Tween? timer))
            return;

        timer.Kill();
        fighter.breakABuff(type);
        Announce(FightEvents.BuffRemoved, type);
    }

    private void Announce(string change, NEW_BUFF_TYPE type)
    {
        if (needDispatch)
            EventManager.Instance.DispatchEvent(change, type);
    }
}
