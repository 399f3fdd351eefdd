using static Mergerie.Content.Zoo.ZooLayout;

namespace Mergerie.Content.Zoo.Venues;

/// <summary>The unseen markers of a venue: where coins may fall, and where tourists walk.</summary>
internal static class Routes
{
    /// <summary>The three ways that lead on from the crossroads.</summary>
    private static readonly Vector3[] Lanes = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ];

    public static void AddRoads(SceneObject roads)
    {
        foreach (Vector3 end in (Vector3[])[new(0, 0, 112), new(86, 0, 0)])
        {
            SceneObject road = roads.AddChild("road");
            road.AddChild("from", -end);
            road.AddChild("to", end);
        }
    }

    /// <summary>Over the bridge and up the avenue to the crossroads, and from there along one of the lanes.</summary>
    public static void AddTouristPath(SceneObject path)
    {
        path.AddChild("bridge", new Vector3(0, 0, -HalfLength));
        path.AddChild("bank", new Vector3(0, 0, -160));
        path.AddChild("lawn", new Vector3(0, 0, -125));
        path.AddChild("coin_corner", new Vector3(0, 0, -90));
        path.AddChild("coin_fence", new Vector3(0, 0, -45));
        foreach (float reach in (float[])[42, 84])
        {
            SceneObject fork = path.AddChild("coin_crossroads");
            foreach (Vector3 lane in Lanes)
                fork.AddChild("coin_lane", lane * reach);
        }
    }
}
