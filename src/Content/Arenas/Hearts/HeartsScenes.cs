/*
 * Registers two scenes that share one arena and one list of preparation. BuildArena sets up the
 * camera stage, the colosseum, the slots, the towers and the page that runs the fight. BuildHome
 * fixes the fight mode, calls BuildArena, and then adds a podium with the intro to the map that
 * this has made. Positions come from GroundPlan, and object names from the game classes that
 * declare them.
 */
using Mergerie.Breeding;
using Mergerie.Content.Creatures;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;
using static Mergerie.Content.Arenas.SquareField;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>The hearts arena, and the scene that a game without the zoo has in the zoo's place.</summary>
public static class HeartsScenes
{
    internal const float CameraPitch = 50;

    private const float FieldOfView = 40;

    /// <summary>Sixteen fighters may stand in view at once, too small there for a coarser mesh to show.</summary>
    private const float CrowdDetail = 0.7f;

    /// <summary>
    /// The line from here to the origin falls at about 46.5 degrees, but the camera is pitched at
    /// 50, so its axis meets the ground some 9 units nearer than the origin.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 80, -76);

    public static void AddTo(Catalog catalog)
    {
        Action[] preparation =
        [
            .. Colosseum.Preparation, HealingTower.Prepare, EmptySlot.Prepare, .. CreatureContent.Preparation,
            .. Sprites.Preparation,
        ];
        catalog.Add(new Scene(nameof(ScenesName.NewFight_x16), BuildArena) { Preparation = preparation });
        catalog.Add(new Scene(nameof(ScenesName.NewCombinationlay), BuildHome) { Preparation = preparation });
    }

    private static void BuildArena()
    {
        var stage = new ArenaStage(CameraOffset, CameraPitch, FieldOfView);
        stage.Camera.Detail = CrowdDetail;
        stage.Rivals.Add<NewCreateAIComponent>();
        Colosseum.Build(new SceneObject(NewMainInterface.Map));
        BuildSlots(new SceneObject("BUFF"));

        var towers = new SceneObject(PageGameNewFight.TowersRoot);
        // The name is formed before the child is added, so the towers are called 1 to 6 in the
        // order of GroundPlan.Towers. Reordering that array renames them.
        foreach (Vector2 place in GroundPlan.Towers)
            HealingTower.Build(towers.AddChild($"{towers.Children.Count + 1}", place.OnGround()));

        var guidePoint = new SceneObject(PageGameNewFight.GuidePoint) { Position = GroundPlan.GuidePoint.OnGround() };
        // The page is handed the camera, towers and guide point here, so these must be made before
        // it.
        var page = new PageGameNewFight { mCamera = stage.Camera, mBLOODTOWER = towers, guideSceneEffect = guidePoint };
        ArenaStage.AddPage("Page_newFight", page);
    }

    private static void BuildHome()
    {
        // No chooser comes before it, and the intro hides the shields that the strike rule needs.
        ConfigManager.New_Fight = FightMode.Lunge;
        BuildArena();

        // The map is found by name and taken to exist, which holds because BuildArena has just
        // made it.
        SceneObject podium = SceneObject.Named(NewMainInterface.Map)!.AddChild("Podium", Furniture.Podium);
        SquareField.Block(podium, GroundPlan.Podium, Furniture.PodiumRadius);
        podium.AddChild("Intro", Vector3.UnitY * Furniture.PodiumHeight).Add<NewMainInterface>();
    }

    private static void BuildSlots(SceneObject slots)
    {
        // Shield slots become the first children, ahead of the plain ones, and the factory is
        // added once all slots are there.
        foreach (Vector2 place in GroundPlan.ShieldSlots)
            AddSlot(slots, place, NewBuffFactory.ShieldSlot);
        foreach (Vector2 place in GroundPlan.Slots)
            AddSlot(slots, place);
        slots.Add<NewBuffFactory>();
    }
}
