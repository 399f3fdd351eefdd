namespace Mergerie.Engine.Collisions;

/// <summary>Where a ray enters a simple shape. Each test gives the distance along the ray, or <see cref="Miss"/>.</summary>
internal static class RayTests
{
    public const float Miss = float.PositiveInfinity;

    private const float Tiny = 1e-12f;

    /// <summary>The stretch of a ray's line inside a box round the origin; it is empty when enter is past leave.</summary>
    public static (float Enter, float Leave) Span(Vector3 origin, Vector3 direction, Vector3 half)
    {
        float enter = float.NegativeInfinity;
        float leave = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            if (MathF.Abs(direction[i]) < Tiny)
            {
                if (MathF.Abs(origin[i]) > half[i])
                    return (Miss, 0);

                continue;
            }

            float middle = -origin[i] / direction[i];
            float spread = half[i] / MathF.Abs(direction[i]);
            enter = MathF.Max(enter, middle - spread);
            leave = MathF.Min(leave, middle + spread);
        }

        return (enter, leave);
    }

    public static float Box(Vector3 origin, Vector3 direction, Vector3 half)
    {
        (float enter, float leave) = Span(origin, direction, half);
        return enter >= 0 && enter <= leave ? enter : Miss;
    }

    /// <summary>A sphere round the origin. With the heights left out of both vectors it is an endless upright cylinder.</summary>
    public static float Sphere(Vector3 origin, Vector3 direction, float radius)
    {
        float speed = direction.LengthSquared();
        if (speed < Tiny)
            return Miss;

        float nearest = -Vector3.Dot(origin, direction) / speed;
        float depth = radius * radius - (origin + direction * nearest).LengthSquared();
        float enter = nearest - MathF.Sqrt(depth / speed);
        return enter >= 0 ? enter : Miss;
    }

    /// <summary>A capsule whose core runs from -half to half along one axis.</summary>
    public static float Capsule(Vector3 origin, Vector3 direction, Vector3 half, float radius)
    {
        if (Vector3.Distance(origin, Vector3.Clamp(origin, -half, half)) < radius)
            return Miss;

        float enter = MathF.Min(Sphere(origin - half, direction, radius), Sphere(origin + half, direction, radius));
        if (half == Vector3.Zero)
            return enter;

        Vector3 axis = Vector3.Normalize(half);
        float side = Sphere(origin * (Vector3.One - axis), direction * (Vector3.One - axis), radius);
        return side < enter && MathF.Abs(Vector3.Dot(origin + direction * side, axis)) <= half.Length() ? side : enter;
    }

    /// <summary>Either face of a triangle; the weights are those of its second and third corner at the hit.</summary>
    public static float Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out Vector2 weights)
    {
        // Lets a ray along a shared edge hit one of the two triangles despite rounding.
        const float Seam = 1e-5f;

        Vector3 acrossC = Vector3.Cross(direction, c - a);
        Vector3 acrossB = Vector3.Cross(origin - a, b - a);
        float facing = Vector3.Dot(b - a, acrossC);
        weights = new Vector2(Vector3.Dot(origin - a, acrossC), Vector3.Dot(direction, acrossB)) / facing;
        float distance = Vector3.Dot(c - a, acrossB) / facing;
        return weights.X >= -Seam && weights.Y >= -Seam && weights.X + weights.Y <= 1 + Seam && distance >= 0 ? distance : Miss;
    }
}
