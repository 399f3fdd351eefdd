/*
 * Checks the order and timing of component callbacks, destruction, templates, scene loads and
 * routines. Diary writes a word into the list it is given at each callback, and tests compare that
 * list after stepping the driver. The driver starts with a new catalog, to which the scene test
 * adds the scene it loads.
 */
namespace Mergerie.Tests.Engine.Objects;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Catalog = new Catalog() });
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        var thing = new SceneObject("thing");
        Diary diary = thing.Add(new Diary(calls));
        // The three are scheduled in another order than they must run in, so the expected list
        // shows the order of phases and not of registration.
        diary.After(Wait.EndOfFrame, () => calls.Add("end of frame"));
        Tween.After(0, () => calls.Add("tween"));
        diary.After(Wait.Frame, () => calls.Add("routine"));
        // Destruction waits for the end of the step: the object still exists here, gets its whole
        // first step, and only then hears "off" and "destroy".
        thing.Destroy();
        Assert.True(thing.Exists());

        game.Step();

        Assert.Equal(["create", "on", "first", "update", "routine", "tween", "late", "end of frame", "off", "destroy"], calls);
        Assert.False(thing.Exists() || diary.Exists());
    }

    [Fact]
    public void AComponentSleepsUnderAnInactiveParentAndNeverUpdatesTwice()
    {
        var parent = new SceneObject("parent") { Active = false };
        parent.AddChild("child").Add(new Diary(calls));
        game.Step();
        Assert.Empty(calls);

        // Each switch is heard, but "create", "first" and "update" come once. Being switched on
        // twice before a step must not enter the component twice for updates.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        game.Step();

        Assert.Equal(["create", "on", "off", "on", "first", "update", "late"], calls);
    }

    [Fact]
    public void AFaultInACallbackIsLoggedAndTheOthersGoOn()
    {
        new SceneObject("faulty").Add(new Diary(calls) { Updated = () => throw new InvalidOperationException("boom") });
        new SceneObject("sound").Add(new Diary(calls));

        List<string> errors = game.CollectErrors(() => game.Step());

        Assert.Contains("boom", Assert.Single(errors));
        // Both diaries reach "late", so a fault in an update stops neither the other object nor
        // the later phases of the faulty one.
        Assert.Equal(2, calls.Count(call => call == "late"));
    }

    [Fact]
    public void ATemplatesComponentsAreCreatedOnceItIsWhole()
    {
        SceneObject? seen = null;
        var template = new Template("Egg", root =>
        {
            // The diary is added before the children it looks for. If it were created at once,
            // Find would not yet have a "shell/spot" to return.
            root.Add(new Diary(calls) { Created = () => seen = root.Find("shell/spot") });
            root.AddChild("shell").AddChild("spot");
        });

        Assert.Equal("Egg", template.Instantiate().Name);
        Assert.NotNull(seen);
    }

    [Fact]
    public void ASceneWaitsWhileItIsHeldAndSparesWhatSurvivesLoads()
    {
        game.Runtime.Options.Catalog.Add(new Scene("Next", () => _ = new SceneObject("newcomer")));
        var doomed = new SceneObject("doomed");
        var kept = new SceneObject("kept") { SurvivesLoads = true };
        SceneLoad load = Scenes.LoadInBackground("Next");
        // While held, the load stops at Prepared and the old scene lives on. Once released, a
        // single step swaps the scenes: "doomed" goes, "kept" stays and "newcomer" is built.
        load.HoldsActivation = true;
        game.Step(5);
        Assert.Equal((SceneLoad.Prepared, true), (load.Progress, doomed.Exists()));

        load.HoldsActivation = false;
        game.Step();

        Assert.Equal([kept, SceneObject.Named("newcomer")!], game.Runtime.World.Roots);
        Assert.Equal((true, "Next"), (load.IsDone, Scenes.Current));
    }

    [Fact]
    public void RoutinesKeepGameTimeAndDoNotComeBackWithTheirObject()
    {
        // This diary gets a list of its own, so its callbacks do not mix with the routine entries
        // in calls.
        Diary diary = new SceneObject("thing").Add(new Diary([]));
        Time.Scale = 0.5f;
        diary.After(0.1f, () => calls.Add($"scaled {Time.Step}"));
        diary.After(Wait.RealSeconds(0.1f), () => calls.Add($"real {Time.Step}"));
        diary.After(1, () => calls.Add("too late"));
        game.Step(20);

        diary.Owner.Active = false;
        diary.Owner.Active = true;
        game.Wait(3);

        // At 60 steps a second, 0.1 real seconds are 6 steps, and 0.1 game seconds at half speed
        // are 12. The third routine needs 120 steps but loses its object's activity after 20, and
        // switching the object on again does not revive it.
        Assert.Equal(["real 6", "scaled 12"], calls);
        Assert.Equal(0, game.Runtime.Routines.Count);
    }

    /// <summary>
    /// The calls used in here are the constructor's parameter, not the field of the test class.
    /// </summary>
    private sealed class Diary(List<string> calls) : Component
    {
        public Action? Created { get; init; }

        public Action? Updated { get; init; }

        protected override void OnCreate()
        {
            calls.Add("create");
            Created?.Invoke();
        }

        protected override void OnActivate() => calls.Add("on");

        protected override void OnFirstRun() => calls.Add("first");

        protected override void OnUpdate()
        {
            calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDeactivate() => calls.Add("off");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
