namespace Mergerie.Engine.Graphics;

/// <summary>Put on a page that fills the screen with opaque pictures: while it runs, the world behind is not drawn.</summary>
public sealed class WorldCover : Component
{
    protected override void OnActivate() => Runtime.Current.Display.Covers++;

    protected override void OnDeactivate() => Runtime.Current.Display.Covers--;
}
