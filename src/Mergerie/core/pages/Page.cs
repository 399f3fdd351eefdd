namespace Mergerie.Core;

/// <summary>
/// What all pages share: each is bound to a UI object, runs <see cref="Init"/> and <see cref="StartNow"/>, and is torn down
/// once. Disposing the UI object closes the page.
/// </summary>
public abstract class Page<TUi> : ListeningComponent where TUi : UiObject
{
    private bool _disposed;

    /// <summary>The page's UI, from just before <see cref="Init"/> on.</summary>
    public TUi _ui { get; private set; } = null!;

    /// <summary>The UI object that goes when the page goes; none once it is torn down.</summary>
    protected UiObject? fui { get; private set; }

    /// <summary>Closes the page. Its teardown follows at the end of the step.</summary>
    public void Close()
    {
        fui?.Dispose();
        Owner.Destroy();
    }

    /// <summary>Tears the page down. Without <paramref name="kill"/> its UI lives on, taken off the screen.</summary>
    public void Dispose(bool kill)
    {
        if (_disposed)
            return;

        _disposed = true;
        Log.Guard(FinishNow);
        StopListening();
        if (kill)
        {
            Close();
        }
        else
        {
            fui?.RemoveFromParent();
            Destroy();
        }

        fui = null;
    }

    /// <summary>Fills in what never changes.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Adds the listeners and starts the show.</summary>
    protected virtual void StartNow()
    {
    }

    /// <summary>The page's last words. Listeners added with <c>Listen</c> are removed without its help.</summary>
    protected virtual void FinishNow()
    {
    }

    protected override void OnDestroy() => Dispose(kill: true);

    /// <summary>Binds the page and starts it.</summary>
    /// <param name="ui">What the page works on.</param>
    /// <param name="frame">What goes with the page, when that is more than <paramref name="ui"/>.</param>
    private protected void Begin(UiObject? ui, UiObject? frame = null)
    {
        fui = frame ?? ui;
        _ui = ui as TUi ?? throw new InvalidOperationException($"{GetType().Name} needs a {typeof(TUi).Name}.");
        _ui.Visible = true;
        Init();
        StartNow();
    }
}
