namespace Mergerie.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes or textures. A copy that has not been drawn for a while is let go.</summary>
internal abstract class GpuCache<TSource, TCopy>
    where TSource : class
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, Entry> entries = [];
    private int frame;

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            LetGoOfUnused(oldestKept: frame - FramesBetweenSweeps);
    }

    /// <summary>Lets go at once of every copy that the last frame did not use: a new scene needs few of the last one's.</summary>
    public void LetGoOfUnusedInLastFrame() => LetGoOfUnused(oldestKept: frame - 1);

    /// <summary>Keeps a copy that is not drawn but still stands for what is seen, if there is one.</summary>
    public void KeepIfCopied(TSource source)
    {
        if (entries.TryGetValue(source, out Entry? entry))
            entry.LastUsed = frame;
    }

    protected TCopy CopyOf(TSource source)
    {
        if (!entries.TryGetValue(source, out Entry? entry))
            entries[source] = entry = new Entry(Upload(source));

        entry.LastUsed = frame;
        return entry.Copy;
    }

    protected abstract TCopy Upload(TSource source);

    protected abstract void Release(TCopy copy);

    /// <param name="oldestKept">The earliest frame in which a copy must have been used to stay.</param>
    private void LetGoOfUnused(int oldestKept)
    {
        foreach ((TSource source, Entry entry) in entries)
        {
            if (entry.LastUsed < oldestKept)
            {
                Release(entry.Copy);
                entries.Remove(source);
            }
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public int LastUsed { get; set; }
    }
}
