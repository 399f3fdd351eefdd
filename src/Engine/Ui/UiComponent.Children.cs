namespace Mergerie.Engine.Ui;

public partial class UiComponent
{
    private readonly List<UiObject> children = [];

    // Most children are pictures and texts with nothing to advance. A long list has hundreds, each a miss in the cache.
    private readonly List<UiObject> advancing = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<UiObject> Children => children;

    public T Add<T>(T child) where T : UiObject => Insert(children.Count, child);

    /// <summary>Puts a child at an index, taking it from wherever it was. A disposed component disposes it.</summary>
    public T Insert<T>(int index, T child) where T : UiObject
    {
        if (IsGone)
            child.Dispose();
        if (child.IsGone)
            return child;

        if (child.Parent == this)
            children.Remove(child);
        else
            child.RemoveFromParent();

        children.Insert(SortedIndex(index, child.SortOrder), child);
        child.Parent = this;
        ListAdvancing();
        OnChildrenChanged();
        return child;
    }

    public void Remove(UiObject child)
    {
        if (IsGone || !children.Remove(child))
            return;

        child.Group?.Leave(child);
        child.Parent = null;
        ListAdvancing();
        OnChildrenChanged();
    }

    public void Swap(int first, int second)
    {
        (children[first], children[second]) = (children[second], children[first]);
        ListAdvancing();
        OnChildrenChanged();
    }

    public int IndexOf(UiObject child) => children.IndexOf(child);

    public UiObject? FindChild(string name)
    {
        foreach (UiObject child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    public UiObject Child(string name) => FindChild(name) ?? throw Missing("child", name);

    public T Child<T>(string name) where T : UiObject => Child(name) as T ?? throw Missing(typeof(T).Name, name);

    /// <summary>Everything inside it, at any depth, from back to front.</summary>
    public IEnumerable<UiObject> Descendants() =>
        children.SelectMany(child => child is UiComponent inner ? inner.Descendants().Prepend(child) : [child]);

    private protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>The children that <see cref="Advance"/> visits, in their order.</summary>
    private void ListAdvancing()
    {
        advancing.Clear();
        foreach (UiObject child in children)
        {
            if (child.Advances)
                advancing.Add(child);
        }
    }

    private int SortedIndex(int wanted, int sortOrder)
    {
        int index = Math.Clamp(wanted, 0, children.Count);
        while (index > 0 && children[index - 1].SortOrder > sortOrder)
            index--;
        while (index < children.Count && children[index].SortOrder < sortOrder)
            index++;

        return index;
    }
}
