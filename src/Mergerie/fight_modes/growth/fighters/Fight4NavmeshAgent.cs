using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>The growth arena's own walking agent. A walk's time ignores the speed, so slow fighters stop short.</summary>
public sealed class Fight4NavmeshAgent(BaseFighter4? fighter) : WalkingAgent
{
    private const float ReckonedSpeed = 10;

    public void startMove(Vector3 dstPos) => SetOff(dstPos, ReckonedSpeed);

    protected override void Stride() =>
        Owner.Position += Owner.Forward.Flat() * (Time.Delta * ConfigManager.Fight_4_speed * (fighter?.Speed ?? 1));
}
