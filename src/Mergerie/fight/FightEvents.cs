namespace Mergerie.Fight;

/// <summary>The names of the bus events that the arenas share.</summary>
public static class FightEvents
{
    /// <summary>Data: the new <see cref="FightStateType"/>.</summary>
    public const string StateChanged = "GameStateChange";

    /// <summary>A kill in the level-up fight. Data: the victim's object. Initiator: the killer's.</summary>
    public const string Kill = "KillATarget";

    /// <summary>A kill in any other arena. Data: the victim's object. Initiator: the killer's.</summary>
    public const string ArenaKill = "KillATargetNew";

    /// <summary>Data, when the player's fighter sends it: its kills.</summary>
    public const string RefreshKillCount = "RefreshPlayerKillNum";

    /// <summary>Data: what the player's last kill was worth.</summary>
    public const string KillTips = "KillNumTips";

    public const string RefreshRank = "RefreshRank";
    public const string AllSpawned = "Game_genAllMonsters";

    public const string StartMove = "StartMove";
    public const string StayMove = "StayMove";
    public const string StopMove = "StopMove";

    /// <summary>Data: the joystick's direction in the world.</summary>
    public const string UpdateForward = "UpdateForward";

    /// <summary>Data: a point of the ground.</summary>
    public const string MoveToTarget = "MoveToTarget";

    /// <summary>Data: the <see cref="NEW_BUFF_TYPE"/> that the player gained or renewed.</summary>
    public const string BuffAdded = "UI_buffAdd";

    /// <summary>Data: the <see cref="NEW_BUFF_TYPE"/> that the player lost.</summary>
    public const string BuffRemoved = "UI_buffRemove";

    /// <summary>Data: whether the player won.</summary>
    public const string ResultClosed = "UI_closeResult";

    public const string Left = "UI_leaveGame";
}
