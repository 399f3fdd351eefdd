namespace Mergerie.Core;

/// <summary>The names of the events that the core sends on the bus.</summary>
public static class GameEvents
{
    /// <summary>The game is back in the foreground.</summary>
    public const string Active = "GAME_active";

    /// <summary>The game has gone to the background.</summary>
    public const string Deactive = "GAME_deactive";

    public const string MoneyChanged = "UI_moneyChanged";
    public const string EnergyChanged = "UI_energyChanged";
    public const string BrushChanged = "UI_sToolChanged";
    public const string GrinderChanged = "UI_mToolChanged";

    /// <summary>One unit of energy is about to be added.</summary>
    public const string AddEgg = "AddEgg";

    /// <summary>Data: the number of complete venues before the change.</summary>
    public const string VenueStatusChanged = "ZooV2_roomStatusChange";

    /// <summary>Data: the venue that is now complete.</summary>
    public const string VenueUnlocked = "ZooV2_unlockNewRoom";

    public const string AddVenueIcon = "AddZooListIcon";

    /// <summary>Data: the venue. Initiator: the fence.</summary>
    public const string FenceStatusChanged = "Zoo_roomCellStatusChange";

    /// <summary>Data: the venue. Initiator: the fence just bought, or 0 when the whole venue has opened.</summary>
    public const string FenceInfo = "ZooRoomCellInfo";

    /// <summary>Data: the coins to pay, as a float. Initiator: the UI point that they fly from, if any.</summary>
    public const string AddCoinsWithAction = "UI_addCoinMoneyWithAction";
}
