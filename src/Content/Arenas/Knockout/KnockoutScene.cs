/*
 * Assembles the knock-out arena and registers it with the catalog. AddTo lists what must be
 * prepared beforehand; Build then creates the stage, the starting places, the sea with its props,
 * the island and the page. The map built by BuildMap is the link between rules and picture: it
 * carries MapScale, and Erosion draws the island from its scale.
 */
using Mergerie.Content.Creatures;
using Mergerie.Content.Effects;
using Mergerie.Core;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Content.Arenas.Knockout;

/// <summary>The knock-out arena: an island that crumbles into a tropical sea.</summary>
public static class KnockoutScene
{
    /// <summary>The most that a unit covers on screen.</summary>
    internal const float PixelsPerUnit = 12;

    private const float CameraPitch = 48, FieldOfView = 40;
    private const float CircleRadius = 27;

    /// <summary>
    /// At a pitch of 48 the line of sight meets the ground 92 / tan 48° ≈ 83 units ahead, about 3
    /// short of the point that the offset is measured from.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 92, -86);

    /// <summary>The right-hand end of the far line; the other ends mirror it.</summary>
    private static readonly Vector3 LineEnd = new(20, 0, 16);

    /// <summary>
    /// Island.Chosen sits inside a lambda so that the setting is read when preparation runs. A bare
    /// method group would fix the shape while the catalog is being filled.
    /// </summary>
    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(nameof(ScenesName.NewFight_5), Build)
    {
        Preparation =
        [
            () => Island.Chosen.Prepare(), Erosion.Prepare, Sea.Prepare, Archipelago.Prepare, .. CreatureContent.Preparation,
            .. Sprites.Preparation,
        ],
    });

    private static void Build()
    {
        var stage = new ArenaStage(CameraOffset, CameraPitch, FieldOfView);
        stage.Rivals.Add<NewNewCreateAIComponent>();
        BuildQueue(new SceneObject(StartLayout.Root));

        var sea = new SceneObject("Sea") { Position = new(0, Sea.Level, 0) };
        Sea.Build(sea);
        Archipelago.Build(sea);
        new SceneObject("Island").Add(new Erosion(Island.Chosen, BuildMap()));
        ArenaStage.AddPage("Page_newFight", new PageGameNewNewFight { mCamera = stage.Camera });
    }

    /// <summary>The island as the rules know it: a few points that shrink with their parent.</summary>
    private static SceneObject BuildMap()
    {
        // The points lie at the full bound and the parent's scale brings them in, so a scale of
        // 0.5 puts the circle's point at half of Edge. MapScale is added last, when the points are
        // already there.
        const float Edge = BaseNewFighter.MAP_BOUND_MAX;
        var map = new SceneObject(BaseNewFighter.MapRoot) { LocalScale = new(ConfigManager.Fight_3_map_scale) };
        map.AddChild(MapScale.CircleBounds).AddChild("1", new(Edge, 0, 0));
        AddEnds(map.AddChild(MapScale.SquareBounds), new(-Edge, 0, -Edge), new(Edge, 0, Edge));
        map.Add<MapScale>();
        return map;
    }

    private static void BuildQueue(SceneObject queue)
    {
        SceneObject lines = queue.AddChild(StartLayout.Lines);
        AddEnds(lines.AddChild("1"), LineEnd with { X = -LineEnd.X }, LineEnd);
        AddEnds(lines.AddChild("2"), -LineEnd, LineEnd with { Z = -LineEnd.Z });
        queue.AddChild(StartLayout.Circle).AddChild("1", new(CircleRadius, 0, 0));
    }

    private static void AddEnds(SceneObject parent, Vector3 one, Vector3 other)
    {
        parent.AddChild("1", one);
        parent.AddChild("2", other);
    }
}
