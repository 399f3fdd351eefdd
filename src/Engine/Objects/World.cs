using System.Collections.Concurrent;
using System.Reflection;

namespace Mergerie.Engine.Objects;

/// <summary>Every scene object of a game, and the calling of their components in turn.</summary>
public sealed class World
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> CallbacksByType = new();

    private readonly List<Component> newcomers = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Queue<IMortal> doomed = [];
    private List<Component>? postponed;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Changes whenever an object joins a parent, or is switched on or off, or goes on or off the stage.</summary>
    internal int ShapeVersion { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every object, active or not.</summary>
    public IEnumerable<SceneObject> All() => RootList.SelectMany(root => root.Tree());

    /// <summary>Every component of a type, running or not.</summary>
    public List<T> All<T>() where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootList)
            root.CollectInTree(found);
        return found;
    }

    /// <summary>
    /// Runs a builder and only then the creation callbacks of the components that it added, so that each of them finds its
    /// fields set and its neighbours there.
    /// </summary>
    public void Assemble(Action build)
    {
        if (postponed is not null)
        {
            build();
            return;
        }

        List<Component> added = postponed = [];
        try
        {
            build();
        }
        finally
        {
            postponed = null;
        }

        foreach (Component component in added)
            component.Refresh();
    }

    internal bool Postpones(Component component)
    {
        postponed?.Add(component);
        return postponed is not null;
    }

    internal void Enlist(Component component)
    {
        if (!component.HasRun)
            newcomers.Add(component);
        if (component.IsListed)
            return;

        (bool update, bool lateUpdate) = CallbacksByType.GetOrAdd(component.GetType(), FindCallbacks);
        component.IsListed = update || lateUpdate;
        if (update)
            updating.Add(component);
        if (lateUpdate)
            lateUpdating.Add(component);
    }

    internal void RunFirstRuns()
    {
        // A first run may add components, and they join the end of this very list.
        for (int i = 0; i < newcomers.Count; i++)
        {
            if (newcomers[i] is { IsRunning: true, HasRun: false } component)
            {
                component.HasRun = true;
                Log.Guard(component, static c => c.OnFirstRun());
            }
        }

        newcomers.Clear();
    }

    internal void RunUpdates() => Call(updating, static c => c.OnUpdate());

    internal void RunLateUpdates()
    {
        // What was made during this step sets itself up before it is first drawn.
        RunFirstRuns();
        Call(lateUpdating, static c => c.OnLateUpdate());
    }

    internal void Announce(Action<Component> callback) => Call(All<Component>().FindAll(c => c.IsRunning), callback);

    internal void DestroyLater(IMortal thing) => doomed.Enqueue(thing);

    internal void RunDestruction()
    {
        while (doomed.TryDequeue(out IMortal? thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.End();
        }

        updating.RemoveAll(Delist);
        lateUpdating.RemoveAll(Delist);
    }

    internal void DestroyScene() => DestroyRoots(root => !root.SurvivesLoads);

    /// <summary>The scene goes first, so that what outlives scenes is still there for its teardown.</summary>
    internal void DestroyEverything()
    {
        DestroyScene();
        DestroyRoots(_ => true);
    }

    private void DestroyRoots(Func<SceneObject, bool> which)
    {
        foreach (SceneObject root in RootList.Where(which).Reverse())
            root.Destroy();
        RunDestruction();
    }

    private static bool Delist(Component component)
    {
        component.IsListed = component.IsRunning;
        return !component.IsListed;
    }

    private static void Call(List<Component> components, Action<Component> callback)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasRun: true } component)
                Log.Guard(component, callback);
        }
    }

    private static (bool Update, bool LateUpdate) FindCallbacks(Type type)
    {
        return (Overrides(nameof(Component.OnUpdate)), Overrides(nameof(Component.OnLateUpdate)));

        bool Overrides(string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
