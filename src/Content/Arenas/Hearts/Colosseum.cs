/*
 * Puts together the arena's picture and its collision, which are separate. Design paints the floor
 * and places stands, obstacles and tower masonry into the landscape, while Build adds that
 * landscape to the map and then sets colliders at the same points of GroundPlan. An obstacle moved
 * there therefore moves in both. Preparation lists the work for the landscape and the potted
 * trees.
 */
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Navigation;
using Mergerie.FightModes.Hearts;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>The hearts arena's setting, and what of it is solid.</summary>
internal static class Colosseum
{
    private const float HalfPicture = 102, Solid = 20;

    private static readonly Landscape Land = new(new Rect(new Vector2(-HalfPicture), new Vector2(2 * HalfPicture)), 7, Design)
    {
        // This comes to 12 pixels per unit. The gaze is built from the scene camera's own pitch,
        // so the two change together.
        SeenAt = 0.8f * GroundPlan.PixelsPerUnit,
        Gaze = Vector3.UnitZ.Turned(Angles.Euler(HeartsScenes.CameraPitch, 0, 0)),
        Skirt = new(150),
    };

    public static IEnumerable<Action> Preparation => [Land.Prepare, .. Furniture.Topiaries.Select(tree => (Action)tree.Prepare)];

    public static void Build(SceneObject map)
    {
        Land.AddTo(map, "Land");
        foreach (Obstacle obstacle in GroundPlan.Obstacles)
            Block(map.AddChild("Obstacle"), obstacle.At, obstacle.Radius);
        // Unlike the obstacles above, these carry their look on the object itself, as Design does
        // not place them; they can thus be hidden one by one.
        foreach ((string name, Obstacle tree) in GroundPlan.Greenery)
            Block(map.AddChild(name, tree.Look), tree.At, tree.Radius);
        foreach (Vector2 tower in GroundPlan.Towers)
            Block(map.AddChild("Turret"), tower, HealingTower.Radius);

        for (int side = 0; side < 4; side++)
        {
            var wall = new SceneObject("Wall", map) { Layer = Layers.Walls, Euler = new Vector3(0, side * 90, 0) };
            // The box is centred at 97 + 10 = 107 and 20 deep, so its inner face lies exactly at
            // GroundPlan.Wall. Its length of 234 makes neighbouring walls overlap at the corners
            // and leaves no gap.
            wall.Add(new BoxCollider(new(2 * (GroundPlan.Wall + Solid), Solid, Solid), new(0, 0, GroundPlan.Wall + Solid / 2)));
        }

        map.Add(new WalkableArea(new Vector2(2 * HeartsRules.MAP_BOUND), LayerMask.Of(Layers.Obstacles)));
    }

    private static void Block(SceneObject obstacle, Vector2 at, float radius)
    {
        (obstacle.Position, obstacle.Layer) = (at.OnGround(), Layers.Obstacles);
        obstacle.Add(new CapsuleCollider(radius, Solid, Vector3.Zero));
    }

    private static void Design(Site site)
    {
        Floor.Paint(site.Ground);
        Stands.SetOut(site);
        foreach (Obstacle obstacle in GroundPlan.Obstacles)
            site.Place(obstacle.Look, obstacle.At);
        foreach (Vector2 tower in GroundPlan.Towers)
            site.Feature(HealingTower.Masonry, tower);
    }
}
