namespace Mergerie.Content.Modelling;

/// <summary>An ellipsoid that other shapes are placed on, by yaw (from +z toward +x) and elevation in degrees.</summary>
public readonly record struct Oval(Vector3 Centre, Vector3 Radii)
{
    /// <summary>A point of the surface, or <paramref name="lift"/> above it.</summary>
    public Vector3 At(float yaw, float elevation, float lift = 0) =>
        Centre + Direction(yaw, elevation) * (Radii + new Vector3(lift));

    public Vector3 Normal(float yaw, float elevation) => Vector3.Normalize(Direction(yaw, elevation) / Radii);

    internal static Quaternion Facing(Vector2 place) => Angles.Euler(-place.Y, place.X, 0);

    private static Vector3 Direction(float yaw, float elevation) => Vector3.Transform(Vector3.UnitZ, Facing(new(yaw, elevation)));
}
