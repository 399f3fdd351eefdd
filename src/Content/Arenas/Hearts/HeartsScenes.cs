using Mergerie.Content.Creatures;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Hearts;

namespace Mergerie.Content.Arenas.Hearts;

/// <summary>The hearts arena, and the scene that a game without the zoo has in the zoo's place.</summary>
public static class HeartsScenes
{
    internal const float CameraPitch = 50;

    private const float FieldOfView = 40;

    private static readonly Vector3 CameraOffset = new(0, 80, -76);

    /// <summary>A slot that has been emptied shows a dull peg.</summary>
    private static readonly Model EmptySlot = new(
        m => m.Cylinder(Paint.Gradient(0x9A9BB5, 0xDADCE8), default, 1.5f, 0.4f, bevel: 0.25f), GroundPlan.PixelsPerUnit);

    public static void AddTo(Catalog catalog)
    {
        Action[] preparation =
            [.. Colosseum.Preparation, HealingTower.Prepare, EmptySlot.Prepare, .. CreatureContent.Preparation];
        catalog.Add(new Scene(nameof(ScenesName.NewFight_x16), BuildArena) { Preparation = preparation });
        catalog.Add(new Scene(nameof(ScenesName.NewCombinationlay), BuildHome) { Preparation = preparation });
    }

    private static void BuildArena()
    {
        var stage = new ArenaStage(CameraOffset, CameraPitch, FieldOfView);
        stage.Rivals.Add<NewCreateAIComponent>();
        Colosseum.Build(new SceneObject("BattleMap"));
        BuildSlots(new SceneObject("BUFF"));

        var towers = new SceneObject(PageGameNewFight.TowersRoot);
        foreach (Vector2 place in GroundPlan.Towers)
            HealingTower.Build(towers.AddChild($"{towers.Children.Count + 1}", place.OnGround()));

        var guidePoint = new SceneObject(PageGameNewFight.GuidePoint) { Position = GroundPlan.GuidePoint.OnGround() };
        ArenaStage.AddPage("Page_newFight", new PageGameNewFight { mCamera = stage.Camera, mBLOODTOWER = towers, guideSceneEffect = guidePoint });
    }

    private static void BuildHome()
    {
        // No chooser comes before it, and the intro hides the shields that the strike rule needs.
        ConfigManager.New_Fight = FightMode.Lunge;
        BuildArena();
    }

    private static void BuildSlots(SceneObject slots)
    {
        foreach (Vector2 place in GroundPlan.ShieldSlots)
            AddSlot(NewBuffFactory.ShieldSlot, place);
        foreach (Vector2 place in GroundPlan.Slots)
            AddSlot("Slot", place);
        slots.Add<NewBuffFactory>();

        void AddSlot(string name, Vector2 place) => slots.AddChild(name, place.OnGround()).AddChild(BuffSlots.EmptyLook, EmptySlot);
    }
}
