using Mergerie.Engine.Navigation;

namespace Mergerie.FightModes.Growth;

// Walking, with the engine's agent or with the arena's own.
public sealed partial class AIFighter4
{
    private const float FreeGroundReach = 10;
    private const float ArrivalDistance = 0.5f;

    private Walker? agentOstra;
    private Fight4NavmeshAgent? agent;

    public void StartMove(Vector3 tgtPos)
    {
        agent?.startMove(tgtPos);
        agentOstra?.Halted = false;
        agentOstra?.WalkTo(tgtPos);
    }

    public override void StopMove()
    {
        agent?.stopMove();
        agentOstra?.Halted = true;
    }

    public bool AgentDone() => agent?.isEnd() ?? agentOstra is not { Halted: false, RemainingDistance: >= ArrivalDistance };

    /// <summary>Moves the fighter onto ground that the engine's agent can walk on; false when there is none nearby.</summary>
    public bool fixNavmeshPosition()
    {
        if (!ConfigManager.Fight_4_agent_use_ostra)
            return true;

        Vector3? free = WalkableArea.NearestFreePoint(Owner.Position, FreeGroundReach);
        Owner.Position = free ?? Owner.Position;
        return free is not null;
    }

    private void AddAgent()
    {
        if (ConfigManager.Fight_4_agent_use_ostra)
            agentOstra = Owner.Add(new Walker { Speed = ConfigManager.Fight_4_speed, Brakes = false });
        else
            agent = Owner.Add(new Fight4NavmeshAgent(this));
    }
}
