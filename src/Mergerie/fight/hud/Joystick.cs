using Game;
using Mergerie.Engine.Collisions;

namespace Mergerie.Fight;

/// <summary>The on-screen joystick. It comes to the finger, and steers the player's fighter through the bus.</summary>
public sealed class Joystick(UI_Rocker rocker, Camera camera) : ListeningComponent
{
    private static readonly LayerMask Floor = LayerMask.Of(Layers.Map);

    private Vector2 _startTouchPoint;

    /// <summary>Asked when the finger comes down; false ignores the touch.</summary>
    public Func<bool>? Begins { get; init; }

    /// <summary>Asked when the finger moves; false ignores the move.</summary>
    public Func<bool>? Moves { get; init; }

    /// <summary>Runs when the finger lifts, before the fighter is told.</summary>
    public Action? Ends { get; init; }

    /// <summary>The fighter sets off only once the finger moves, not when it comes down.</summary>
    public bool WaitsForDrag { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>The point of the floor under a pixel; the origin when there is none.</summary>
    public Vector3 GetRasycHitPoint(Vector2 pixel) =>
        Probe.FirstHit(camera.ScreenRay(pixel), out RayHit hit, layers: Floor) ? hit.Point : Vector3.Zero;

    protected override void OnCreate()
    {
        ResetRocker();
        rocker.Visible = true;
        Listen(rocker.TouchBegan, OnRockerTouchBegin);
        Listen(rocker.TouchMoved, OnRockerTouchMove);
        Listen(rocker.TouchEnded, OnRockerTouchEnd);
    }

    private void ResetRocker() =>
        PlaceAt(new Vector2(UiRoot.Current.Width / 2, UiRoot.Current.Height - rocker.m_rockerBg.Height));

    private void PlaceAt(Vector2 point) => rocker.m_rockerBg.Position = rocker.m_dragOne.Position = point;

    private void OnRockerTouchBegin(EventContext context)
    {
        rocker.m_rockerBg.Visible = rocker.m_dragOne.Visible = true;
        if (Begins?.Invoke() == false)
            return;

        PlaceAt(context.Position);
        context.CaptureTouch();
        (_startTouchPoint, IsHeld) = (Input.Position, true);
        if (!WaitsForDrag)
            EventManager.Instance.DispatchEvent(FightEvents.StartMove);
    }

    private void OnRockerTouchMove(EventContext context)
    {
        if (!IsHeld || Moves?.Invoke() == false)
            return;

        Vector2 center = rocker.m_rockerBg.Position, pull = context.Position - center;
        rocker.m_dragOne.Position = center + pull.Unit() * Math.Min(pull.Length(), rocker.m_rockerBg.Height / 2);

        // Measured on the floor, so that the fighter goes the way that the finger does however the camera leans.
        Vector3 direction = GetRasycHitPoint(Input.Position) - GetRasycHitPoint(_startTouchPoint);
        EventManager.Instance.DispatchEvent(FightEvents.UpdateForward, direction);
        EventManager.Instance.DispatchEvent(WaitsForDrag ? FightEvents.StartMove : FightEvents.StayMove);
    }

    private void OnRockerTouchEnd()
    {
        IsHeld = false;
        Ends?.Invoke();
        ResetRocker();
        EventManager.Instance.DispatchEvent(FightEvents.StopMove);
    }
}
