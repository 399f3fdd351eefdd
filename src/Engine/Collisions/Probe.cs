namespace Mergerie.Engine.Collisions;

/// <summary>Asks what is where: along a ray, or round a point. Triggers count; models shown in the UI do not.</summary>
public static class Probe
{
    private static List<Collider> Colliders => Runtime.Current.Collisions.Colliders;

    /// <summary>The nearest collider along a ray.</summary>
    public static bool FirstHit(Ray ray, out RayHit hit, float length = float.MaxValue, LayerMask? layers = null)
    {
        hit = default;
        foreach (Collider collider in Colliders)
        {
            if (Hits(collider, ray, length, layers, out RayHit nearer))
                (hit, length) = (nearer, float.BitDecrement(nearer.Distance));
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a list that the caller keeps with every collider along a ray, the nearest first.</summary>
    public static void AllHits(Ray ray, List<RayHit> hits, float length = float.MaxValue, LayerMask? layers = null)
    {
        hits.Clear();
        foreach (Collider collider in Colliders)
        {
            if (Hits(collider, ray, length, layers, out RayHit hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public static bool AnyWithin(Vector3 center, float radius, LayerMask? layers = null) =>
        NextWithin(0, center, radius, layers) >= 0;

    /// <summary>Fills a list that the caller keeps with every collider that reaches into a sphere.</summary>
    public static void AllWithin(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        for (int i = NextWithin(0, center, radius, layers); i >= 0; i = NextWithin(i + 1, center, radius, layers))
            found.Add(Colliders[i]);
    }

    private static int NextWithin(int first, Vector3 center, float radius, LayerMask? layers)
    {
        Volume sphere = Volume.Sphere(center, radius);
        Bounds room = sphere.Bounds;
        for (int i = first; i < Colliders.Count; i++)
        {
            Collider collider = Colliders[i];
            if (Counts(collider, layers) && collider.WorldBounds.Overlaps(room) && sphere.Overlaps(collider.Volume))
                return i;
        }

        return -1;
    }

    private static bool Hits(Collider collider, in Ray ray, float length, LayerMask? layers, out RayHit hit)
    {
        hit = default;
        if (!Counts(collider, layers))
            return false;

        Bounds bounds = collider.WorldBounds;
        (float enter, float leave) = RayTests.Span(ray.Origin - bounds.Center, ray.Direction, bounds.Size / 2);
        if (enter > Math.Min(leave, length) || leave < 0)
            return false;

        float distance = collider.Cast(ray, out Vector2 uv);
        hit = new RayHit(collider, ray.At(distance), distance, uv);
        return distance <= length && distance != RayTests.Miss;
    }

    private static bool Counts(Collider collider, LayerMask? layers) =>
        (layers ?? LayerMask.All).Has(collider.Owner.Layer) && !collider.Owner.IsOffstage;
}
