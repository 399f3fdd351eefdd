using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Navigation;

/// <summary>
/// Where a scene's <see cref="Walker"/>s may go: a rectangle round its object, less the solid colliders of some layers.
/// Nothing is baked, so the area and its obstacles may move, grow and vanish.
/// </summary>
public sealed class WalkableArea(Vector2 size, LayerMask obstacles) : Component
{
    private readonly Ground ground = new();
    private long surveyedStep = -1;

    /// <summary>The running area, if the scene has one.</summary>
    public static WalkableArea? Current => Runtime.Current.WalkableArea;

    /// <summary>Along x and z, before the object's scale.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>How far the middle of a walker stays from obstacles, unless its collider needs more.</summary>
    public float Clearance { get; init; } = 2.5f;

    internal RoutePlanner Planner { get; } = new();

    /// <summary>The nearest point that can be walked on, if there is one within the distance.</summary>
    public static Vector3? NearestFreePoint(Vector3 point, float within) =>
        point.IsFinite() ? Current?.GroundFor(0).NearestFree(point.XZ(), within)?.OnGround(Current.Owner.Position.Y) : null;

    /// <summary>The area for a walker of some radius, as it was when first asked for in this step.</summary>
    internal Ground GroundFor(float radius)
    {
        if (surveyedStep != Time.Step)
            Survey();
        ground.Clearance = Math.Max(Clearance, radius);
        return ground;
    }

    protected override void OnActivate() => Runtime.Current.WalkableArea = this;

    protected override void OnDeactivate()
    {
        if (Current == this)
            Runtime.Current.WalkableArea = null;
    }

    private void Survey()
    {
        surveyedStep = Time.Step;
        ground.Outline = new Footprint(Owner.Position.XZ(), Owner.Right.XZ().Unit(), Size * Owner.Scale.XZ() / 2, 0);
        ground.Obstacles.Clear();
        foreach (Collider collider in Runtime.Current.Collisions.Colliders)
        {
            if (!collider.IsTrigger && obstacles.Has(collider.Owner.Layer))
            {
                collider.Update();
                ground.Obstacles.Add(collider.Footprint);
            }
        }
    }
}
