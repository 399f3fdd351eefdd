namespace Mergerie.Fight;

/// <summary>Turns its object's first child to face the way that the joystick points.</summary>
public sealed class PlayerMoveComponent : ListeningComponent
{
    protected override void OnFirstRun() => Listen(FightEvents.UpdateForward, context =>
    {
        if (Owner.Children is [var model, ..])
            model.Forward = ((Vector3)context.Data!).Flat();
    });
}
