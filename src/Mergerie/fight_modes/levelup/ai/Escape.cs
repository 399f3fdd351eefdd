/*
 * Drives a FightAI's flight with one timer: it stands still for ConfigManager.escapeTime, then
 * runs for as long. If it is still running when the time is up, it goes back to Wander; if it has
 * arrived, it sets off again.
 */
namespace Mergerie.FightModes.LevelUp;

/// <summary>Cowers, then bolts. If it arrives before it has calmed down, it bolts again.</summary>
public sealed class Escape(FightAI fighter) : AIState(fighter, AIBehavior.Escape, (Transition.StopEscape, AIBehavior.Wander))
{
    private float escapeTime;

    public override void DoBeforEnter()
    {
        Fighter.PlayWalk();
        Agent.Enabled = false;
    }

    public override void Act()
    {
        escapeTime += Time.Delta;
        if ((Agent.Enabled && !Fighter.AgentDone()) || escapeTime < ConfigManager.escapeTime)
            return;

        escapeTime = 0;
        Roam(4 * Fighter.Speed * ConfigManager.escapeTime);
        Fighter.PlayWalk();
    }

    public override void ReasonToTrans()
    {
        if (escapeTime <= ConfigManager.escapeTime)
            return;

        // DoBeforEnter leaves the timer alone, so it is zeroed here for the next flight to begin
        // with a full wait.
        escapeTime = 0;
        Fire(Transition.StopEscape);
    }
}
