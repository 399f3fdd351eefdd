namespace Mergerie.Engine.Ui;

/// <summary>What a handler learns of its event. A value, so a routine may keep it for later.</summary>
/// <remarks>For a touch, the initiator is the object that was hit; for an item click, the data is the item.</remarks>
public readonly record struct EventContext(string Name, EventDispatcher Sender, object? Data, object? Initiator)
{
    /// <summary>Where the finger is, in page units.</summary>
    public Vector2 Position => UiRoot.Current.Pointer.Position;

    /// <summary>Has this touch's moves sent to the listening object, wherever the finger goes.</summary>
    public void CaptureTouch() => UiRoot.Current.Pointer.Capture((UiObject)Sender);
}
