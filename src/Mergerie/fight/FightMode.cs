namespace Mergerie.Fight;

/// <summary>The values of <see cref="ConfigManager.New_Fight"/>: the rule sets.</summary>
public static class FightMode
{
    /// <summary>The hearts arena's strikes, and the level-up fight: only here does experience become eggs.</summary>
    public const int Strike = 1;

    public const int Lunge = 2;
    public const int KnockOut = 3;

    /// <summary>Also the value whenever no fight has been chosen.</summary>
    public const int Growth = 4;
}
