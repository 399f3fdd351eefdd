using Mergerie.Engine.Collisions;

namespace Mergerie.FightModes.Growth;

/// <summary>Sits on the camera, and makes whatever stands between it and the player see-through.</summary>
public sealed class ClearSight : Component
{
    private readonly List<RayHit> hits = [];

    public SceneObject? transform_player { get; set; }

    public float detection_diatance { get; init; } = 75;

    public float distanceScale { get; init; } = 1;

    public float alpha { get; init; } = 0.4f;

    /// <summary>A collider on the detectors' layer stands for its parent.</summary>
    public bool shouldDetectParent { get; init; } = true;

    protected override void OnUpdate()
    {
        if (!transform_player.Exists())
            return;

        var sight = new Ray(Owner.Position, transform_player.Position - Owner.Position);
        Probe.AllHits(sight, hits, detection_diatance * distanceScale);
        foreach (RayHit hit in hits)
        {
            // A fighter has no mesh of its own, so the pass ends at the player at the latest.
            if (OccluderOf(hit.Object) is not { } occluder)
                return;

            occluder.GetOrAdd<AutoTransparent>().set_obj_transparent_and_change_gamelayer(alpha);
        }
    }

    private SceneObject? OccluderOf(SceneObject hit)
    {
        if (hit.Get<MeshView>() is not null)
            return hit;

        bool standsForParent = shouldDetectParent && hit.Layer == Layers.AlphaDetecter;
        return standsForParent && hit.Parent?.Get<MeshView>() is not null ? hit.Parent : null;
    }
}
