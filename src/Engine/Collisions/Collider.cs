namespace Mergerie.Engine.Collisions;

/// <summary>A shape that rays hit and bodies meet. It follows its object's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    private int poseVersion = -1;
    private int bodiesVersion = -1;

    /// <summary>A trigger blocks nothing: it only reports what overlaps it. Rays hit it all the same.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers with which it has contacts. Two colliders meet when each has the other's layer here.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    public Bounds WorldBounds
    {
        get
        {
            Update();
            return Bounds;
        }
    }

    /// <summary>Unique in a game, and rising in the order in which colliders first ran.</summary>
    internal int Id { get; set; }

    /// <summary>The running body on its object or on the nearest ancestor, as of the last <see cref="Update"/>.</summary>
    internal Body? Body { get; private set; }

    internal Volume Volume { get; private set; }

    internal Footprint Footprint { get; private set; }

    internal Bounds Bounds { get; private set; }

    /// <summary>
    /// Brings what depends on the object's pose up to date; it costs next to nothing for one that has not moved.
    /// </summary>
    internal void Update()
    {
        int bodies = Runtime.Current.Collisions.BodiesVersion;
        if (poseVersion == Owner.PoseVersion && bodiesVersion == bodies)
            return;

        (poseVersion, bodiesVersion) = (Owner.PoseVersion, bodies);
        Body = Owner.GetAbove<Body>() is { IsRunning: true } body ? body : null;
        Volume = Measure(Vector3.Abs(Owner.Scale));
        Footprint = Volume.Flatten();
        Bounds = Volume.Bounds;
    }

    /// <summary>How far along a ray the collider is entered. A ray that starts inside a simple shape misses it.</summary>
    internal virtual float Cast(in Ray ray, out Vector2 uv)
    {
        uv = default;
        Vector3 origin = Volume.ToLocal(ray.Origin - Volume.Center);
        Vector3 direction = Volume.ToLocal(ray.Direction);
        return Volume.Radius > 0
            ? RayTests.Capsule(origin, direction, Volume.Half, Volume.Radius)
            : RayTests.Box(origin, direction, Volume.Half);
    }

    protected override void OnActivate() => Runtime.Current.Collisions.Add(this);

    protected override void OnDeactivate() => Runtime.Current.Collisions.Remove(this);

    private protected abstract Volume Measure(Vector3 scale);
}
