namespace Mergerie.Fight;

// What a fighter's temper and its kills make of it.
public abstract partial class ArenaFighter
{
    private const int LastLevel = 10;
    private const float ArrowSizePerKill = 0.05f, LargestArrowSize = 2;

    /// <summary>The length of an aim arrow of size 1.</summary>
    public const float ArrowLength = 15;

    /// <summary>The temper of a computer fighter; the player has none.</summary>
    public CDifficultConfig? difficultConfig { get; set; }

    /// <summary>How much slower its kills make a fighter, where they do.</summary>
    public float SpeedChangeVal => SumOfLevels(KillNum, static level => level.speed);

    /// <summary>How much a fighter's kills have added to its reach, in lengths of the aim arrow.</summary>
    public virtual float ArrowSize => Math.Min(KillNum * ArrowSizePerKill, LargestArrowSize);

    /// <summary>The reach of a lunge.</summary>
    public virtual float ChangeAttackRange =>
        (difficultConfig?.attackRange ?? ConfigManager.PlayAttackRange) + ArrowSize * ArrowLength;

    /// <summary>Adds a value up over the levels that have been reached.</summary>
    protected static float SumOfLevels(int reached, Func<CLevelExp, float> value)
    {
        float sum = 0;
        for (int level = 1; level <= Math.Min(reached, LastLevel); level++)
            sum += ConfigManager.monLevelDict.TryGetValue(level, out CLevelExp? row) ? value(row) : 0;
        return sum;
    }
}
