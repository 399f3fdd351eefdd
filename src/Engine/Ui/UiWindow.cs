namespace Mergerie.Engine.Ui;

/// <summary>A component that shows itself on the root, over a dimmed backdrop if it is modal.</summary>
public class UiWindow : UiComponent
{
    public UiComponent? Content
    {
        get;
        set
        {
            field?.RemoveFromParent();
            field = value;
            if (value is not null)
                Size = Add(value).Size;
        }
    }

    public bool Modal { get; set; }

    public void Show()
    {
        UiRoot.Current.Add(this);
        DoShowAnimation();
    }

    public void Hide()
    {
        if (Parent is null)
            return;

        RemoveFromParent();
        OnHide();
    }

    /// <summary>An override calls <see cref="OnShown"/> when it is ready.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHide()
    {
    }
}
