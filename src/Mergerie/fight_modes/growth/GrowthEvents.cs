namespace Mergerie.FightModes.Growth;

/// <summary>The names of the growth arena's bus events.</summary>
public static class GrowthEvents
{
    /// <summary>Data: the mass that the player gained.</summary>
    public const string MassGained = "Fight4_addMass";

    /// <summary>Data: the player's new mass.</summary>
    public const string PlayerMassChanged = "Fight4_playerMassRefresh";

    public const string ReachedMax = "Fight4_reachMax";

    /// <summary>Data: a mass to give the player for nothing. The game itself never sends it.</summary>
    public const string GiveMass = "Fight4_test_god_add_mass";

    public const string StageChangeStarted = "Fight4_start_mapStageChange";

    /// <summary>Data: the new stage.</summary>
    public const string StageChangeEnded = "Fight4_end_mapStageChange";

    /// <summary>Data: the seconds to wait before flashing.</summary>
    public const string Flash = "Fight4_flash_show";

    public const string TimeDeclined = "Fight4_timeoutAbort";
    public const string TimeAccepted = "Fight4_timeoutAddTime";
}
