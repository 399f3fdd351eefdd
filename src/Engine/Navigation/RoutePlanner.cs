using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Navigation;

/// <summary>
/// Finds a short way round obstacles. It starts with the straight line and only takes an obstacle's corners into the search
/// once a route has run into it, so an arena full of props costs little more than an empty one.
/// </summary>
internal sealed class RoutePlanner
{
    private const int MostObstacles = 12;
    private const int MostNodes = 2 + MostObstacles * 8;
    private const int Start = 0;
    private const int Goal = 1;

    /// <summary>
    /// The tangent of 22.5 degrees: two corners this far apart let a route pass a rounded corner without cutting it.
    /// </summary>
    private const float Chamfer = 0.4142f;

    /// <summary>Above 1, the search makes for the goal sooner, at the price of a route that may be that much longer.</summary>
    private const float Eagerness = 1.2f;

    private readonly List<Footprint> known = new(MostObstacles);
    private readonly List<Vector2> nodes = new(MostNodes);
    private readonly float[] costs = new float[MostNodes];
    private readonly int[] cameFrom = new int[MostNodes];
    private readonly PriorityQueue<(int From, int To), float> legs = new(MostNodes * MostNodes / 2);

    /// <summary>Fills the route with its corners, the goal first and the next one to walk to last.</summary>
    /// <remarks>A goal that cannot be reached gives a route to the nearest corner that can.</remarks>
    public void Plan(Ground ground, Vector2 start, Vector2 goal, List<Vector2> route)
    {
        known.Clear();
        nodes.Clear();
        nodes.Add(start);
        nodes.Add(goal);
        int end = Search(ground.Clearance);
        while (known.Count < MostObstacles && FindUnknownObstacle(ground, end, out Footprint obstacle))
        {
            Learn(ground, obstacle);
            end = Search(ground.Clearance);
        }

        route.Clear();
        for (int node = end; node != Start; node = cameFrom[node])
            route.Add(nodes[node]);
    }

    private bool FindUnknownObstacle(Ground ground, int end, out Footprint obstacle)
    {
        obstacle = default;
        for (int node = end; node != Start; node = cameFrom[node])
        {
            if (ground.IsBlocked(nodes[cameFrom[node]], nodes[node], out obstacle))
                return true;
        }

        return false;
    }

    private void Learn(Ground ground, in Footprint obstacle)
    {
        known.Add(obstacle);
        float reach = obstacle.Radius + ground.Clearance;
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 signs = Footprint.CornerSigns(corner);
            AddNode(ground, obstacle.At((obstacle.Half + new Vector2(reach, reach * Chamfer)) * signs));
            AddNode(ground, obstacle.At((obstacle.Half + new Vector2(reach * Chamfer, reach)) * signs));
        }
    }

    private void AddNode(Ground ground, Vector2 point)
    {
        // A corner inside another obstacle stays: the route that tries it is what brings that obstacle to light.
        if (ground.IsInside(point))
            nodes.Add(point);
    }

    /// <summary>Takes the most promising leg first. Whether a leg is clear is costly to tell, so it is only asked then.</summary>
    private int Search(float clearance)
    {
        Array.Fill(costs, float.PositiveInfinity);
        legs.Clear();
        Reach(Start, Start, 0);
        int nearest = Start;
        while (nearest != Goal && legs.TryDequeue(out (int From, int To) leg, out _))
        {
            if (IsReached(leg.To) || Ground.IsBlocked(known, nodes[leg.From], nodes[leg.To], clearance, out _))
                continue;

            Reach(leg.To, leg.From, CostVia(leg.From, leg.To));
            if (ToGoal(leg.To) <= ToGoal(nearest))
                nearest = leg.To;
        }

        return nearest;
    }

    private void Reach(int node, int from, float cost)
    {
        (costs[node], cameFrom[node]) = (cost, from);
        for (int next = 0; next < nodes.Count; next++)
        {
            if (!IsReached(next))
                legs.Enqueue((node, next), CostVia(node, next) + ToGoal(next) * Eagerness);
        }
    }

    private bool IsReached(int node) => float.IsFinite(costs[node]);

    private float CostVia(int from, int to) => costs[from] + Vector2.Distance(nodes[from], nodes[to]);

    private float ToGoal(int node) => Vector2.Distance(nodes[node], nodes[Goal]);
}
