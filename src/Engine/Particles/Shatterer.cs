using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Particles;

/// <summary>Breaks objects into flying pieces. A broken object is only switched off, so it can be brought back.</summary>
public sealed class Shatterer : Component
{
    private readonly List<Collider> inReach = [];

    /// <summary>The reach of <see cref="BreakAround"/>, in world units.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>The way that pieces are blown, besides outward; none by default.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>How fast the pieces fly, in world units a second.</summary>
    public float Speed { get; set; } = 3;

    public float Gravity { get; set; } = 9;

    /// <summary>How long the pieces last.</summary>
    public float Seconds { get; set; } = 0.9f;

    public static bool IsExplodable(SceneObject thing) => thing.Get<Breakable>() is not null;

    /// <summary>Breaks every mesh of an object and its descendants, marked as <see cref="Breakable"/> or not.</summary>
    public void Break(SceneObject thing)
    {
        if (!thing.IsActive)
            return;

        List<MeshView> views = thing.AllInTree<MeshView>().FindAll(view => view.IsRunning);
        if (views.Count > 0)
            new SceneObject($"{thing.Name} debris") { Layer = views[0].Owner.Layer }.Add(new Debris(views, this));
        thing.Active = false;
    }

    /// <summary>Breaks everything <see cref="Breakable"/> within the <see cref="Radius"/> of a point.</summary>
    public void BreakAround(Vector3 point)
    {
        Probe.AllWithin(point, Radius, inReach);
        foreach (Collider collider in inReach)
        {
            if (IsExplodable(collider.Owner))
                Break(collider.Owner);
        }
    }
}
