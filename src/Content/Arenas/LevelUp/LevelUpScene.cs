using Mergerie.Content.Creatures;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Content.Arenas.LevelUp;

/// <summary>The scene of the level-up fight.</summary>
public static class LevelUpScene
{
    internal const float CameraPitch = 50;

    private const float FieldOfView = 40;

    /// <summary>Sixteen small fighters and every pick-up crowd the view, where a coarser mesh does not show.</summary>
    private const float CrowdDetail = 0.55f;

    /// <summary>Far enough back that a rival is on the screen by the time that it sees the player.</summary>
    private static readonly Vector3 CameraOffset = new(0, 82, -74);

    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(nameof(ScenesName.NewFight_2), Build)
    {
        Preparation =
        [
            Temple.Prepare, SquareField.EmptySlot.Prepare, .. CreatureContent.Preparation,
            Tokens.Star.Prepare, Tokens.Heart.Prepare, Tokens.Bolt.Prepare, Tokens.Shield.Prepare, Tokens.Sword.Prepare,
            .. Sprites.Preparation,
        ],
    });

    private static void Build()
    {
        var stage = new ArenaStage(CameraOffset, CameraPitch, FieldOfView);
        stage.Camera.Detail = CrowdDetail;
        stage.Rivals.Add<CreateAIComponent>();
        Temple.Build(new SceneObject("BattleMap"));
        new SceneObject(BuffFactoryScript.ObjectName).Add<BuffFactoryScript>();

        var slots = new SceneObject(NewNewBuffFactory.ObjectName);
        foreach (Vector2 place in TemplePlan.Slots)
            SquareField.AddSlot(slots, place);
        slots.Add<NewNewBuffFactory>();

        BuildTutorial(new SceneObject(GuideHelperV1.ObjectName));
        ArenaStage.AddPage("Main", new PageGameMain { mCamera = stage.Camera });
    }

    /// <summary>Everything that the tutorial sets out is in view from the player's marker.</summary>
    private static void BuildTutorial(SceneObject guide)
    {
        guide.AddChild(GuideHelperV1.PlayerMarker, new Vector3(0, 0, -8));
        guide.AddChild(GuideHelperV1.HeartMarker, new Vector3(0, 0, 4));
        guide.AddChild(GuideHelperV1.DummyMarker, new Vector3(0, 0, 17));
        AddFan(guide.AddChild(GuideHelperV1.StarMarkers, new Vector3(0, 0, 4)), radius: 9);
        AddFan(guide.AddChild(GuideHelperV1.MonsterMarkers, new Vector3(0, 0, 4)), radius: 18);
        guide.Add<GuideHelperV1>();
    }

    private static void AddFan(SceneObject markers, float radius)
    {
        for (int degrees = 10; degrees < 180; degrees += 40)
            markers.AddChild($"{markers.Children.Count + 1}", (Curves.Heading(degrees) * radius).OnGround());
    }
}
