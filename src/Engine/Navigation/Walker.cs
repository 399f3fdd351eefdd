using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round the obstacles of the scene's <see cref="WalkableArea"/>, and turns it the way it
/// goes. Switching it off forgets the destination and lifts a halt.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>How near a corner counts as reached, so that a jostled walker does not turn back for the very point.</summary>
    private const float CornerReach = 0.75f;

    /// <summary>The corners still to pass, the next one last.</summary>
    private readonly List<Vector2> route = [];
    private Vector2 velocity;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 10;

    /// <summary>Units a second, each second.</summary>
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 300;

    /// <summary>The walk ends this far short of the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Slows down before it arrives; otherwise it arrives at full speed.</summary>
    public bool Brakes { get; set; } = true;

    /// <summary>A halted walker stands still and keeps its destination.</summary>
    public bool Halted { get; set; }

    /// <summary>Along the route; 0 without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            Vector2 from = Owner.Position.XZ();
            for (int i = route.Count - 1; i >= 0; from = route[i--])
                distance += Vector2.Distance(from, route[i]);
            return distance;
        }
    }

    /// <summary>True when nothing is left to walk: also without a destination, and while switched off.</summary>
    public bool HasArrived => RemainingDistance <= StoppingDistance;

    /// <summary>Sets off for the walkable point nearest to a destination. The route is ready at once.</summary>
    /// <returns>False, with nothing changed, for a destination that is not finite or a walker that is not running.</returns>
    public bool WalkTo(Vector3 destination)
    {
        if (!IsRunning || !destination.IsFinite())
            return false;

        if (WalkableArea.Current is WalkableArea area)
        {
            Plan(area, destination.XZ());
        }
        else
        {
            route.Clear();
            route.Add(destination.XZ());
        }

        return true;
    }

    protected internal override void OnUpdate()
    {
        if (Time.Delta == 0)
            return;

        DropPassedCorners();
        if (Halted || HasArrived)
            Stand();
        else
            Stride();
    }

    protected override void OnDeactivate()
    {
        route.Clear();
        (velocity, Halted) = (default, false);
    }

    private void Plan(WalkableArea area, Vector2 destination)
    {
        Ground ground = area.GroundFor(Radius());
        Vector2 here = Owner.Position.XZ();
        Vector2 start = ground.NearestFree(here, float.MaxValue) ?? here;
        area.Planner.Plan(ground, start, ground.NearestFree(destination, float.MaxValue) ?? start, route);
        if (Vector2.Distance(start, here) > CornerReach)
            route.Add(start);
    }

    /// <summary>The room that its collider needs to turn round in.</summary>
    private float Radius()
    {
        if (Owner.Get<Collider>() is not Collider collider)
            return 0;

        collider.Update();
        return collider.Footprint.Half.Length() + collider.Footprint.Radius;
    }

    private void DropPassedCorners()
    {
        Vector2 here = Owner.Position.XZ();
        while (route.Count > 1 && Vector2.Distance(here, route[^1]) < CornerReach)
            route.RemoveAt(route.Count - 1);
    }

    private void Stand()
    {
        velocity = default;
        if (!Halted)
            route.Clear();
    }

    private void Stride()
    {
        Vector3 here = Owner.Position;
        Vector3 corner = route[^1].OnGround(here.Y);
        Vector3 heading = (corner - here).Unit();

        // Only the part of its speed that points the new way is kept, so a sharp turn costs time but never makes it circle.
        float speed = Math.Min(Math.Max(0, Vector2.Dot(velocity, heading.XZ())) + Acceleration * Time.Delta, Speed);
        if (Brakes)
            speed = Math.Min(speed, MathF.Sqrt(2 * Acceleration * (RemainingDistance - StoppingDistance)));

        velocity = heading.XZ() * speed;
        Owner.Position = Vectors.MoveToward(here, corner, speed * Time.Delta);
        if (heading != Vector3.Zero)
            Owner.Rotation = Angles.TurnToward(Owner.Rotation, Angles.Facing(heading), TurnSpeed * Time.Delta);
        else
            route.RemoveAt(route.Count - 1);
    }
}
