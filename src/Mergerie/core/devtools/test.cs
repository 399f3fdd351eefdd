using Mergerie.Engine.Collisions;

namespace Mergerie.Core;

/// <summary>For developers: logs what its object can see.</summary>
public sealed class @test : Component
{
    private const float Reach = 4;

    /// <summary>Logs what lies just ahead.</summary>
    public void Raycast()
    {
        if (Probe.FirstHit(new Ray(Owner.Position + Vector3.UnitY, Owner.Forward), out var hit, Reach))
            Log.Info($"{Owner.Position} to {hit.Point}");
    }

    /// <summary>Logs a target's distance and bearing, and whether they put it within a fighter's sight.</summary>
    public void SectorArea(SceneObject targetTrans)
    {
        Vector3 toTarget = targetTrans.Position - Owner.Position;
        float bearing = Angles.Between(toTarget.Flat(), Owner.Forward.Flat());
        Log.Warning($"{toTarget.Length()} {bearing}");
        if (toTarget.Length() < ConfigManager.dis && bearing < ConfigManager.angle / 2)
            Log.Warning("In EyeSight");
    }
}
