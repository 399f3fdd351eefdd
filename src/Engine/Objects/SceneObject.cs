namespace Mergerie.Engine.Objects;

/// <summary>A thing in the world: a name, a place in a tree, a pose, and components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly World world = Runtime.Current.World;

    /// <summary>A new, active object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Attach(parent);
        Refresh();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras, rays and contacts choose what they see by it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. See <see cref="IsActive"/> for whether it takes part in the game.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Hides the object's tree from the world's cameras: it is shown some other way, as in the UI.</summary>
    public bool KeepsOffstage
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>True while the object or an ancestor <see cref="KeepsOffstage"/>.</summary>
    public bool IsOffstage { get; private set; }

    /// <summary>Set on a root, spares it and its descendants when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public bool IsGone { get; private set; }

    /// <summary>Destroys the object and its descendants at the end of the step.</summary>
    public void Destroy() => world.DestroyLater(this);

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float afterSeconds) => Tween.After(afterSeconds, Destroy).For(new Lifetime(this));

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsGone)
            return;

        Active = false;
        EndTree();
        Detach();
    }

    private void EndTree()
    {
        foreach (Component component in components.ToArray())
            component.End();

        // A component's last words may move a child to safety.
        foreach (SceneObject child in children.ToArray())
        {
            if (child.Parent == this)
                child.EndTree();
        }

        IsGone = true;
    }

    private void Refresh()
    {
        // The whole tree changes first, so that no callback sees half of it switched.
        if (RefreshFlags())
            RefreshComponents();
    }

    private bool RefreshFlags()
    {
        bool active = Active && !IsGone && (Parent?.IsActive ?? true);
        bool offstage = KeepsOffstage || Parent is { IsOffstage: true };
        if (active == IsActive && offstage == IsOffstage)
            return false;

        (IsActive, IsOffstage) = (active, offstage);
        world.ShapeVersion++;
        foreach (SceneObject child in children)
            child.RefreshFlags();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            child.RefreshComponents();
            if (child.Parent != this)
                i--;
        }
    }

    /// <summary>Ends with the object, but is not the object: killing its tweens does not call off its destruction.</summary>
    private sealed record Lifetime(SceneObject Of) : IMortal
    {
        public bool IsGone => Of.IsGone;
    }
}
