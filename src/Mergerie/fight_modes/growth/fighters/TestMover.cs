namespace Mergerie.FightModes.Growth;

/// <summary>Walks its object toward a target, for trying a scene out. No scene of the game has one.</summary>
public sealed class TestMover : Component
{
    private const float ArrivalDistance = 1.1f;
    private const float TurnShare = 0.2f;

    public SceneObject? mTarget { get; set; }

    public float SpeedMove { get; init; } = 20;

    protected override void OnUpdate()
    {
        if (!mTarget.Exists() || Vector3.Distance(mTarget.Position, Owner.Position) <= ArrivalDistance)
            return;

        Owner.Position += Owner.Forward * (Time.Delta * SpeedMove);
        Owner.Rotation = Angles.Blend(Owner.Rotation, Angles.Facing(mTarget.Position - Owner.Position), TurnShare);
    }
}
