namespace Mergerie.Engine.Graphics;

/// <summary>The screen's size, and the cameras and visuals from which each frame is drawn.</summary>
public sealed class Display
{
    private readonly List<Visual> visuals = [];
    private readonly DrawList list = new();

    public int Width { get; private set; } = 640;

    public int Height { get; private set; } = 1136;

    /// <summary>The share of the screen's resolution at which the cameras' passes are rendered.</summary>
    public float WorldResolution { get; set; } = 1;

    /// <summary>How many frames have been drawn; the frame rate can be read off it.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>The running cameras, in drawing order.</summary>
    internal List<Camera> Cameras { get; } = [];

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        Visual last = visuals[^1];
        (visuals[visual.Slot], last.Slot) = (last, visual.Slot);
        visuals.RemoveAt(visuals.Count - 1);
    }

    internal DrawList DrawWorld()
    {
        FramesDrawn++;
        list.Reset(Width, Height, WorldResolution);
        foreach (Camera camera in Cameras)
        {
            Pass pass = list.AddPass(PassKind.World, camera.View, camera.Projection);
            pass.Background = camera.Background;
            foreach (Visual visual in visuals)
            {
                if (!visual.Owner.IsOffstage && camera.Layers.Has(visual.Owner.Layer))
                    pass.Add(visual);
            }
        }

        return list;
    }
}
