namespace Mergerie.Core;

/// <summary>A component whose listeners, on the bus or on widgets, are removed when it is destroyed.</summary>
public abstract class ListeningComponent : Component
{
    private readonly List<Action> removals = [];

    /// <summary>Listens to an event of the bus.</summary>
    public void Listen(string busEvent, Action handler) => Listen(OnBus(busEvent), handler);

    /// <inheritdoc cref="Listen(string, Action)"/>
    public void Listen(string busEvent, Action<EventContext> handler) => Listen(OnBus(busEvent), handler);

    /// <summary>Listens to an event of a widget, such as <c>button.Clicked</c>.</summary>
    public void Listen(UiEvent source, Action handler)
    {
        source.Add(handler);
        removals.Add(() => source.Remove(handler));
    }

    /// <inheritdoc cref="Listen(UiEvent, Action)"/>
    public void Listen(UiEvent source, Action<EventContext> handler)
    {
        source.Add(handler);
        removals.Add(() => source.Remove(handler));
    }

    /// <summary>Removes every listener that was added through this component.</summary>
    public void StopListening()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }

    protected override void OnDestroy() => StopListening();

    private static UiEvent OnBus(string name) => new(EventManager.Instance, name);
}
