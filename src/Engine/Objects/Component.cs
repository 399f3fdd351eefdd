namespace Mergerie.Engine.Objects;

/// <summary>A piece of a scene object's looks or behaviour. Override the callbacks that it needs.</summary>
public abstract partial class Component : IMortal
{
    private World? world;
    private bool created;
    private bool ending;

    /// <summary>The scene object that carries the component. Not yet set in a constructor.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    internal bool HasRun { get; set; }

    /// <summary>True from joining the world's lists until they next drop what has stopped running.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Counts the times that the component's routines were all stopped; a routine of an earlier count is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Removes the component from its object at the end of the step.</summary>
    public void Destroy() => world?.DestroyLater(this);

    /// <summary>Runs a routine up to its first wait, now. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after a wait, unless the object is deactivated or destroyed first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Runs an action after some seconds of game time, unless the object is deactivated or destroyed first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopRoutines() => RoutineGeneration++;

    internal void Join(SceneObject owner, World into)
    {
        (Owner, world) = (owner, into);
        Refresh();
    }

    /// <summary>Makes the callbacks that the object's state and <see cref="Enabled"/> now call for.</summary>
    internal void Refresh()
    {
        if (world is null || IsGone || (!created && world.Postpones(this)))
            return;

        if (!Owner.IsActive)
            StopRoutines();

        if (Owner.IsActive && !created && !ending)
        {
            created = true;
            Log.Guard(this, static c => c.OnCreate());
        }

        bool running = created && Enabled && Owner.IsActive && !ending;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            world.Enlist(this);
        Log.Guard(this, running ? static c => c.OnActivate() : static c => c.OnDeactivate());
    }

    internal void End()
    {
        if (ending)
            return;

        ending = true;
        Refresh();
        if (created)
            Log.Guard(this, static c => c.OnDestroy());
        IsGone = true;
        Owner.Remove(this);
    }

    /// <summary>Once, inside the call that adds the component; on an inactive object, at its first activation.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnFirstRun()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Every step, after routines, tweens and animation.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>The application went to the background, or came back.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The application is about to end; everything still exists.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDeactivate()
    {
    }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }
}
