namespace Mergerie.Engine.Graphics;

/// <summary>The screen's size, and the cameras and visuals from which each frame is drawn.</summary>
public sealed class Display
{
    private readonly List<Visual?> visuals = [];

    /// <summary>One frame can be drawn while the next is made.</summary>
    private readonly DrawList[] lists = [new(), new()];
    private int gaps;

    public int Width { get; private set; } = 640;

    public int Height { get; private set; } = 1136;

    /// <summary>The share of the screen's resolution at which the cameras' passes are rendered.</summary>
    public float WorldResolution { get; set; } = 1;

    /// <summary>How many frames have been drawn; the frame rate can be read off it.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>The list of the frame being made.</summary>
    private DrawList List => lists[FramesDrawn % lists.Length];

    /// <summary>The running cameras, in drawing order.</summary>
    internal List<Camera> Cameras { get; } = [];

    /// <summary>How many of <see cref="WorldCover"/> are running.</summary>
    internal int Covers { get; set; }

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        // Gaps are closed in bulk, which keeps the order: the layers of an effect are drawn as they were added.
        visuals[visual.Slot] = null;
        if (++gaps * 2 < visuals.Count)
            return;

        visuals.RemoveAll(static other => other is null);
        for (int slot = 0; slot < visuals.Count; slot++)
            visuals[slot]!.Slot = slot;
        gaps = 0;
    }

    internal DrawList DrawWorld()
    {
        FramesDrawn++;
        Mesh.BeginFrame();
        DrawList list = List;
        list.Reset(Width, Height, WorldResolution, Runtime.Current.Options.LoadsInBackground);
        if (Covers == 0)
            DrawCameras(overUi: false);
        return list;
    }

    internal void DrawCameras(bool overUi)
    {
        foreach (Camera camera in Cameras)
        {
            if (camera.IsOverUi != overUi)
                continue;

            Pass pass = List.AddPass(PassKind.World, camera.View, camera.Projection);
            pass.Detail = camera.Detail;
            pass.Background = camera.Background;
            foreach (Visual? visual in visuals)
            {
                if (visual is { Owner.IsOffstage: false } && camera.Layers.Has(visual.Owner.Layer))
                    pass.Add(visual);
            }
        }
    }
}
