namespace Mergerie.Engine.Ui;

public partial class UiComponent
{
    private readonly List<UiObject> children = [];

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
        OnChildrenChanged();
        return child;
    }

    public void Remove(UiObject child)
    {
        if (IsGone || !children.Remove(child))
            return;

        child.Group?.Leave(child);
        child.Parent = null;
        OnChildrenChanged();
    }

    public void Swap(int first, int second)
    {
        (children[first], children[second]) = (children[second], children[first]);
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
