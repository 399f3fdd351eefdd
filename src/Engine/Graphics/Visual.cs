namespace Mergerie.Engine.Graphics;

/// <summary>A component that can be seen. While it runs, every camera that sees its layer asks it to draw itself.</summary>
public abstract class Visual : Component
{
    /// <summary>Its place in the display's list, while it is there.</summary>
    internal int Slot { get; set; }

    /// <summary>Adds what is to be seen to a pass. It must not change the game: a step may be drawn twice, or never.</summary>
    public abstract void Draw(Pass pass);

    protected override void OnActivate() => Runtime.Current.Display.Add(this);

    protected override void OnDeactivate() => Runtime.Current.Display.Remove(this);
}
