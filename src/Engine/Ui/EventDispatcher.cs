/*
 * Keeps two combined delegates for each event name, one for handlers that take a context and one
 * for those that take nothing. ListenersOf makes the entry for a name on demand, while dispatch
 * and queries go through Find, which makes none. Handlers run synchronously, and an exception from
 * one ends the dispatch.
 */
namespace Mergerie.Engine.Ui;

/// <summary>Delivers named events at once: first to the handlers that take a context, then to the others.</summary>
public class EventDispatcher
{
    private Dictionary<string, Listeners>? listenersByName;

    /// <summary>The event's name, once for each handler. It serves the search for leaks.</summary>
    public IEnumerable<string> Subscriptions => (listenersByName ?? [])
        .SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value.Count));

    /// <summary>Adding a handler again only moves it to the end.</summary>
    public void AddEventListener(string name, Action<EventContext> handler)
    {
        Listeners listeners = ListenersOf(name);
        // Subtracting a handler that is not there changes nothing, so this serves a first
        // subscription too. With A and B present, adding A gives B, A.
        listeners.WithContext = listeners.WithContext - handler + handler;
    }

    public void AddEventListener(string name, Action handler)
    {
        Listeners listeners = ListenersOf(name);
        listeners.Plain = listeners.Plain - handler + handler;
    }

    public void RemoveEventListener(string name, Action<EventContext> handler) => ListenersOf(name).WithContext -= handler;

    public void RemoveEventListener(string name, Action handler) => ListenersOf(name).Plain -= handler;

    public void RemoveEventListeners(string name) => listenersByName?.Remove(name);

    /// <summary>
    /// Removing the last handler leaves the entry in place, so the delegates are tested and not the
    /// key.
    /// </summary>
    public bool HasEventListeners(string name) => Find(name) is { WithContext: not null } or { Plain: not null };

    public void DispatchEvent(string name, object? data = null, object? initiator = null)
    {
        if (Find(name) is not { } listeners)
            return;

        // Delegates are immutable, so a context handler added during this call waits for the next
        // dispatch. Plain is read only afterwards, so a plain handler added meanwhile still runs
        // in this one.
        listeners.WithContext?.Invoke(new EventContext(name, this, data, initiator));
        listeners.Plain?.Invoke();
    }

    protected void RemoveAllEventListeners() => listenersByName = null;

    private Listeners? Find(string name) => listenersByName?.GetValueOrDefault(name);

    private Listeners ListenersOf(string name)
    {
        listenersByName ??= [];
        return Find(name) ?? (listenersByName[name] = new Listeners());
    }

    private sealed class Listeners
    {
        public Action<EventContext>? WithContext { get; set; }

        public Action? Plain { get; set; }

        public int Count => (WithContext?.GetInvocationList().Length ?? 0) + (Plain?.GetInvocationList().Length ?? 0);
    }
}
