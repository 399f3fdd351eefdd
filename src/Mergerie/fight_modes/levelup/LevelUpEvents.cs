namespace Mergerie.FightModes.LevelUp;

/// <summary>The names of the bus events that only the level-up fight uses.</summary>
public static class LevelUpEvents
{
    /// <summary>Data: the player's fighter.</summary>
    public const string ExpChanged = "ExpChanged";

    /// <summary>Data: the player's fighter.</summary>
    public const string LevelChanged = "LevelChanged";

    /// <summary>A fall, a comeback or a kill of the player's. Data, when the player's fighter sends it: its kills.</summary>
    public const string KillCountChanged = "ChangeKillNum";

    /// <summary>Data: the <see cref="BuffScript"/> that a fighter has collected.</summary>
    public const string PickedUp = "Fight1_addBuff";

    /// <summary>Data: the <see cref="BuffScript"/> that is done with.</summary>
    public const string RecyclePickUp = "RecycleBuff";

    /// <summary>Data: the <see cref="NewNewBuff"/> that is done with.</summary>
    public const string RecycleTimedBuff = "NewRecycleBuff";

    /// <summary>Data: an object to be put under the player's root.</summary>
    public const string AdoptCreature = "CreateVivarel";
}
