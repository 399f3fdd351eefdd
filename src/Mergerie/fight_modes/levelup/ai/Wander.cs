/*
 * Sends a FightAI without a target on one random leg after another. stopTime counts from the start
 * of a leg; it cuts off a long one and, for OccMove, holds back the next.
 */
namespace Mergerie.FightModes.LevelUp;

/// <summary>Walks about in short legs until a target turns up.</summary>
public sealed class Wander(FightAI fighter) : AIState(fighter, AIBehavior.Wander, (Transition.FindTarget, AIBehavior.Chase))
{
    private const int wanderScope = 30;
    private const float LongestLeg = 3;
    private const float ShortestPause = 1, LongestPause = 3;

    private float stopTime;
    private float thisStopLimit = ShortestPause;

    public override void DoBeforEnter()
    {
        Fighter.PlayWalk();
        (Agent.Enabled, stopTime) = (false, 0);
    }

    public override void Act()
    {
        stopTime += Time.Delta;
        if (!Agent.Enabled || Fighter.AgentDone())
        {
            // Arriving after 1 second with a limit of 2.5 leaves a pause of 1.5.
            if (Fighter.currentMoveType == MoveType.OccMove && stopTime < thisStopLimit)
                return;

            (stopTime, thisStopLimit) = (0, Chance.Range(ShortestPause, LongestPause));
            Roam(4 * wanderScope);
        }

        // Disabling the agent is what lets the next Act choose a new goal.
        if (stopTime > LongestLeg)
            Agent.Enabled = false;
    }
}
