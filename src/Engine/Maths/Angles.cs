namespace Mergerie.Engine.Maths;

/// <summary>Rotations in degrees, in a left-handed world: x right, y up, z forward.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Turns about z, then x, then y. Positive yaw turns +z toward +x; positive pitch looks down.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * ToRadians);

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        (float yaw, float roll) = level < 1e-4f
            ? (MathF.Atan2(-m.M13, m.M11), 0f)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => radians < -1e-6f ? radians * ToDegrees + 360 : Math.Max(0, radians * ToDegrees);
    }

    /// <summary>The upright rotation whose +z is <paramref name="forward"/>; none at all for a zero direction.</summary>
    public static Quaternion Facing(Vector3 forward) => forward == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>The angle between two directions, from 0 to 180; 0 when either is zero.</summary>
    public static float Between(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        return lengths < 1e-12f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * ToDegrees;
    }

    public static float Between(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)) * ToDegrees;

    /// <summary>The shortest turn from one angle to another, from −180 to 180.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Turns a share of the way, which is held within 0 and 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Slerp(from, to, Math.Clamp(share, 0, 1));

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Between(from, to);
        return angle <= maxDegrees ? to : Blend(from, to, maxDegrees / angle);
    }
}
