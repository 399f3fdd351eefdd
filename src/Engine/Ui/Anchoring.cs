namespace Mergerie.Engine.Ui;

/// <summary>The shares of its parent's growth by which an object moves and grows.</summary>
internal readonly record struct Anchoring(Vector2 PlaceShare, Vector2 SizeShare, bool IsCentered)
{
    public void Follow(UiObject child, Vector2 growth)
    {
        child.Position += PlaceShare * growth;
        child.ResizeInPlace(child.Size + SizeShare * growth);
    }
}
