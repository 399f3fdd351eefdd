namespace Mergerie.Engine.Objects;

public sealed partial class SceneObject
{
    // The pose in the world is worked out when it is asked for, from what it was made of then: moving an object costs
    // nothing for its descendants, which would otherwise all have to be visited each time a creature takes a step.
    private Matrix4x4 toWorld;
    private int localVersion = 1;
    private int placedLocalVersion;
    private SceneObject? placedParent;
    private int placedParentPose;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            localVersion++;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            localVersion++;
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            localVersion++;
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The scale in the world. Exact unless a turned object sits under an unevenly scaled one.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            Vector3 local = value / (Parent?.Scale ?? Vector3.One);
            if (local.IsFinite())
                LocalScale = local;
        }
    }

    /// <summary>The way the object faces. A zero direction turns nobody.</summary>
    public Vector3 Forward
    {
        get => Vector3.UnitZ.Turned(Rotation);
        set
        {
            if (value.IsFinite() && value.Unit() != Vector3.Zero)
                Rotation = Angles.Facing(value);
        }
    }

    public Vector3 Right => Vector3.UnitX.Turned(Rotation);

    public Vector3 Up => Vector3.UnitY.Turned(Rotation);

    /// <summary>From the object's own space to the world's.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (!IsPlaced)
                Place();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the object or an ancestor has moved, so that what depends on the pose can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            if (!IsPlaced)
                Place();
            return field;
        }
        private set;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the object where it stands, about an axis of the world.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Angles.Around(axis, degrees) * Rotation;

    /// <summary>Turns the object about its own axes.</summary>
    public void TurnLocally(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.Euler(euler));

    /// <summary>Swings the object round a point of the world.</summary>
    public void Orbit(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + (Position - point).Turned(Angles.Around(axis, degrees));
        Turn(axis, degrees);
    }

    private void Place()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        (placedLocalVersion, placedParent, placedParentPose) = (localVersion, Parent, Parent?.PoseVersion ?? 0);
        PoseVersion++;
    }

    /// <summary>Whether the pose in the world still holds: neither the object nor any ancestor has moved since, nor left.</summary>
    private bool IsPlaced =>
        placedLocalVersion == localVersion && placedParent == Parent && (Parent is null || Parent.PoseVersion == placedParentPose);
}
