namespace Mergerie.Engine.Objects;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object its creation callback has run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Join(this, world);
        return component;
    }

    /// <summary>The first component of a type, if there is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a type on the object or, failing that, on its nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on the object or its descendants, active or not.</summary>
    public T? GetInTree<T>() where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>Every component of a type on the object and its descendants, active or not.</summary>
    public List<T> AllInTree<T>() where T : class
    {
        List<T> found = [];
        CollectInTree(found);
        return found;
    }

    /// <summary>Like <see cref="AllInTree{T}"/>, into a list that the caller keeps.</summary>
    public void CollectInTree<T>(List<T> found) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (SceneObject child in children)
            child.CollectInTree(found);
    }

    internal void Remove(Component component) => components.Remove(component);
}
