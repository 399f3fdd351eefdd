using Mergerie.Engine.Collisions;

namespace Mergerie.Engine.Navigation;

/// <summary>
/// Finds the shortest way round obstacles. It starts with the straight line and only takes an obstacle's corners into the search
/// once a route has run into it, so an arena full of props costs little more than an empty one.
/// </summary>
internal sealed class RoutePlanner
{
    private const int MostObstacles = 12;
    private const int MostNodes = 2 + MostObstacles * 8;
    private const int Start = 0;
    private const int Goal = 1;

    /// <summary>The tangent of 22.5 degrees: two corners this far apart let a route pass a rounded corner without cutting it.</summary>
    private const float Chamfer = 0.4142f;

    private readonly List<Footprint> known = new(MostObstacles);
    private readonly List<Vector2> nodes = new(MostNodes);
    private readonly float[] costs = new float[MostNodes];
    private readonly int[] cameFrom = new int[MostNodes];
    private readonly bool[] settled = new bool[MostNodes];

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

    private int Search(float clearance)
    {
        Array.Fill(costs, float.PositiveInfinity, 0, nodes.Count);
        Array.Clear(settled, 0, nodes.Count);
        costs[Start] = 0;
        int nearest = Start;
        for (int node = Start; node >= 0; node = MostPromising())
        {
            if (node == Goal)
                return Goal;

            settled[node] = true;
            if (ToGoal(node) < ToGoal(nearest))
                nearest = node;

            Spread(node, clearance);
        }

        return nearest;
    }

    private void Spread(int from, float clearance)
    {
        for (int to = 0; to < nodes.Count; to++)
        {
            float cost = costs[from] + Vector2.Distance(nodes[from], nodes[to]);
            if (cost < costs[to] && !Ground.IsBlocked(known, nodes[from], nodes[to], clearance, out _))
                (costs[to], cameFrom[to]) = (cost, from);
        }
    }

    private int MostPromising()
    {
        int best = -1;
        float bestEstimate = float.PositiveInfinity;
        for (int node = 0; node < nodes.Count; node++)
        {
            float estimate = costs[node] + ToGoal(node);
            if (!settled[node] && estimate < bestEstimate)
                (best, bestEstimate) = (node, estimate);
        }

        return best;
    }

    private float ToGoal(int node) => Vector2.Distance(nodes[node], nodes[Goal]);
}
