namespace Mergerie.Engine.Objects;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? world.RootList;

    /// <summary>The first active object of that name anywhere in the world.</summary>
    public static SceneObject? Named(string name) =>
        Runtime.Current.World.All().FirstOrDefault(o => o.IsActive && o.Name == name);

    /// <summary>A new empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Refresh();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "assets/gate", active or not.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? found = this;
        foreach (Range name in path.AsSpan().Split('/'))
            found = found?.ChildNamed(path.AsSpan(name));
        return found;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>The object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void DestroyChildren()
    {
        foreach (SceneObject child in children)
            child.Destroy();
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        world.ShapeVersion++;
    }

    private void Detach()
    {
        Siblings.Remove(this);
        Parent = null;
    }
}
