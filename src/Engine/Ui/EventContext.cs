namespace Mergerie.Engine.Ui;

/// <summary>What a handler learns of its event. A value, so a routine may keep it for later.</summary>
public readonly record struct EventContext(string Name, EventDispatcher Sender, object? Data, object? Initiator);
