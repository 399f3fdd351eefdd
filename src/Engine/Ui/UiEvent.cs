/*
 * Pairs a dispatcher with an event name, so a widget can make this value anew at each access: the
 * handlers live in the dispatcher, and equal pairs reach the same ones.
 */
namespace Mergerie.Engine.Ui;

/// <summary>One event of one widget.</summary>
public readonly record struct UiEvent(EventDispatcher Source, string Name)
{
    public bool IsHeard => Source.HasEventListeners(Name);

    public void Add(Action handler) => Source.AddEventListener(Name, handler);

    public void Add(Action<EventContext> handler) => Source.AddEventListener(Name, handler);

    public void Remove(Action handler) => Source.RemoveEventListener(Name, handler);

    public void Remove(Action<EventContext> handler) => Source.RemoveEventListener(Name, handler);

    public void Clear() => Source.RemoveEventListeners(Name);

    internal void Raise(object? data = null, object? initiator = null) => Source.DispatchEvent(Name, data, initiator);
}
