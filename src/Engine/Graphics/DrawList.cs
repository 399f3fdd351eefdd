using System.Runtime.InteropServices;

namespace Mergerie.Engine.Graphics;

/// <summary>One frame, as passes to be drawn in order. It is all that a renderer needs to know of the game.</summary>
public sealed class DrawList
{
    private readonly List<Pass> passes = [];
    private int used;

    public DrawList()
    {
    }

    /// <summary>A frame of the given size that any thread can fill, with no game running.</summary>
    public DrawList(int width, int height) => Reset(width, height, worldResolution: 1, takesReadyMeshesOnly: false);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <inheritdoc cref="Display.WorldResolution"/>
    public float WorldResolution { get; private set; }

    /// <summary>Whether a mesh that is still being made is drawn in a coarser detail that is ready, as while a scene loads.</summary>
    public bool TakesReadyMeshesOnly { get; private set; }

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes)[..used];

    public Pass AddPass(PassKind kind, in Matrix4x4 view, in Matrix4x4 projection)
    {
        if (used == passes.Count)
            passes.Add(new Pass());

        Pass pass = passes[used++];
        pass.Reset(kind, view, projection, Height, TakesReadyMeshesOnly);
        return pass;
    }

    /// <summary>
    /// Starts the list afresh. The passes of the last frame are emptied, not only those that the next one takes up
    /// again: one that a scene with fewer passes leaves standing would otherwise keep its textures and meshes, pages of
    /// the UI's atlas too.
    /// </summary>
    internal void Reset(int width, int height, float worldResolution, bool takesReadyMeshesOnly)
    {
        foreach (Pass pass in Passes)
            pass.Empty();
        (Width, Height, WorldResolution, TakesReadyMeshesOnly, used) = (width, height, worldResolution, takesReadyMeshesOnly, 0);
    }
}
