namespace Mergerie.Fight;

/// <summary>Where the running fight stands.</summary>
public enum FightStateType
{
    /// <summary>There has been no fight yet.</summary>
    init,
    Ready,
    Fight,

    /// <summary>The player's fighter has fallen and a revive is on offer.</summary>
    Relive,

    /// <summary>The revive was granted.</summary>
    ReliveDo,
    Pause,
    Over,
}
