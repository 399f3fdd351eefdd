/*
 * Plays the breeding stage and the intro inside a running game and checks what ends up on screen.
 * Events go out through Send to the shared EventManager, and the results are read back from scene
 * objects and from the order of the draw passes. The stage test follows the same three stands from
 * Show to Hide, so its events build on each other. The intro test saves a merge and then restarts,
 * because the intro picks its creature from the saved merge.
 */
using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Tests.Breeding;

/// <summary>The stage over the UI, and the intro of a game without the zoo.</summary>
public sealed class StageTests
{
    [Fact]
    public void TheStageIsDrawnAfterTheUiAndItsStandsHoldWhatWasLastPutThere()
    {
        using GameDriver game = GameDriver.StartZoo();
        IReadOnlyList<SceneObject> stands = game.Runtime.World.All<OverUIStage3DComponent>().Single().stageComposition.Children;
        Assert.NotEqual(PassKind.World, game.Runtime.Draw().Passes[^1].Kind);

        Send(StageEvents.Show);
        Send(StageEvents.ChangeFirst, ConfigManager.animalConfig[1].res);
        Send(StageEvents.ChangeFirst, ConfigManager.animalConfig[2].res);
        Send(StageEvents.ChangeSecond, 5);
        Send(StageEvents.FinishFirst);
        Send(StageEvents.ShowMix, new SceneObject("Tall"));
        Send(StageEvents.ShowResult, ConfigManager.monsterConfig[1]);
        Send(StageEvents.ShowResult, ConfigManager.monsterConfig[2]);
        game.Wait(2);
        // Three things were sent to the last stand and one child remains, so a new one replaces
        // the old. The number sent to ChangeSecond, unlike the resource names sent to ChangeFirst,
        // puts nothing on its stand.
        Assert.Equal([2, 0, 1], stands.Select(stand => stand.Children.Count));
        Assert.Equal((0.4f, -1.6f), (stands[0].Children[1].LocalScale.X, stands[2].LocalPosition.Y));
        Assert.True(game.Runtime.Draw().Passes[^1] is { Kind: PassKind.World, Meshes.Length: > 0 });

        Send(StageEvents.Clear);
        Assert.All(stands, stand => Assert.True(stand is { Children: [], LocalPosition: { X: 0, Y: 0 }, IsActive: true }));
        Send(StageEvents.Hide);
        Assert.NotEqual(PassKind.World, game.Runtime.Draw().Passes[^1].Kind);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(7, 7)]
    [InlineData(0, null)]
    public void TheIntroTurnsTheLastMergeInABareArena(int? merged, int? shownMonster)
    {
        var withoutZoo = new DriverOptions { Launch = () => ConfigManager.New_func_zoon_enable = false };
        using GameDriver game = GameDriver.StartGame(withoutZoo);
        RandomAnimalData hybrid = DataManager.Instance.RandomNowPlayerAnimalData(1, 2).Data;
        // Null saves nothing and the intro falls back to monster 1, while 7 shows monster 7. Zero
        // means a hybrid, whose parts are saved with it and whose body gives the expected name.
        if (merged is int monster)
            game.Player.saveLastMergeData(monster, monster == 0 ? hybrid : null, isBreed: false);
        game.Restart();
        game.WaitUntil(() => game.Runtime.World.All<NewMainInterface>() is [{ _cloneAnim: not null }]);

        NewMainInterface intro = game.Runtime.World.All<NewMainInterface>()[0];
        string? template = shownMonster is int id ? ConfigManager.monsterConfig[id].res : hybrid.AnimalBody;
        Assert.StartsWith(template, intro._cloneAnim!.Name);
        float yaw = intro.Owner.Euler.Y;
        game.Wait(1);
        Assert.Equal(40, intro.Owner.Euler.Y - yaw, 0.1f);

        string[] names = ["BattleMap/Bush_01", "BattleMap/Tree05", "BUFF", "GuideEffect"];
        // The search has to cover inactive objects too, since these are still switched off when
        // they are found. Single also fails if a name is missing or occurs twice.
        List<SceneObject> decorations = [.. names.Select(name => game.Runtime.World.All().Single(found => $"{found}" == name))];
        Assert.DoesNotContain(decorations, decoration => decoration.Active);
        Send(StageEvents.RestoreScene);
        Assert.All(decorations, decoration => Assert.True(decoration.Active));
    }

    private static void Send(string name, object? data = null) => EventManager.Instance.DispatchEvent(name, data);
}
