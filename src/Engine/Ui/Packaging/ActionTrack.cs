namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Something that a transition does once, at a moment.</summary>
internal sealed class ActionTrack(float start, Action action) : Track(start, 0)
{
    protected override void Begin() => action();
}
