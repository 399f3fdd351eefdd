namespace Mergerie.Zoo;

/// <summary>Moves the map's camera along the row of venues, and down to a fence. Venues count from 0; places are local.</summary>
public sealed class MapCamera
{
    /// <summary>How far short of a venue the camera stands.</summary>
    private const float Setback = 128;

    /// <summary>The share of the remaining way that one step covers.</summary>
    private const float Easing = 0.15f;

    private const float SnapSeconds = 0.13f;
    private const float FlightSeconds = 0.5f;
    private const float CloseUpPitch = 35;
    private const float DoorHeight = 30;
    private const float TallScreenZoom = 5;
    private const float TallScreenTilt = 2;

    private readonly SceneObject eye;
    private readonly Vector3 mCameraInitPos, mCameraInitAngle;

    public MapCamera(Camera camera)
    {
        eye = camera.Owner;
        if (Screen.Height / Screen.Width >= 2)
        {
            camera.FieldOfView += TallScreenZoom;
            eye.LocalEuler += Vector3.UnitX * TallScreenTilt;
        }

        mCameraInitAngle = eye.LocalEuler;
        mCameraScrollPos = mCameraInitPos = eye.LocalPosition;
    }

    /// <summary>Where the camera is heading while the map is shown.</summary>
    public Vector3 mCameraScrollPos { get; private set; }

    /// <summary>One step's move toward the target.</summary>
    public void Follow() => eye.LocalPosition = Vector3.Lerp(eye.LocalPosition, mCameraScrollPos, Easing);

    public void Scroll(float distance) => mCameraScrollPos += Vector3.UnitZ * distance;

    /// <summary>Sets the target only: <see cref="Follow"/> makes the move.</summary>
    public void HeadFor(int venue) => mCameraScrollPos = mCameraInitPos + Vector3.UnitZ * venue * ZooMap.ZooRoomOffset;

    /// <summary>Heads for a place low over the ground, half way to a venue from the one before.</summary>
    public void refreshCameraPosToRoomDoor(int venue) =>
        mCameraScrollPos = mCameraInitPos with { Y = DoorHeight, Z = mCameraInitPos.Z + (venue - 0.5f) * ZooMap.ZooRoomOffset };

    /// <summary>Snaps to a venue.</summary>
    public void mCameraMove(int a) => SlideTo(a, SnapSeconds);

    public void FlyInto(ZooRoomCell fence)
    {
        mCameraScrollPos = eye.LocalPosition with { Y = mCameraScrollPos.Y };
        Tween.KillAll(eye);
        eye.TweenLocalPosition(fence.mCameraMonsterPos, FlightSeconds).Eased(Ease.SineOut);
        eye.TweenLocalRotation(Vector3.UnitX * CloseUpPitch, FlightSeconds).Eased(Ease.SineOut);
    }

    public void FlyBackTo(int venue)
    {
        Tween.KillAll(eye);
        SlideTo(venue, FlightSeconds).Eased(Ease.SineOut);
        eye.LocalEuler = Vector3.UnitX * mCameraInitAngle.X;
    }

    private Tween SlideTo(int venue, float seconds)
    {
        mCameraScrollPos = new Vector3(0, mCameraScrollPos.Y, venue * ZooMap.ZooRoomOffset - Setback);
        return eye.TweenLocalPosition(mCameraScrollPos, seconds);
    }
}
