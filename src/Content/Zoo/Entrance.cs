using Mergerie.Content.Scenery;
using Mergerie.Content.Zoo.Venues;
using static Mergerie.Content.Zoo.ZooLayout;

namespace Mergerie.Content.Zoo;

/// <summary>The land in front of the first venue, with the road on which the bus stops.</summary>
internal static class Entrance
{
    private const float RoadZ = -226;

    private static readonly Landscape Land = new(new Rect(-HalfWidth, -400, 2 * HalfWidth, 400 - HalfLength), 1.6f, Design)
    {
        Skirt = new(200, 0),
    };

    public static void Prepare() => Land.Prepare();

    public static void Build(SceneObject entrance)
    {
        Land.AddTo(entrance, "Land");
        SceneObject exits = entrance.AddChild("path1").AddChild("exits");
        foreach (float x in (float[])[-9, 0, 9])
            exits.AddChild("exit", new Vector3(x, 0, -210));

        entrance.AddChild("path2").AddChild("stop", new Vector3(0, 0, -210));
    }

    private static void Design(Site site)
    {
        GroundPainter ground = site.Ground;
        ground.Fill(0x8FD95C);
        ground.Mottle(0x74C94F, 30, 22);
        Crossing.Stream(site, -HalfLength);

        var road = new Rect(-200, RoadZ - 19, 400, 38);
        ground.Box(0xFFF0CB, road);
        ground.Box(0x9A98B5, road with { Y = road.Y + 2, Height = road.Height - 4 });
        for (float x = -156; x < 150; x += 26)
            ground.Box(0xFFF6E3, new Rect(x, RoadZ - 9, 13, 1.6f), 0.8f);

        Crossing.Bridge(site, -HalfLength);
        site.KeepClear(road with { Y = road.Y - 12 });
        site.KeepClear(road);
        site.Scatter([Trees.Green, Trees.DarkGreen, Trees.Autumn, Trees.Pine], 70, site.Area, 12, 1.2f);
    }
}
