using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Walks from one point of the island to the next, and looks round for someone to bump.</summary>
public sealed class NewNewWander(AINewFighter fighter) : RoamingState<AINewFighter, BaseNewFighter>(fighter)
{
    /// <summary>In the first fight the player is left alone for this long.</summary>
    private const float GraceSeconds = 30;

    protected override bool IsPrey(BaseNewFighter other) =>
        !other.IsInvalidStatus()
        && !(other is PlayerNewFighter { mTimePlayed: <= GraceSeconds } && FightManager.inst.mIsFirstFight);

    protected override void Stroll()
    {
        if (mFighter.AgentDone() && FightManager.inst.mapScaleST is { } island)
            mFighter.StartMove(island.getARandomPos());
    }
}
