namespace Mergerie.Harness;

/// <summary>Checks that the game has warned of nothing but what its rules warn of on purpose.</summary>
public static class WarningCheck
{
    /// <summary>
    /// A knock-out player who has fallen, and sees the last rival fall too before any revive, is ranked by those still
    /// standing: nobody. The result page warns of that rank and counts it as the first, as it should. A rank below 0 would
    /// mean a fall counted twice, and is not excused.
    /// </summary>
    public const string RankOfNobody = "ERROR 1 rank 0";

    public static void Take(GameDriver game)
    {
        string? warning = game.Warnings.FirstOrDefault(line => line != RankOfNobody);
        Finding.Unless(warning is null, $"The game warns: {warning}");
    }
}
