namespace Mergerie.Engine.Collisions;

/// <summary>A shape in the world: a turned box grown by a radius. Spheres and capsules are its special cases.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    private const float Tiny = 1e-6f;
    private const int NearestPointRounds = 6;

    public Bounds Bounds =>
        new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Moved(Center).Grown(Radius);

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    public Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>The point of the inner box that is nearest to a point.</summary>
    public Vector3 NearestCore(Vector3 point) =>
        Center + Vector3.Transform(Vector3.Clamp(ToLocal(point - Center), -Half, Half), Rotation);

    /// <summary>The shape as seen from above.</summary>
    public Footprint Flatten()
    {
        Vector2 axis = Vector2.UnitX;
        float longest = Tiny;
        for (int i = 0; i < 3; i++)
        {
            Vector2 side = Axis(i).XZ() * Half[i];
            float length = side.Length();
            if (length > longest)
                (axis, longest) = (side / length, length);
        }

        Vector2 half = new(CoreReach(axis.OnGround()), CoreReach(new Vector3(-axis.Y, 0, axis.X)));
        return new Footprint(Center.XZ(), axis, half, Radius);
    }

    public bool Overlaps(in Volume other)
    {
        float radii = Radius + other.Radius;
        if (radii == 0)
            return BoxesOverlap(other);

        // Hopping between two convex shapes closes in on their nearest points; for a sphere the first hop is exact.
        Vector3 theirs = other.NearestCore(Center);
        for (int round = 0; round < NearestPointRounds; round++)
        {
            Vector3 mine = NearestCore(theirs);
            if (Vector3.DistanceSquared(mine, theirs) <= radii * radii)
                return true;

            theirs = other.NearestCore(mine);
        }

        return false;
    }

    private bool BoxesOverlap(in Volume other)
    {
        // Each axis is turned once, not once for every one of the fifteen tests that it takes part in.
        Span<Vector3> mine = [Axis(0), Axis(1), Axis(2)];
        Span<Vector3> theirs = [other.Axis(0), other.Axis(1), other.Axis(2)];
        for (int i = 0; i < 3; i++)
        {
            if (Separates(other, mine[i]) || Separates(other, theirs[i]))
                return false;

            for (int k = 0; k < 3; k++)
            {
                if (Separates(other, Vector3.Cross(mine[i], theirs[k])))
                    return false;
            }
        }

        return true;
    }

    private bool Separates(in Volume other, Vector3 axis) =>
        axis.LengthSquared() > Tiny
        && MathF.Abs(Vector3.Dot(Center - other.Center, axis)) > CoreReach(axis) + other.CoreReach(axis);

    private float CoreReach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Half);
}
