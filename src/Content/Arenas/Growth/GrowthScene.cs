using Mergerie.Content.Creatures;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Navigation;
using Mergerie.FightModes.Growth;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>The scene of the growth arena: five worlds, each a speck in the middle of the next.</summary>
public static class GrowthScene
{
    private const float FieldOfView = 40;
    private const float SightScale = 1.5f;

    /// <summary>After a stage change nearly all thirty fighters are in view.</summary>
    private const float CrowdDetail = 0.8f;

    /// <summary>Wide enough to lie under the whole view when the last stage has shrunk it.</summary>
    private const float EarthSize = 32_000;

    /// <summary>Each world lies this much under the one before, which is on top of it while the stage changes.</summary>
    private const float Layering = 0.025f;

    private static readonly Vector3 CameraOffset = new(0, 67, -66);
    private static readonly Vector3[] Compass = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
    private static readonly GrowthWorld[] Worlds = Nest();
    private static readonly Model Earth = new(m => m.Slab(Color.White, default, EarthSize, EarthSize).With(Finish.Glow), 1);

    /// <summary>A glowing curtain, and a glow at its foot for the sides, which the camera sees edge on.</summary>
    private static readonly Model Wall = new(m =>
    {
        const float Edge = GrowthWorld.Reach + 2;
        (Color warning, Color faded) = (((Color)0xFF5A42).WithAlpha(0.85f), ((Color)0xFFD84A).WithAlpha(0));
        Material glow = Finish.Glow with { Blend = Blend.Transparent };
        m.Box(Paint.Gradient(warning, faded), new(0, 3, Edge), new(2 * Edge, 6, 0.4f)).With(glow).Around(4);
        m.Slab(Paint.Along(Vector3.UnitZ, faded, warning), new(0, 0.2f, Edge - 2), 2 * Edge, 4).With(glow).Around(4);
    });

    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(nameof(ScenesName.NewFight_4), Build)
    {
        Preparation =
        [
            .. Worlds.Select((world, i) => (Action)(() => world.Prepare(soon: WorldsAtHand.IsNext(i + 1, stage: 1)))),
            .. CreatureContent.Preparation, .. Sprites.Preparation,
        ],
    });

    private static GrowthWorld[] Nest()
    {
        var bed = new FlowerBed();
        var farm = new Farm { Outgrown = bed };
        var town = new Town { Outgrown = farm };
        var highlands = new Highlands { Outgrown = town };
        return [bed, farm, town, highlands, new Ocean { Outgrown = highlands }];
    }

    private static void Build()
    {
        var stage = new ArenaStage(CameraOffset, GrowthWorld.Pitch, FieldOfView);
        stage.Camera.Detail = CrowdDetail;
        stage.Camera.Owner.SetParent(new SceneObject("Cam"));
        stage.Camera.Owner.Add(new ClearSight { distanceScale = SightScale });
        stage.Rivals.Add<Fight4CreateAIComponent>();
        BuildMap(new SceneObject("Map"));
        ArenaStage.AddPage("Page_newFight4", new PageGameNewFight4 { mCamera = stage.Camera });
    }

    private static void BuildMap(SceneObject map)
    {
        SceneObject stages = map.AddChild("Lvs");
        for (int number = 1; number <= Worlds.Length; number++)
            BuildStage(stages.AddChild($"Lv{number}", new Vector3(0, Layering * (1 - number), 0)), number);

        SceneObject walls = map.AddChild("FW");
        foreach (Vector3 side in Compass)
            walls.AddChild("Wall", side * GrowthWorld.Reach);

        SceneObject earth = map.AddChild("Map16", new Vector3(0, -2, 0)).AddChild("Ground_16").AddChild("Ground", Earth);
        earth.Require<MeshView>().Tint = Fight4Map.GroundColorOf(1);
        map.Add(new WalkableArea(new Vector2(2 * GrowthWorld.Reach), LayerMask.Of(Layers.Obstacles)));
        map.Add(new WorldsAtHand(Worlds, [.. stages.Children], map.Add<Fight4Map>()));
    }

    private static void BuildStage(SceneObject stage, int number)
    {
        stage.Active = number == 1;
        stage.AddChild("Range", Wall);
        Worlds[number - 1].AddTo(stage);

        // The worlds are all designed at the size at which they are played, so the parts undo their stage's scale.
        stage.LocalScale = new Vector3(MapStage.ScaleOf(number));
        foreach (SceneObject part in stage.Children)
            part.LocalScale = Vector3.One / stage.LocalScale;
    }
}
