namespace Mergerie.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes or textures. A copy that has not been drawn for a while is let go.</summary>
internal abstract class GpuCache<TSource, TCopy>
    where TSource : class
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, Entry> entries = [];
    private int frames;

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach ((TSource source, Entry entry) in entries)
        {
            if (!entry.WasUsed)
            {
                Release(entry.Copy);
                entries.Remove(source);
            }

            entry.WasUsed = false;
        }
    }

    /// <summary>Keeps a copy that is not drawn but still stands for what is seen, if there is one.</summary>
    public void KeepIfCopied(TSource source)
    {
        if (entries.TryGetValue(source, out Entry? entry))
            entry.WasUsed = true;
    }

    protected TCopy CopyOf(TSource source)
    {
        if (!entries.TryGetValue(source, out Entry? entry))
            entries[source] = entry = new Entry(Upload(source));

        entry.WasUsed = true;
        return entry.Copy;
    }

    protected abstract TCopy Upload(TSource source);

    protected abstract void Release(TCopy copy);

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool WasUsed { get; set; }
    }
}
