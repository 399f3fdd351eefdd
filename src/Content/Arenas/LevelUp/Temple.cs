using Mergerie.Content.Effects;
using Mergerie.Content.Scenery;
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Navigation;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>The level-up fight's setting, a ruined temple in the evening sun, and what of it is solid.</summary>
internal static class Temple
{
    private const float HalfPicture = 116;
    private const float SpawningSeconds = 0.4f;

    private static readonly Landscape Land = new(new Rect(new Vector2(-HalfPicture), new Vector2(2 * HalfPicture)), 6.5f, Design)
    {
        SeenAt = 11,
        Gaze = Vector3.UnitZ.Turned(Angles.Euler(LevelUpScene.CameraPitch, 0, 0)),
        Skirt = new(150),
        ShadowSlant = new(1.15f, -0.42f),
    };

    public static void Prepare() => Land.Prepare();

    public static void Build(SceneObject map)
    {
        Land.AddTo(map, "Land");
        foreach (Obstacle obstacle in TemplePlan.Obstacles)
            SquareField.Block(map.AddChild("Obstacle"), obstacle.At, obstacle.Radius);
        foreach (Vector2 brazier in TemplePlan.Braziers)
            Kindle(map.AddChild("Fire", brazier.OnGround(Monuments.BrazierHeight)));

        // As obstacles, the walls keep a fallen fighter's drops from landing behind them.
        SquareField.Enclose(map, TemplePlan.Wall, Layers.Obstacles);
        map.Add(new WalkableArea(new Vector2(2 * TemplePlan.Wall), LayerMask.Of(Layers.Obstacles)));
        Consecrate(map.AddChild("Sanctuary"));
    }

    /// <summary>Keeps the rivals from being spawned within sight of the player, and is gone once they all have been.</summary>
    private static void Consecrate(SceneObject sanctuary)
    {
        sanctuary.Layer = Layers.Obstacles;
        sanctuary.Add(new SphereCollider(TemplePlan.CourtRadius) { IsTrigger = true, Meets = default });
        sanctuary.Destroy(SpawningSeconds);
    }

    private static void Kindle(SceneObject fire) => fire.Emit(new Spray
    {
        Sprite = Sprites.Drop,
        Colors = [0xFFE45C, 0xFFB21E],
        EndColor = 0xF2553D,
        Rate = 12,
        Life = (0.5f, 0.8f),
        Radius = (0, 0.9f),
        Speed = (5, 8),
        Size = (2.6f, 3.8f),
        Growth = Sprays.Shrink,
    });

    private static void Design(Site site)
    {
        foreach (Obstacle obstacle in TemplePlan.Obstacles)
            site.Place(obstacle.Look, obstacle.At, room: obstacle.Radius - 1);
        TempleFloor.Paint(site);
        Overgrowth.SetOut(site);
    }
}
