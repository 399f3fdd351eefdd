namespace Mergerie.Engine.Graphics;

/// <summary>Looks along its object's +z and fills the screen with what it sees.</summary>
public sealed class Camera : Component
{
    private Matrix4x4 view;
    private int viewPose = -1;

    /// <summary>The tag of the camera that <see cref="Main"/> finds.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Runtime.Current.Display.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective, and this is half the height of the view in world units.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 2000;

    /// <summary>Below 1, meshes are drawn as coarsely as if they were this much smaller: for a crowded view.</summary>
    public float Detail { get; set; } = 1;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What the screen is cleared to first; none draws over the cameras of a lower <see cref="Order"/>.</summary>
    public Color? Background { get; set; } = 0xCDEBFF;

    public int Order { get; init; }

    /// <summary>It draws after the UI, and so wants no <see cref="Background"/>.</summary>
    public bool IsOverUi { get; init; }

    public Matrix4x4 View
    {
        get
        {
            // Every animator that may be culled asks for it each step, and a camera seldom moves.
            int pose = Owner.PoseVersion;
            if (pose != viewPose)
            {
                view = Matrix4x4.CreateTranslation(-Owner.Position)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
                viewPose = pose;
            }

            return view;
        }
    }

    /// <summary>Into a cube from −1 to 1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 half = HalfViewAt(1);
            float depth = Far - Near;
            return OrthographicSize is null
                ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0)
                : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1);
        }
    }

    /// <summary>x and y from 0 to 1 from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        return new Vector3((seen.XY() / HalfViewAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + new Vector3((point.XY() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z).Turned(Owner.Rotation);

    /// <summary>x and y in pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(start, ScreenToWorld(new Vector3(pixel, Far)) - start);
    }

    protected override void OnActivate()
    {
        List<Camera> cameras = Runtime.Current.Display.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDeactivate() => Runtime.Current.Display.Cameras.Remove(this);

    private Vector2 HalfViewAt(float distance) =>
        new Vector2(Screen.Aspect, 1) * (OrthographicSize ?? distance * MathF.Tan(FieldOfView * Angles.ToRadians / 2));
}
