namespace Mergerie.Engine.Ui;

/// <summary>Marks the scene object that belongs to a widget, and disposes the widget when that object is destroyed.</summary>
public sealed class UiMarker(UiObject widget) : Component
{
    public UiObject Widget => widget;

    internal static SceneObject CreateFor(UiObject widget)
    {
        var sceneObject = new SceneObject(widget.ToString()) { SurvivesLoads = true };
        sceneObject.Add(new UiMarker(widget));
        if (widget.IsGone)
            sceneObject.Destroy();

        return sceneObject;
    }

    protected override void OnDestroy() => widget.Dispose();
}
