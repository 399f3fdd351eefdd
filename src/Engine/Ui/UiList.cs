namespace Mergerie.Engine.Ui;

/// <summary>Lines up its children and scrolls them. Items of its own kind are kept in a pool for reuse.</summary>
public sealed partial class UiList : UiComponent
{
    private readonly Stack<UiComponent> pool = [];

    public UiList()
    {
        Layout = ListLayout.Column;
        Clicked.Add(OnClicked);
    }

    /// <summary>The name or address of the component that it makes its items of.</summary>
    public string? Item { get; set; }

    /// <summary>Fills the item at an index, whenever <see cref="ItemCount"/> is set.</summary>
    public Action<int, UiObject>? ItemRenderer { get; set; }

    /// <summary>The event's data is the item.</summary>
    public UiEvent ItemClicked => new(this, nameof(ItemClicked));

    public int ItemCount
    {
        get => Children.Count;
        set
        {
            if (IsGone)
                return;

            while (Children.Count > Math.Max(value, 0))
                ReturnToPool(Children[^1]);
            while (Children.Count < value)
                AddFromPool();
            for (int i = 0; i < Children.Count; i++)
                ItemRenderer?.Invoke(i, Children[i]);
        }
    }

    /// <summary>The selected button among its items, or -1.</summary>
    public int SelectedIndex
    {
        get => Children.FirstOrDefault(item => item is UiButton { Selected: true }) is { } selected ? IndexOf(selected) : -1;
        set
        {
            for (int i = 0; i < Children.Count; i++)
                (Children[i] as UiButton)?.Selected = i == value;
        }
    }

    public UiComponent AddFromPool()
    {
        while (pool.TryPop(out UiComponent? item))
        {
            if (!item.IsGone)
                return Add(item);
        }

        return Add(UiPackage.Create(Item ?? throw new InvalidOperationException($"{this} names no item to make.")));
    }

    /// <summary>Takes an item out. One of another kind than the list's own is disposed instead of kept.</summary>
    public void ReturnToPool(UiObject item)
    {
        Remove(item);
        if (item is UiComponent component && Item is not null && component.Url == UiPackage.UrlOf(Item))
            pool.Push(component);
        else
            item.Dispose();
    }

    protected override void OnDisposed()
    {
        base.OnDisposed();
        while (pool.TryPop(out UiComponent? item))
            item.Dispose();
    }

    private void OnClicked(EventContext click)
    {
        var item = click.Initiator as UiObject;
        while (item is not null && item.Parent != this)
            item = item.Parent;
        if (item is null)
            return;

        SelectedIndex = IndexOf(item);
        ItemClicked.Raise(item);
    }
}
