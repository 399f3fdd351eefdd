namespace Mergerie.FightModes.LevelUp;

/// <summary>What the player's fighter is doing by itself.</summary>
public enum PlayerBehavior
{
    Null,

    /// <summary>Looking for a target, or being steered.</summary>
    Idle,

    /// <summary>Turning to face a target.</summary>
    Lock,
    Chase,
    Attack,
    Dead,

    /// <summary>Fallen, while the revive is on offer.</summary>
    Relive,
}
