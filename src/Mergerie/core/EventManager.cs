namespace Mergerie.Core;

/// <summary>The game's one event bus. Delivery is synchronous.</summary>
public sealed class EventManager : EventDispatcher
{
    public static EventManager Instance { get; private set; } = new();
}
