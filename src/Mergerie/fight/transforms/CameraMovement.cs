using Mergerie.Engine.Collisions;

namespace Mergerie.Fight;

/// <summary>A following camera that climbs toward straight overhead when something stands between it and the player.</summary>
/// <param name="player">The object whose first child is followed.</param>
public sealed class CameraMovement(SceneObject player) : Component
{
    /// <summary>The tag by which a ray knows that it has reached the player.</summary>
    public const string PlayerTag = "Player";

    private const int gears = 5;
    private const float offset = 0.5f, moveSpeed = 100, turnSpeed = 120;

    private SceneObject followTarget = null!;
    private Vector3 dir;

    protected override void OnFirstRun()
    {
        followTarget = player.Children[0];
        dir = Owner.Position - followTarget.Position;
    }

    protected override void OnUpdate()
    {
        Vector3 point = ChooseWatchPoint();
        Owner.Position = Vectors.Blend(Owner.Position, point, Time.Delta * moveSpeed);
        Quaternion turned = Angles.Blend(Owner.Rotation, Angles.Facing(followTarget.Position - point), Time.Delta * turnSpeed);
        Owner.Euler = new Vector3(turned.ToEuler().X, 0, 0);
    }

    private Vector3 ChooseWatchPoint()
    {
        Vector3 normal = followTarget.Position + dir;
        Vector3 overhead = followTarget.Position + Vector3.UnitY * (dir.Length() - offset);
        for (int gear = 0; gear < gears; gear++)
        {
            Vector3 point = Vector3.Lerp(normal, overhead, gear / (gears - 1f));
            if (CheckWatchPoint(point))
                return point;
        }

        return normal;
    }

    private bool CheckWatchPoint(Vector3 point) =>
        Probe.FirstHit(new Ray(point, followTarget.Position - point), out RayHit hit) && hit.Object.Tag == PlayerTag;
}
