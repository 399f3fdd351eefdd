namespace Mergerie.Fight;

/// <summary>Trails the player's fighter, keeping the offset at which the scene placed the camera.</summary>
/// <param name="player">The object whose first child is followed.</param>
public sealed class CameraFollowComponent(SceneObject player) : Component
{
    private const float Pull = 0.1f;

    /// <summary>Added at every step, so that the camera comes to rest ten times as far ahead.</summary>
    public Vector3 mOffset { get; init; } = new(0, 0, 0.9f);

    public Vector3 followV { get; set; }

    protected override void OnFirstRun() => followV = Owner.Position;

    protected override void OnLateUpdate()
    {
        if (player.Children is not [var fighter, ..])
            return;

        Owner.Position = Vector3.Lerp(Owner.Position, fighter.Position + followV, Pull);
        Owner.LocalPosition += mOffset;
    }
}
